using System.Runtime.ExceptionServices;
using System.Threading;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// A finished picture of a graphic, or one that is still to be painted: its bounds are known at once, its pixels once
/// <see cref="PaintNow"/> has run. The same picture is the same raster, so two steps that stamp it are equal.
/// </summary>
internal sealed class Raster : IDisposable
{
    private Action<SKCanvas>? paint;

    // Made on the game's thread, so that the pixels come from its own heap and go back to it: a heap that a painting thread
    // took them from would keep them when they are freed.
    private SKBitmap? bitmap;
    private SKImage? image;
    private volatile bool isPainted;
    private float reach = float.PositiveInfinity;
    private SKRectI solid = SKRectI.Empty;

    private Raster(SKRectI bounds, Action<SKCanvas> paint) =>
        (Bounds, this.paint, bitmap) = (bounds, paint, Bitmaps.Clear(bounds.Width, bounds.Height));

    /// <summary>The pixels that it covers, counted from the origin that it was painted around.</summary>
    public SKRectI Bounds { get; }

    /// <summary>None when its painting failed. While it is being painted on another thread, asking waits for it.</summary>
    public SKImage? Image
    {
        get
        {
            if (!isPainted)
                WaitForPainting();
            return image;
        }
    }

    /// <summary>How far from its centre its pixels reach, in its widths (see <see cref="PictureReach"/>), once it is painted;
    /// asking does not wait for the painting.</summary>
    public float? Reach => isPainted ? reach : null;

    /// <summary>Its largest box of fully opaque pixels through its centre (see <see cref="PictureSolid"/>), in its own pixels from
    /// its top left, once it is painted; empty before, and where it has none. Asking does not wait for the painting.</summary>
    public SKRectI Solid => isPainted && image is not null ? solid : SKRectI.Empty;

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
        if ((paint, bitmap) is not ({ } painting, { } target))
        {
            EndPainting();
            return;
        }

        (paint, bitmap) = (null, null);
        try
        {
            using (var canvas = new SKCanvas(target))
            {
                canvas.Translate(-Bounds.Left, -Bounds.Top);
                painting(canvas);
            }

            reach = PictureReach.Of(target);
            solid = PictureSolid.Of(target);

            // An immutable bitmap lends the image its pixels instead of being copied.
            target.SetImmutable();
            image = SKImage.FromBitmap(target);
        }
        catch (Exception problem)
        {
            Failure = ExceptionDispatchInfo.Capture(problem);
        }
        finally
        {
            target.Dispose();
            EndPainting();
        }
    }

    public void Dispose()
    {
        paint = null;
        bitmap?.Dispose();
        bitmap = null;
        image?.Dispose();
    }

    private void EndPainting()
    {
        lock (this)
        {
            isPainted = true;
            Monitor.PulseAll(this);
        }
    }

    private void WaitForPainting()
    {
        lock (this)
        {
            while (!isPainted)
                Monitor.Wait(this);
        }
    }
}
