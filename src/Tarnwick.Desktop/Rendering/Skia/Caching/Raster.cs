using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// A finished picture of a graphic, or one that is still to be painted: its bounds are known at once, its pixels once
/// <see cref="PaintNow"/> has run. The same picture is the same raster, so two steps that stamp it are equal.
/// </summary>
internal sealed class Raster : IDisposable
{
    private Action<SKCanvas>? paint;

    private Raster(SKRectI bounds, Action<SKCanvas> paint) => (Bounds, this.paint) = (bounds, paint);

    /// <summary>The pixels that it covers, counted from the origin that it was painted around.</summary>
    public SKRectI Bounds { get; }

    /// <summary>None until it is painted, or when its painting failed.</summary>
    public SKImage? Image { get; private set; }

    /// <summary>Why its painting failed; such a raster is painted anew when it is asked for again.</summary>
    public ExceptionDispatchInfo? Failure { get; private set; }

    public long Bytes => 4L * Bounds.Width * Bounds.Height;

    /// <summary>
    /// A picture to paint on the CPU, with a clear rim, which gives smooth edges to a picture that is drawn turned or scaled.
    /// The painting may run on any thread, so it must touch nothing but the Skia objects that it was handed.
    /// </summary>
    public static Raster Plan(SKRect content, Action<SKCanvas> paint) =>
        new(SKRectI.Inflate(SKRectI.Ceiling(content, outwards: true), 1, 1), paint);

    /// <summary>Paints it, once; a painting that throws leaves the raster without an image.</summary>
    public void PaintNow()
    {
        if (paint is not { } painting)
            return;

        paint = null;
        try
        {
            using var bitmap = Bitmaps.Clear(Bounds.Width, Bounds.Height);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Translate(-Bounds.Left, -Bounds.Top);
                painting(canvas);
            }

            bitmap.SetImmutable();
            Image = SKImage.FromBitmap(bitmap);
        }
        catch (Exception problem)
        {
            Failure = ExceptionDispatchInfo.Capture(problem);
        }
    }

    public void Dispose()
    {
        paint = null;
        Image?.Dispose();
    }
}
