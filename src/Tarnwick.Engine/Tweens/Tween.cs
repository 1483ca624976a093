namespace Tarnwick.Engine;

/// <summary>
/// A handle on a tween, a delay or a sequence, which runs on scaled time from the moment it is made. The default handle is not alive,
/// and every operation on a dead one is harmless. One whose target is a scene part ends silently when that is destroyed or pooled.
/// </summary>
public readonly partial struct Tween : IAwaitable
{
    /// <summary>The number of cycles of a loop without end.</summary>
    public const int Endless = -1;

    private readonly TweenNode? node;

    internal Tween(TweenNode node) => this.node = node;

    public bool IsAlive => node is { IsAlive: true };

    bool IAwaitable.IsDone => !IsAlive;

    /// <summary>From start to end, with the start delay and all cycles.</summary>
    public float Duration => (float)(node?.Total ?? 0);

    /// <summary>The speed of a tween that stands in no sequence.</summary>
    public float TimeScale
    {
        get => node?.TimeScale ?? 1;
        set => node?.TimeScale = value;
    }

    private static TweenScheduler Scheduler => GameEngine.Current.Tweens;

    /// <param name="target">Its owner, for <see cref="StopAll"/>.</param>
    public static Tween Delay(float seconds, Action? callback = null, object? target = null) =>
        Scheduler.Add(new TweenNode(target, seconds, 0) { OnComplete = callback });

    /// <summary>Stops every tween, delay and sequence step that names this very object as its target.</summary>
    public static void StopAll(object target) => Scheduler.StopAll(target);

    /// <summary>Abandons the tween where it is. No callback runs.</summary>
    public void Stop()
    {
        if (IsAlive)
            node!.IsStopped = true;
    }

    /// <summary>Jumps to the end and runs the pending callbacks at once, in the order of their times.</summary>
    public void Complete() => node?.Complete();

    public Tween OnComplete(Action callback)
    {
        node?.OnComplete += callback;
        return this;
    }

    /// <summary>Set before the tween joins a sequence.</summary>
    public Tween Repeat(int cycles, CycleMode mode = CycleMode.Restart)
    {
        node?.Cycles = cycles < 0 ? Endless : Math.Max(cycles, 1);
        node?.Mode = mode;
        return this;
    }

    /// <summary>Goes on while the time scale is 0.</summary>
    public Tween Unscaled()
    {
        node?.IsUnscaled = true;
        return this;
    }

    /// <summary>Begins from this value instead of the property's own. A single number stands for a uniform vector.</summary>
    public Tween From<T>(T start)
        where T : struct
    {
        switch (node, start)
        {
            case (null, _): break;
            case (ValueNode<T> typed, _): typed.Start = start; break;
            case (ValueNode<Vector3> vector, float uniform): vector.Start = new Vector3(uniform); break;
            case (_, int whole): return From((float)whole);
            default: throw new InvalidOperationException($"This tween cannot start from a {typeof(T).Name}.");
        }

        return this;
    }
}
