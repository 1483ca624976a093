namespace Tarnwick.Engine;

/// <summary>
/// The clockwork behind a <see cref="Tween"/> handle: a start delay, cycles and an end. By itself it is a delay.
/// A node is never reused, which is why a handle never revives. All its times count from its own start, before its delay.
/// </summary>
internal class TweenNode
{
    /// <summary>Sums of frame lengths must not miss an end by a rounding error.</summary>
    protected const double Slack = 1e-5;

    private readonly SceneRef? anchor;
    private int cycle;
    private bool hasBegun;

    public TweenNode(object? target, double length, double delay)
    {
        Target = target;
        anchor = target is IScenePart part ? new SceneRef(part) : null;
        Length = Math.Max(length, 0);
        Delay = Math.Max(delay, 0);
    }

    public object? Target { get; }
    public double Delay { get; }
    public double Length { get; protected set; }
    public int Cycles { get; set; } = 1;
    public CycleMode Mode { get; set; }
    public Action? OnComplete { get; set; }
    public float TimeScale { get; set; } = 1;
    public bool IsUnscaled { get; set; }
    public double Elapsed { get; set; }
    public SequenceNode? Parent { get; set; }
    public bool IsStopped { get; set; }
    public bool IsFinished { get; private set; }

    public bool IsAlive => !IsFinished && !IsCancelled;

    public double Total => Cycles == Tween.Endless ? double.PositiveInfinity : Delay + Length * Cycles;

    protected bool IsCancelled => IsStopped || anchor is { Exists: false } || Parent is { IsCancelled: true };

    /// <summary>Plays everything up to a time. Any callback may stop, complete or extend this very node.</summary>
    public void AdvanceTo(double time)
    {
        if (time + Slack < Delay)
            return;

        hasBegun = true;
        while (IsAlive)
        {
            var playing = cycle;
            var local = time - Delay - Length * playing;
            Play(playing, local);
            if (!IsAlive || cycle != playing || local + Slack < Length)
                return;

            if (cycle + 1 == Cycles)
            {
                Finish();
                return;
            }

            // An endless loop of no length gets one cycle a frame.
            cycle++;
            if (Length <= Slack && Cycles == Tween.Endless)
                return;
        }
    }

    /// <summary>An endless loop ends with its present cycle; an endless yoyo, back where it began.</summary>
    public void Complete()
    {
        if (Cycles == Tween.Endless)
            Cycles = Mode == CycleMode.Yoyo ? (cycle | 1) + 1 : cycle + 1;
        AdvanceTo(double.MaxValue);
    }

    /// <summary>The next moment at which something in this node begins or ends.</summary>
    public double NextMoment() => hasBegun ? Delay + Length * cycle + NextMomentInCycle(cycle) : Delay;

    /// <summary>Shows the node as it stood at a time that it has already played, without callbacks.</summary>
    public void Rewind(double time)
    {
        if (IsCancelled)
            return;

        var local = Math.Clamp(time - Delay, 0, Length * Cycles);
        var shown = Length <= Slack ? 0 : Math.Min((int)(local / Length), Cycles - 1);
        Pose(shown, local - Length * shown);
    }

    /// <summary>Makes the node ready for another cycle of its sequence. It keeps its start value.</summary>
    public virtual void Reset() => (cycle, hasBegun, IsFinished) = (0, false, false);

    public virtual void StopByTarget(object target) => IsStopped |= Target == target;

    protected virtual void Play(int cycleIndex, double time) => Pose(cycleIndex, time);

    protected virtual void Pose(int cycleIndex, double time)
    {
    }

    protected virtual double NextMomentInCycle(int cycleIndex) => Length;

    protected bool IsWayBack(int cycleIndex) => Mode == CycleMode.Yoyo && cycleIndex % 2 == 1;

    private void Finish()
    {
        IsFinished = true;
        if (OnComplete is { } callback)
            Guard.Run(callback);
    }
}
