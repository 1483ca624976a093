namespace Tarnwick.Desktop;

/// <summary>
/// Takes the young-object collection that is about to come due in a frame that has time to spare, so that it does not fall in
/// a frame that is already long: a screen that opens for the first time makes close to a megabyte at once, and a collection
/// landing there on top of it made the longest frames of play.
/// </summary>
/// <remarks>Taken early, young collections come up to twice as often in calm play, each keeping what is alive then; each is
/// counted in the frame that takes it. The young budget is the one that the runtime settings cap; without that setting, or with
/// one too small to leave the headroom, nothing is taken early.</remarks>
internal sealed class SpareTimeCollector
{
    // A young collection takes a few milliseconds here; a frame that has less left than this is not asked to take one.
    private const double SpareSeconds = 0.010;

    // What a frame may make before it meets the collection: a few first openings' worth.
    private const long Headroom = 3 << 20;

    private readonly long due =
        AppContext.GetData("System.GC.Gen0MaxBudget") is string budget && long.TryParse(budget, out var bytes) && bytes > Headroom
            ? bytes - Headroom
            : long.MaxValue;

    private int collections = -1;
    private long allocatedAfterLast;

    public void Offer(double secondsLeft)
    {
        var count = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes();
        if (count != collections)
            (collections, allocatedAfterLast) = (count, allocated);
        else if (secondsLeft > SpareSeconds && allocated - allocatedAfterLast > due)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
