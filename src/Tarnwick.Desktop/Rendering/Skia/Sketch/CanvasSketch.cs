using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Takes down a canvas's drawing as steps instead of painting it, so that a frame can be compared with the last one before any
/// pixel is touched. A canvas that draws nothing keeps the clip, so that culling works as on the real one.
/// </summary>
internal sealed class CanvasSketch : IDisposable
{
    private readonly List<CanvasStep> steps = [];
    private SKNoDrawCanvas? clipKeeper;
    private Vector2 size;
    private int unclipped;

    public ReadOnlySpan<CanvasStep> Steps => CollectionsMarshal.AsSpan(steps);

    public CanvasClip? ScreenClip { get; private set; }
    public CanvasClip? FillClip { get; private set; }

    /// <summary>In the canvas's pixels, y down, as Skia rounds it out.</summary>
    public SKRectI ClipBounds => clipKeeper!.DeviceClipBounds;

    /// <summary>Starts anew on a canvas of the window's size.</summary>
    public void Begin()
    {
        steps.Clear();
        if (clipKeeper is null || size != App.Display.WindowSize)
        {
            clipKeeper?.Dispose();
            size = App.Display.WindowSize;
            clipKeeper = new SKNoDrawCanvas((int)size.X, (int)size.Y);
        }

        clipKeeper.RestoreToCount(1);
        unclipped = clipKeeper.Save();
        (ScreenClip, FillClip) = (null, null);
    }

    public void SetScreenClip(CanvasClip? clip)
    {
        clipKeeper!.RestoreToCount(unclipped);
        clipKeeper.Save();
        (ScreenClip, FillClip) = (clip, null);
        Apply(clipKeeper, clip);
    }

    public void PushFillClip(CanvasClip clip)
    {
        clipKeeper!.Save();
        FillClip = clip;
        Apply(clipKeeper, clip);
    }

    public void PopFillClip()
    {
        clipKeeper!.Restore();
        FillClip = null;
    }

    /// <param name="reach">The canvas pixels, y down, that the step can touch, before clipping.</param>
    public void Add(in CanvasStep step, SKRect reach)
    {
        var clip = ClipBounds;
        if (!float.IsFinite(reach.Left + reach.Top + reach.Right + reach.Bottom))
            reach = new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom);
        var seen = SKRect.Intersect(reach, new SKRect(clip.Left, clip.Top, clip.Right, clip.Bottom));
        var area = seen.IsEmpty ? Damage.None : Damage.Around(seen.Left, size.Y - seen.Bottom, seen.Right, size.Y - seen.Top);
        steps.Add(step with { ScreenClip = ScreenClip, FillClip = FillClip, Area = area });
    }

    /// <summary>Takes the last step out, to be painted on its own.</summary>
    public CanvasStep TakeLast()
    {
        var step = steps[^1];
        steps.RemoveAt(steps.Count - 1);
        return step;
    }

    public void Dispose() => clipKeeper?.Dispose();

    public static void Apply(SKCanvas canvas, CanvasClip? clip)
    {
        if (clip is not { } given)
            return;
        canvas.SetMatrix(given.Matrix);
        canvas.ClipRect(given.Rect);
    }
}
