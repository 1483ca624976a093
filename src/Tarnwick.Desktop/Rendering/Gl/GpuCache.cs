namespace Tarnwick.Desktop;

/// <summary>Makes each resource at its first use and frees those long unused, such as a countdown's old texts.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private Dictionary<TKey, TValue> used = [];
    private Dictionary<TKey, TValue> idle = [];
    private int frames;

    public TValue this[TKey key] =>
        used.TryGetValue(key, out var value) ? value : used[key] = idle.Remove(key, out value) ? value : create(key);

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;

        foreach (var value in idle.Values)
            value.Dispose();
        idle.Clear();
        (used, idle) = (idle, used);
    }
}
