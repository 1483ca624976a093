namespace Tarnwick.Engine;

public readonly partial struct Tween
{
    /// <summary>An empty sequence. It takes steps for as long as it is alive, and one that is left empty ends at the next update.</summary>
    public static Tween Sequence(float delay = 0, object? target = null) => Scheduler.Add(new SequenceNode(target, delay));

    /// <summary>Adds a step after everything that the sequence holds.</summary>
    public Tween Chain(Tween step)
    {
        if (AsSequence() is { } sequence)
            sequence.LastChained = sequence.Length;
        return Group(step);
    }

    /// <summary>Adds a step that starts together with the last chained one.</summary>
    public Tween Group(Tween step) => Insert(AsSequence()?.LastChained ?? 0, step);

    /// <summary>Adds a step at a time from the sequence's start. A step given to a dead sequence is stopped.</summary>
    public Tween Insert(double time, Tween step)
    {
        if (AsSequence() is not { IsAlive: true } sequence)
            step.Stop();
        else if (step.node is { IsFinished: false, IsStopped: false })
            sequence.Insert(Math.Max(time, 0), step.node);
        return this;
    }

    public Tween ChainDelay(float seconds) => Chain(Delay(seconds));

    public Tween ChainCallback(Action callback, object? target = null) => Chain(Delay(0, callback, target));

    public Tween InsertCallback(float time, Action callback, object? target = null) => Insert(time, Delay(0, callback, target));

    private SequenceNode? AsSequence() =>
        node is null or SequenceNode ? (SequenceNode?)node : throw new InvalidOperationException("Only a sequence takes steps.");
}
