namespace Tarnwick.Desktop;

/// <summary>
/// The pixels that a frame paints again, as a few rectangles that do not overlap, since each is painted on its own: a glow on the
/// board and a badge in a corner repaint two small squares rather than all that lies between them, and the sparkles around the
/// home screen's cushion a few small squares rather than the box that holds them all.
/// </summary>
internal sealed class Regions
{
    // A software rasteriser's cost follows the pixels painted, and a rectangle more costs a few draws more in the same batches.
    private const int Most = 12;

    private readonly List<Damage> rectangles = [];

    public IReadOnlyList<Damage> All => rectangles;

    public bool IsEmpty => rectangles.Count == 0;

    /// <summary>The box around all the rectangles.</summary>
    public Damage Bounds
    {
        get
        {
            var bounds = Damage.None;
            foreach (var rectangle in rectangles)
                bounds = bounds.Union(rectangle);
            return bounds;
        }
    }

    public void Clear() => rectangles.Clear();

    /// <summary>Adds a rectangle, joined with those that it overlaps, so that no pixel is painted twice.</summary>
    public void Add(Damage damage)
    {
        if (damage.IsEmpty)
            return;

        Join(damage);
        if (rectangles.Count <= Most)
            return;

        // Too many: the two whose box adds the fewest pixels to theirs become one.
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < rectangles.Count; i++)
        {
            for (var j = i + 1; j < rectangles.Count; j++)
            {
                var added = Pixels(rectangles[i].Union(rectangles[j])) - Pixels(rectangles[i]) - Pixels(rectangles[j]);
                if (added < least)
                    (first, second, least) = (i, j, added);
            }
        }

        var union = rectangles[first].Union(rectangles[second]);
        rectangles.RemoveAt(second);
        rectangles.RemoveAt(first);
        Join(union);
    }

    public void Add(IReadOnlyList<Damage> regions)
    {
        foreach (var region in regions)
            Add(region);
    }

    private void Join(Damage damage)
    {
        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!rectangles[i].Overlaps(damage))
                continue;

            // The union can reach rectangles that neither part overlapped, so it is joined again from the start.
            damage = damage.Union(rectangles[i]);
            rectangles.RemoveAt(i);
            Join(damage);
            return;
        }

        rectangles.Add(damage);
    }

    private static long Pixels(Damage damage) => (long)damage.Width * damage.Height;
}
