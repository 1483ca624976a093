using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// How far from its centre a square picture reaches, in its own widths; as a glow's or the rays' are, such a picture drawn turned
/// in its plane touches no pixel beyond the circle of that radius, whose box does not swell and shrink as it turns.
/// </summary>
internal static class PictureReach
{
    // Filtering blends a texel into points up to a texel away on each axis. A smaller level of the picture blurs as far in its own
    // texels, which a pixel on the screen about spans, and a step's area has a margin of pixels. Each row is read from its ends
    // inwards, up to its first texel that is not clear.
    public static unsafe float Of(SKBitmap bitmap)
    {
        var side = bitmap.Width;
        if (bitmap.Height != side)
            return float.PositiveInfinity;

        var pixels = new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * side);
        var (centre, farthest) = (side / 2f, 0f);
        for (var y = 0; y < side; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, side * 4);
            var first = 0;
            while (first < side && row[(4 * first) + 3] == 0)
                first++;
            if (first == side)
                continue;
            var last = side - 1;
            while (row[(4 * last) + 3] == 0)
                last--;

            var up = MathF.Abs(y + 0.5f - centre);
            var across = MathF.Max(MathF.Abs(first + 0.5f - centre), MathF.Abs(last + 0.5f - centre));
            farthest = MathF.Max(farthest, (up * up) + (across * across));
        }

        return (MathF.Sqrt(farthest) + MathF.Sqrt(2)) / side;
    }
}
