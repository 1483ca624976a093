/*
 * Turns a cycle's local time into an eased blend of start and end and hands it to the setter,
 * whenever the base node advances or rewinds.
 */
namespace Tarnwick.Engine;

/// <summary>Carries one property from the value that it has when the tween begins to an end value.</summary>
internal sealed class ValueNode<T>(
    object? target, Func<T> get, Action<T> set, Func<T, T, float, T> mix, T end, float length, Easing ease, float delay)
    : TweenNode(target, length, delay)
    where T : struct
{
    public T? Start { get; set; }

    protected override void Pose(int cycleIndex, double time)
    {
        try
        {
            set(ValueAt(cycleIndex, time + Slack >= Length ? 1 : (float)(time / Length)));
        }
        catch (Exception exception)
        {
            // Stopping makes IsAlive false, so AdvanceTo returns without running OnComplete.
            IsStopped = true;
            Log.Exception(exception);
        }
    }

    private T ValueAt(int cycleIndex, float t)
    {
        // Read at the first pose, and so only once the delay is over.
        var start = Start ??= get();
        var progress = t >= 1 ? 1 : ease.Evaluate(t);
        if (Mode == CycleMode.Incremental)
            progress += cycleIndex;
        else if (IsWayBack(cycleIndex))
            progress = 1 - progress;

        // Incremental cycles go past 1: halfway through cycle index 2 with linear easing, mix gets
        // 2.5.
        return progress switch
        {
            0 => start,
            1 => end,
            _ => mix(start, end, progress),
        };
    }
}
