namespace Tarnwick.Game;

/// <summary>What one frame's requests ask of one target: one set's motion, at most one flash, and every effect object and sound.</summary>
internal sealed class MergedFeedback
{
    private readonly List<FeedbackEffectsSet> sets = [];

    public ListView<FeedbackEffectsSet> Sets => new(sets);

    /// <summary>The first set that moves anything.</summary>
    public FeedbackEffectsSet? Primary { get; private set; }

    /// <summary>The last flash of the last set that has one.</summary>
    public FlashStep? Flash { get; private set; }

    /// <summary>The first of the requests with the least delay; it gives the delay and the offset for all.</summary>
    public PlayFeedbackEffectRequest Earliest { get; private set; }

    public bool IsForcedInterruption => (Primary ?? sets[0]).IsForcedInterruption;

    public void Add(FeedbackEffectsSet set, PlayFeedbackEffectRequest request)
    {
        if (sets.Count == 0 || request.StartDelay < Earliest.StartDelay)
            Earliest = request;
        if (set.AnimationSteps.Count > 0)
            Primary ??= set;
        if (set.FlashSteps is [.., var last])
            Flash = last;
        sets.Add(set);
    }

    public void Clear()
    {
        sets.Clear();
        (Primary, Flash) = (null, null);
    }
}
