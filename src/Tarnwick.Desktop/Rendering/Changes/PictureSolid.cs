using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// The largest box of a picture's pixels that are all fully opaque, among those that hold its centre, as the body of a panel or
/// a button has. What a plane holds under such a picture, and a wheel of rays between, cannot show through it.
/// </summary>
internal static class PictureSolid
{
    private const byte Opaque = 255;

    /// <summary>In the picture's pixels from its top left; empty where its centre is not opaque.</summary>
    public static unsafe SKRectI Of(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width == 0 || height == 0)
            return SKRectI.Empty;

        var pixels = new ReadOnlySpan<byte>((void*)bitmap.GetPixels(), bitmap.RowBytes * height);
        var (x, y) = (width / 2, height / 2);
        if (Alpha(pixels, bitmap.RowBytes, x, y) != Opaque)
            return SKRectI.Empty;

        // Each row's opaque run through the centre's column, from the centre's row outwards, and the tightest run so far.
        var (upLeft, upRight) = (new int[y + 1], new int[y + 1]);
        var (downLeft, downRight) = (new int[height - y], new int[height - y]);
        var up = Runs(pixels, bitmap.RowBytes, width, x, y, -1, upLeft, upRight);
        var down = Runs(pixels, bitmap.RowBytes, width, x, y, 1, downLeft, downRight);

        var (best, area) = (SKRectI.Empty, 0L);
        for (var above = 0; above < up; above++)
        {
            for (var below = 0; below < down; below++)
            {
                var (from, to) = (Math.Max(upLeft[above], downLeft[below]), Math.Min(upRight[above], downRight[below]));
                var size = (long)(to - from) * (above + below + 1);
                if (size > area)
                    (best, area) = (new SKRectI(from, y - above, to, y + below + 1), size);
            }
        }

        return best;
    }

    // The runs of rows from the centre's on, one way, while the centre's column stays opaque; each the tightest of those before it.
    private static int Runs(ReadOnlySpan<byte> pixels, int rowBytes, int width, int x, int y, int step, int[] lefts, int[] rights)
    {
        var (tightLeft, tightRight) = (0, width);
        var count = 0;
        for (var row = y; row >= 0 && count < lefts.Length && Alpha(pixels, rowBytes, x, row) == Opaque; row += step, count++)
        {
            var (from, to) = (x, x + 1);
            while (from > tightLeft && Alpha(pixels, rowBytes, from - 1, row) == Opaque)
                from--;
            while (to < tightRight && Alpha(pixels, rowBytes, to, row) == Opaque)
                to++;
            (tightLeft, tightRight) = (from, to);
            (lefts[count], rights[count]) = (from, to);
        }

        return count;
    }

    private static byte Alpha(ReadOnlySpan<byte> pixels, int rowBytes, int x, int y) => pixels[(y * rowBytes) + (4 * x) + 3];
}
