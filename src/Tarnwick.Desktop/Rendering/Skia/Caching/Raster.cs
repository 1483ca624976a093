using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A finished picture of a graphic.</summary>
/// <param name="Bounds">The pixels that it covers, counted from the origin that it was painted around.</param>
internal sealed record Raster(SKImage Image, SKRectI Bounds) : IDisposable
{
    public long Bytes => 4L * Bounds.Width * Bounds.Height;

    /// <summary>Paints on the CPU. A clear rim is added, which gives smooth edges to a picture that is drawn turned or scaled.</summary>
    public static Raster Paint(SKRect content, Action<SKCanvas> paint)
    {
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(content, outwards: true), 1, 1);
        using var bitmap = Bitmaps.Clear(bounds.Width, bounds.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            paint(canvas);
        }

        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), bounds);
    }

    public void Dispose() => Image.Dispose();
}
