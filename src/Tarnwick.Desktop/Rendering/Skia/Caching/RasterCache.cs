namespace Tarnwick.Desktop;

/// <summary>Keeps rasters by their recipe. One that stayed on screen lasts a minute; a frame of an animation is soon dropped.</summary>
/// <param name="jobs">Where the rasters that it does not have are left to be painted, before the frame is drawn.</param>
internal sealed class RasterCache<TRecipe>(RasterJobs jobs) : IDisposable
    where TRecipe : struct, IRasterRecipe, IEquatable<TRecipe>
{
    private const int ShortLife = 30;
    private const int LongLife = 3600;
    private const int UsesThatEarnLongLife = 4;
    private const long Budget = 64 << 20;

    private readonly Dictionary<TRecipe, Entry> entries = [];
    private long frame;
    private long bytes;

    public Raster Get(in TRecipe recipe)
    {
        if (!entries.TryGetValue(recipe, out var entry) || entry.Raster.Failure is not null)
        {
            if (entry is not null)
            {
                bytes -= entry.Raster.Bytes;
                entry.Raster.Dispose();
            }

            entries[recipe] = entry = new Entry(recipe.Plan());
            jobs.Add(entry.Raster);
            bytes += entry.Raster.Bytes;
        }

        entry.LastUse = frame;
        entry.Uses++;
        return entry.Raster;
    }

    public void NextFrame()
    {
        if (++frame % ShortLife != 0 && bytes <= Budget)
            return;

        foreach (var (recipe, entry) in entries)
        {
            var life = bytes > Budget || recipe.IsGone ? 1 : entry.Uses < UsesThatEarnLongLife ? ShortLife : LongLife;
            if (frame - entry.LastUse <= life)
                continue;

            bytes -= entry.Raster.Bytes;
            entry.Raster.Dispose();
            entries.Remove(recipe);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Raster.Dispose();
        entries.Clear();
        bytes = 0;
    }

    private sealed class Entry(Raster raster)
    {
        public Raster Raster => raster;
        public long LastUse { get; set; }
        public long Uses { get; set; }
    }
}
