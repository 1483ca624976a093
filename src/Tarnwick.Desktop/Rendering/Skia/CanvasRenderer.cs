using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws what a camera shows of the canvases, in their sorting order.</summary>
public sealed class CanvasRenderer : IDisposable
{
    private const float FaintestAlpha = 1 / 255f;

    private readonly GraphicPainter graphics = new();
    private int lastFrame;

    /// <param name="canvas">Its origin is the viewport's top left corner, its unit a pixel.</param>
    /// <param name="camera">None for the canvases that are drawn over all cameras.</param>
    public void Draw(SKCanvas canvas, Camera? camera)
    {
        if (lastFrame != Time.Frame)
            graphics.NextFrame();
        lastFrame = Time.Frame;

        var (projection, viewport) = (new CanvasProjection(camera), canvas.TotalMatrix);
        var untouched = canvas.Save();
        Rect? clip = null;
        foreach (var item in GameEngine.Current.Canvases.DrawListOf(camera))
        {
            var alpha = item.Alpha * (item.Graphic?.Alpha ?? 1);
            if (alpha < FaintestAlpha || item.Source is TapArea)
                continue;

            var coversWindow = item.Graphic is { CoversWindow: true };
            var wanted = coversWindow ? (Rect?)null : item.ScreenClip ?? App.Display.SafeArea;
            if (wanted != clip)
                ChangeClip(canvas, clip = wanted);

            if (item.Graphic is { } graphic && projection.PlaneOf(graphic.Transform) is { } plane)
            {
                if (coversWindow)
                    plane = plane.PreConcat(ViewportToWindow());
                graphics.Draw(canvas, graphic, viewport.PreConcat(plane), graphic.Color.WithAlpha(alpha), item.Greyness);
            }
            else if (item.Source is ParticleEmitter emitter)
            {
                canvas.SetMatrix(viewport);
                ParticlePainter.Draw(canvas, emitter, camera, alpha);
            }
        }

        canvas.RestoreToCount(untouched);
    }

    public void Dispose() => graphics.Dispose();

    private static SKMatrix ViewportToWindow()
    {
        // The margins can differ by a pixel.
        var growth = (App.Display.WindowSize + new Vector2(2)) / App.Display.Size;
        return SKMatrix.CreateScale(growth.X, growth.Y);
    }

    private static void ChangeClip(SKCanvas canvas, Rect? screenClip)
    {
        canvas.Restore();
        canvas.Save();
        if (screenClip is { } clip)
            canvas.ClipRect((clip with { Y = clip.Y - App.Display.Size.Y }).ToSkia());
    }
}
