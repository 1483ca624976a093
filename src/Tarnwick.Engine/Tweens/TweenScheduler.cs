namespace Tarnwick.Engine;

/// <summary>Advances an engine's tweens in the order of their making, so that of two on one property the later wins.</summary>
internal sealed class TweenScheduler
{
    private readonly List<TweenNode> running = [];

    public Tween Add(TweenNode node)
    {
        running.Add(node);
        return new Tween(node);
    }

    /// <summary>Tweens made by a callback of this update begin with the next one.</summary>
    public void Update(FrameClock clock)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var node = running[i];
            var delta = (node.IsUnscaled ? clock.UnscaledDelta : clock.Delta) * node.TimeScale;
            if (node.Parent is null && delta > 0)
                node.AdvanceTo(node.Elapsed += delta);
        }

        running.RemoveAll(static node => node.Parent is not null || !node.IsAlive);
    }

    public void StopAll(object target)
    {
        foreach (var node in running)
            node.StopByTarget(target);
    }
}
