namespace Tarnwick.Tests;

internal static class Garbage
{
    /// <summary>
    /// The bytes that an action allocates each time it runs. A collection set off by a neighbouring test can add to this thread's
    /// count, so the least of a few runs is taken.
    /// </summary>
    public static long Of(Action action) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
