namespace Tarnwick.Engine;

/// <summary>Steps laid out in time. However long a frame is, they begin and end in the order of their times.</summary>
internal sealed class SequenceNode(object? target, float delay) : TweenNode(target, 0, delay)
{
    // Ordered by the moment each step begins; steps of one moment keep the order in which they were added.
    private readonly List<(double Offset, TweenNode Node)> steps = [];
    private int playedCycle;
    private double cursor;

    /// <summary>Where the last chained step was put: the place of steps grouped with it.</summary>
    public double LastChained { get; set; }

    // Where this sequence stands in its parent.
    private double Offset { get; set; }

    public void Insert(double offset, TweenNode step)
    {
        if (step.Parent is not null || step.Cycles == Tween.Endless)
            throw new InvalidOperationException("A step must have an end, and can stand in one sequence only.");

        step.Parent = this;
        (step as SequenceNode)?.Offset = offset;
        var index = steps.Count;
        while (index > 0 && steps[index - 1].Offset + steps[index - 1].Node.Delay > offset + step.Delay + Slack)
            index--;
        steps.Insert(index, (offset, step));
        MakeRoomFor(step, offset);
    }

    public override void Reset()
    {
        base.Reset();
        BeginCycle(0);
    }

    public override void StopByTarget(object target)
    {
        base.StopByTarget(target);
        foreach (var (_, node) in steps)
            node.StopByTarget(target);
    }

    protected override void Play(int cycleIndex, double time)
    {
        if (IsWayBack(cycleIndex))
        {
            Pose(cycleIndex, time);
            return;
        }

        if (cycleIndex != playedCycle)
            BeginCycle(cycleIndex);

        // Moment by moment, so that a step reads the value that the one before it has left.
        while (IsAlive && cycleIndex == playedCycle)
        {
            var moment = cursor = Math.Max(cursor, Math.Min(time, NextMomentInCycle(cycleIndex)));
            var count = steps.Count;
            for (var i = 0; i < steps.Count && IsAlive; i++)
                steps[i].Node.AdvanceTo(moment - steps[i].Offset);

            // A callback may have put a step among those already passed; that needs another round.
            if (steps.Count == count && moment + Slack >= Math.Min(time, Length))
                return;
        }
    }

    protected override void Pose(int cycleIndex, double time)
    {
        var shown = IsWayBack(cycleIndex) ? Length - time : time;

        // Steps still ahead go back to their start values, last first; those already begun are laid over them.
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            if (shown <= steps[i].Offset + steps[i].Node.Delay)
                steps[i].Node.Rewind(0);
        }

        foreach (var (offset, node) in steps)
        {
            if (shown > offset + node.Delay)
                node.Rewind(shown - offset);
        }
    }

    protected override double NextMomentInCycle(int cycleIndex)
    {
        var next = Length;
        if (IsWayBack(cycleIndex))
            return next;

        foreach (var (offset, node) in steps)
        {
            if (node.IsAlive)
                next = Math.Min(next, offset + node.NextMoment());
        }

        return next;
    }

    // A sequence that grows inside another must lengthen that too, or its last steps would be cut off.
    private void MakeRoomFor(TweenNode step, double offset)
    {
        Length = Math.Max(Length, offset + step.Total);
        Parent?.MakeRoomFor(this, Offset);
    }

    private void BeginCycle(int cycleIndex)
    {
        (playedCycle, cursor) = (cycleIndex, 0);
        foreach (var (_, node) in steps)
            node.Reset();
    }
}
