namespace Tarnwick.Game;

/// <summary>An entity's one running presentation sequence.</summary>
public struct SequenceOwner
{
    /// <summary>When the entity is destroyed the sequence jumps to its end, instead of stopping where it is.</summary>
    public bool IsCompleteOnKill;

    public Tween Sequence;

    public readonly void KillSequenceIfPossible()
    {
        if (IsCompleteOnKill)
            Sequence.Complete();
        else
            Sequence.Stop();
    }
}
