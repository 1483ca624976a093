using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Tarnwick.Desktop;

/// <summary>
/// The rasters that a frame asked for and that were not there, painted together once the frame has been taken down and
/// before any of it is drawn. A screen that opens for the first time brings dozens of labels and pictures; painted side by side
/// on the processor's cores they hold up its frame for a fraction of the time, and every pixel comes out as it would in turn.
/// </summary>
internal sealed class RasterJobs
{
    private readonly List<Raster> pending = [];

    public void Add(Raster raster) => pending.Add(raster);

    /// <summary>Paints all that is pending and waits for it; then throws the first failure, as a painting in turn would have.</summary>
    /// <remarks>While they paint, the game's thread waits for them, so nothing that they read can change under them.</remarks>
    public void Finish()
    {
        if (pending.Count == 0)
            return;

        try
        {
            if (pending.Count == 1)
            {
                pending[0].PaintNow();
            }
            else
            {
                // The largest first, so that no core is left with a big one at the end.
                pending.Sort(static (a, b) => b.Bytes.CompareTo(a.Bytes));
                Parallel.ForEach(Partitioner.Create(pending, loadBalance: true), static raster => raster.PaintNow());
            }

            pending.Find(raster => raster.Failure is not null)?.Failure!.Throw();
        }
        finally
        {
            pending.Clear();
        }
    }
}
