namespace Tarnwick.Desktop;

/// <summary>
/// A large box of whole window pixels within a convex polygon, as the picture of a flat shape inside a solid is: every pixel of it,
/// and each sample within the pixel, lies inside.
/// </summary>
internal static class InscribedBox
{
    // The heights between which boxes are tried, evenly apart: the box found falls short of the best by at most the step between
    // two of them at its top and at its bottom.
    private const int Levels = 48;

    /// <summary>The box, kept this many pixels clear of the edges; none where the polygon holds no such box.</summary>
    /// <param name="corners">In turn, either way round.</param>
    public static Damage Of(ReadOnlySpan<Vector2> corners, int margin)
    {
        var (bottom, top) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
            (bottom, top) = (MathF.Min(bottom, corner.Y), MathF.Max(top, corner.Y));
        if (corners.Length < 3 || !(top - bottom > 2 * margin + 1))
            return Damage.None;

        // Across a convex polygon the left edge bends outwards and the right one too, so between two heights the polygon is
        // narrowest at one of them: the box between them reaches as far as the narrower of the two allows.
        Span<float> lefts = stackalloc float[Levels];
        Span<float> rights = stackalloc float[Levels];
        for (var level = 0; level < Levels; level++)
            (lefts[level], rights[level]) = Across(corners, Height(level));

        var (best, area) = (Damage.None, 0L);
        for (var low = 0; low < Levels; low++)
        {
            for (var high = low + 1; high < Levels && lefts[low] <= rights[low]; high++)
            {
                if (lefts[high] > rights[high])
                    continue;
                var box = new Damage(
                    (int)MathF.Ceiling(MathF.Max(lefts[low], lefts[high])) + margin, (int)MathF.Ceiling(Height(low)) + margin,
                    (int)MathF.Floor(MathF.Min(rights[low], rights[high])) - margin, (int)MathF.Floor(Height(high)) - margin);
                if (!box.IsEmpty && (long)box.Width * box.Height is var size && size > area)
                    (best, area) = (box, size);
            }
        }

        return best;

        // The last exactly at the top, which rounding could carry past it.
        float Height(int level) => level == Levels - 1 ? top : bottom + ((top - bottom) * level / (Levels - 1));
    }

    // Where the polygon's edges cross the height; nothing where none does.
    private static (float Left, float Right) Across(ReadOnlySpan<Vector2> corners, float height)
    {
        var (left, right) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (MathF.Min(from.Y, to.Y) > height || MathF.Max(from.Y, to.Y) < height)
                continue;
            var x = from.Y == to.Y ? from.X : from.X + ((to.X - from.X) * (height - from.Y) / (to.Y - from.Y));
            var (least, most) = from.Y == to.Y ? (MathF.Min(from.X, to.X), MathF.Max(from.X, to.X)) : (x, x);
            (left, right) = (MathF.Min(left, least), MathF.Max(right, most));
        }

        return (left, right);
    }
}
