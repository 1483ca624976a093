using System.Collections.Concurrent;
using System.Threading.Tasks;

namespace Tarnwick.Desktop;

/// <summary>
/// The rasters that a frame asked for and that were not there, painted together on the processor's cores once the frame has
/// been taken down. A screen that opens for the first time brings dozens of labels and pictures; while they paint, the game's
/// thread goes on to draw the frame, and waits only when it comes to stamp one that is not painted yet. Every pixel comes out
/// as it would in turn.
/// </summary>
internal sealed class RasterJobs
{
    private readonly List<Raster> pending = [];
    private Raster[] painting = [];
    private Task? running;

    public void Add(Raster raster) => pending.Add(raster);

    /// <summary>Sets all that is pending painting; one alone is painted at once, as handing it over would cost more.</summary>
    public void Start()
    {
        Finish();
        if (pending.Count == 0)
            return;

        painting = [.. pending];
        pending.Clear();
        if (painting.Length == 1)
        {
            painting[0].PaintNow();
            return;
        }

        // The largest first, so that no core is left with a big one at the end.
        Array.Sort(painting, static (a, b) => b.Bytes.CompareTo(a.Bytes));
        var batch = painting;
        running = Task.Run(() => Parallel.ForEach(Partitioner.Create(batch, loadBalance: true), static raster => raster.PaintNow()));
    }

    /// <summary>Waits for what was set painting; then throws the first failure, as a painting in turn would have.</summary>
    /// <remarks>Called before the game goes on, so that nothing that the paintings read can change under them.</remarks>
    public void Finish()
    {
        var painted = painting;
        Wait();
        Array.Find(painted, raster => raster.Failure is not null)?.Failure!.Throw();
    }

    /// <summary>Waits for what was set painting. A raster's own failure stays with it; the batch itself cannot fail.</summary>
    public void Wait()
    {
        try
        {
            running?.Wait();
        }
        finally
        {
            (running, painting) = (null, []);
        }
    }
}
