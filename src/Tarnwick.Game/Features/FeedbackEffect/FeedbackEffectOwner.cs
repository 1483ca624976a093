namespace Tarnwick.Game;

/// <summary>The reactions that an entity's template knows. The entity also needs a <see cref="Transformable"/>.</summary>
public struct FeedbackEffectOwner
{
    /// <summary>A new effect may cut the running one short.</summary>
    public bool IsInterruptable;

    public FeedbackEffectsSet[] Effects;

    public readonly FeedbackEffectsSet? FindEffectsSet(FeedbackEffectId id)
    {
        foreach (var set in Effects)
        {
            if (set.Id == id)
                return set;
        }

        return null;
    }
}
