namespace Tarnwick.Desktop;

/// <summary>
/// The pixels that a frame paints again, as a few rectangles that do not overlap, since each is painted on its own: a glow on the
/// board and a badge in a corner repaint two small squares rather than all that lies between them.
/// </summary>
internal sealed class Regions
{
    // Each rectangle costs a pass of its own over the backdrop, the layers and the canvases.
    private const int Most = 4;

    private readonly List<Damage> rectangles = [];

    public IReadOnlyList<Damage> All => rectangles;

    public bool IsEmpty => rectangles.Count == 0;

    public void Clear() => rectangles.Clear();

    /// <summary>Adds a rectangle, joined with those that it overlaps, so that no pixel is painted twice.</summary>
    public void Add(Damage damage)
    {
        if (damage.IsEmpty)
            return;

        for (var i = rectangles.Count - 1; i >= 0; i--)
        {
            if (!rectangles[i].Overlaps(damage))
                continue;

            // The union can reach rectangles that neither part overlapped, so it is added again from the start.
            damage = damage.Union(rectangles[i]);
            rectangles.RemoveAt(i);
            Add(damage);
            return;
        }

        rectangles.Add(damage);
        if (rectangles.Count > Most)
        {
            var union = Damage.None;
            foreach (var rectangle in rectangles)
                union = union.Union(rectangle);
            rectangles.Clear();
            rectangles.Add(union);
        }
    }
}
