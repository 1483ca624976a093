namespace Tarnwick.Desktop;

/// <summary>
/// The window cut into boxes by the solid box of each kept plane: within a plane's solid box nothing beneath it shows, neither
/// the planes under it nor the wheels between them, so a pixel there is laid from that plane up, and a wheel beneath it turns
/// without changing the pixel. Each box holds the lowest plane that its pixels are laid from; a solid box of a higher plane
/// cuts into those of lower ones.
/// </summary>
internal sealed class SolidZones
{
    // Four edges and one more for each side of a box that a strip is cut by.
    private const int MostCorners = 8;

    // A software rasteriser shades squares of this side whole that a triangle touches, so a square that two parts of one triangle
    // touch is shaded twice: the boxes are cut down to whole squares.
    private const int Block = 4;

    private readonly List<(Damage Box, int Lowest)> zones = [];
    private readonly List<(Damage Box, int Lowest)> cut = [];

    /// <summary>Cuts the window by the planes' solid boxes, the lowest planes' first.</summary>
    public void Find(Vector2 window, ReadOnlySpan<(Damage Box, int Plane)> solids)
    {
        zones.Clear();
        zones.Add((Damage.Whole(window), 0));
        foreach (var (box, plane) in solids)
        {
            var solid = Within(box.Within(window));
            if (solid.IsEmpty)
                continue;

            cut.Clear();
            foreach (var (zone, lowest) in zones)
            {
                var within = zone.Within(solid);
                if (within.IsEmpty)
                {
                    cut.Add((zone, lowest));
                    continue;
                }

                cut.Add((within, Math.Max(plane, lowest)));
                foreach (var part in (ReadOnlySpan<Damage>)[
                    new Damage(zone.Left, zone.Bottom, zone.Right, within.Bottom), new Damage(zone.Left, within.Top, zone.Right, zone.Top),
                    new Damage(zone.Left, within.Bottom, within.Left, within.Top), new Damage(within.Right, within.Bottom, zone.Right, within.Top)])
                {
                    if (!part.IsEmpty)
                        cut.Add((part, lowest));
                }
            }

            zones.Clear();
            zones.AddRange(cut);
        }
    }

    private static Damage Within(Damage box)
    {
        var within = new Damage(Up(box.Left), Up(box.Bottom), box.Right / Block * Block, box.Top / Block * Block);
        return within.IsEmpty ? Damage.None : within;

        static int Up(int value) => (value + Block - 1) / Block * Block;
    }

    /// <summary>Adds the parts of a rectangle to the triangles of the lowest planes that they are laid from, two for each part;
    /// those laid from the top plane alone, a copy of it, as rectangles of their own.</summary>
    public void AddRegion(Damage region, List<Vector2>[] byLowest, int top, List<Damage> ofTop)
    {
        foreach (var (box, lowest) in zones)
        {
            var part = region.Within(box);
            if (part.IsEmpty)
                continue;
            if (lowest == top)
            {
                ofTop.Add(part);
                continue;
            }

            var (low, high) = (new Vector2(part.Left, part.Bottom), new Vector2(part.Right, part.Top));
            Add(byLowest[lowest], low, new Vector2(high.X, low.Y), high);
            Add(byLowest[lowest], low, high, new Vector2(low.X, high.Y));
        }
    }

    /// <summary>Adds the parts of a convex quadrilateral along which a wheel turned where it shows, as triangles, those where the
    /// plane over it or one higher is solid left out.</summary>
    /// <remarks>A strip that meets no solid box is laid whole, as cutting it by the boxes around them only makes more and thinner
    /// triangles. It is cut as one: where two triangles meet, a pixel whose centre lies on the line between them is laid by one of
    /// the two only if both end at the very same corners, and the corners of triangles cut each on its own would differ.</remarks>
    /// <param name="quad">Four corners in turn.</param>
    /// <param name="wheel">The wheel's place among the planes: it lies over the plane of its own number.</param>
    public void AddStrip(ReadOnlySpan<Vector2> quad, int wheel, List<Vector2>[] byLowest)
    {
        if (!MeetsSolid(quad))
        {
            AddFan(quad, byLowest[0]);
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        Span<Vector2> scratch = stackalloc Vector2[MostCorners];
        foreach (var (box, lowest) in zones)
        {
            if (lowest > wheel)
                continue;
            quad.CopyTo(corners);
            var count = quad.Length;
            count = Clip(corners, count, scratch, 0, box.Left, keepsAbove: true);
            count = Clip(scratch, count, corners, 0, box.Right, keepsAbove: false);
            count = Clip(corners, count, scratch, 1, box.Bottom, keepsAbove: true);
            count = Clip(scratch, count, corners, 1, box.Top, keepsAbove: false);
            AddFan(corners[..count], byLowest[lowest]);
        }
    }

    // Whether the strip's box meets a box laid from a plane over the first.
    private bool MeetsSolid(ReadOnlySpan<Vector2> quad)
    {
        var (low, high) = (quad[0], quad[0]);
        foreach (var corner in quad)
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        foreach (var (box, lowest) in zones)
        {
            if (lowest > 0 && low.X < box.Right && high.X > box.Left && low.Y < box.Top && high.Y > box.Bottom)
                return true;
        }

        return false;
    }

    // A convex polygon as triangles that all share its first corner.
    private static void AddFan(ReadOnlySpan<Vector2> corners, List<Vector2> triangles)
    {
        for (var corner = 2; corner < corners.Length; corner++)
            Add(triangles, corners[0], corners[corner - 1], corners[corner]);
    }

    // A list takes a collection of corners as an enumerable, made anew each time.
    private static void Add(List<Vector2> triangles, Vector2 a, Vector2 b, Vector2 c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    // One pass of cutting a convex polygon by a line of the box, keeping the side within it.
    private static int Clip(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, int axis, float line, bool keepsAbove)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (here, next) = (from[i], from[(i + 1) % count]);
            var (hereIn, nextIn) = (Inside(here, axis, line, keepsAbove), Inside(next, axis, line, keepsAbove));
            if (hereIn)
                to[kept++] = here;
            if (hereIn != nextIn)
            {
                var t = (line - here[axis]) / (next[axis] - here[axis]);
                var crossing = here + ((next - here) * t);
                crossing[axis] = line;
                to[kept++] = crossing;
            }
        }

        return kept;
    }

    private static bool Inside(Vector2 point, int axis, float line, bool keepsAbove) =>
        keepsAbove ? point[axis] >= line : point[axis] <= line;
}
