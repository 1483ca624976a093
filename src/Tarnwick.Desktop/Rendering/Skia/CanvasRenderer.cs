using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws what a camera shows of the canvases, in their sorting order.</summary>
public sealed class CanvasRenderer : IDisposable
{
    private const float FaintestAlpha = 1 / 255f;

    private readonly GraphicPainter graphics = new();
    private readonly Brush brush = new();
    private readonly CanvasLayer overlay = new(camera: null);

    // A list, not a table: hashing a camera would take a hash code, and the order of the world's opaque batches follows those taken.
    private readonly List<CanvasLayer> layers = [];
    private int lastFrame;

    /// <summary>The canvases over all cameras, as last taken down, hold a graphic that hides the whole window.</summary>
    internal bool HidesCameras { get; private set; }

    /// <summary>Takes down what the camera shows, without painting; returns where it differs from what the frame holds.</summary>
    /// <param name="viewport">From the viewport's pixels, y down, to the canvas's.</param>
    /// <param name="camera">None for the canvases that are drawn over all cameras.</param>
    /// <param name="liftsMoving">Whether the first picture that keeps moving may be taken out of the steps, to be painted on its own.</param>
    internal IReadOnlyList<Damage> Sketch(in SKMatrix viewport, Camera? camera, bool isWhole, bool liftsMoving = false)
    {
        if (lastFrame != Time.Frame)
            graphics.NextFrame();
        lastFrame = Time.Frame;

        var layer = LayerOf(camera);
        var sketch = layer.Sketch;
        layer.IsTakenDown = true;
        layer.Lifted = null;
        layer.Wheel.Now = null;
        sketch.Begin();
        var projection = new CanvasProjection(camera);
        CanvasClip? clip = null;
        var hidesCameras = false;
        foreach (var item in GameEngine.Current.Canvases.DrawListOf(camera))
        {
            var alpha = item.Alpha * (item.Graphic?.Alpha ?? 1);
            if (alpha < FaintestAlpha || item.Source is TapArea)
                continue;

            var coversWindow = item.Graphic is { CoversWindow: true };
            hidesCameras |= camera is null && item.HidesWindow;
            var wanted = coversWindow ? (CanvasClip?)null : ClipOf(viewport, item.ScreenClip ?? App.Display.SafeArea);
            if (wanted != clip)
                sketch.SetScreenClip(clip = wanted);

            if (item.Graphic is { } graphic && projection.PlaneOf(graphic.Transform) is { } plane)
            {
                if (coversWindow)
                    plane = plane.PreConcat(ViewportToWindow());
                var count = sketch.Steps.Length;
                graphics.Draw(sketch, graphic, viewport.PreConcat(plane), graphic.Color.WithAlpha(alpha), item.Greyness);
                if (liftsMoving && layer.Lifted is null && graphic.KeepsMoving && sketch.Steps.Length == count + 1
                    && sketch.Steps[count].Kind == CanvasStepKind.Image)
                {
                    (layer.Lifted, layer.LiftedAt) = (sketch.TakeLast(), count);
                    layer.Wheel.Now = item.Greyness > 0 ? null : WheelOf(graphic, layer.Lifted.Value, projection, viewport, alpha);
                }
            }
            else if (item.Source is ParticleEmitter emitter)
            {
                ParticlePainter.Draw(sketch, viewport, emitter, camera, alpha);
            }
        }

        if (camera is null)
            HidesCameras = hidesCameras;
        return layer.Changes(isWhole);
    }

    /// <summary>Where the steps within the range of those taken down for the camera changed; see <see cref="CanvasLayer.ChangesWithin"/>.</summary>
    internal IReadOnlyList<Damage> ChangesWithin(Camera? camera, Range steps) => LayerOf(camera).ChangesWithin(steps);

    /// <summary>The picture that was lifted out of the camera's canvases as a wheel of rays, where it is one; the pose that the frame
    /// holds it in where it has only turned since; and the pose that the frame holds it in.</summary>
    internal (WheelPose Now, WheelPose? TurnedFrom, WheelPose? Painted)? LiftedWheelOf(Camera? camera, bool isWhole) =>
        LayerOf(camera).Wheel is { Now: { } now } wheel ? (now, wheel.TurnedFrom(isWhole), wheel.Painted) : null;

    /// <summary>Sets the rasters that the cameras taken down since the last call are missing painting on other threads; a step
    /// that stamps one waits for it.</summary>
    internal void PaintNewRasters() => graphics.PaintNewRasters();

    /// <summary>Waits for the rasters set painting, leaving a failed one to be painted anew when it is asked for again.</summary>
    internal void WaitForRasters() => graphics.WaitForRasters();

    /// <summary>The picture that was lifted out of the camera's canvases, and where it changed; null when it has none.</summary>
    internal (int At, Damage Changes)? LiftedOf(Camera? camera, bool isWhole)
    {
        var layer = LayerOf(camera);
        return layer.Lifted is null ? null : (layer.LiftedAt, layer.LiftedChanges(isWhole));
    }

    /// <summary>Paints the steps within the range of those that were taken down for the camera, as far as they reach into the
    /// damage.</summary>
    /// <param name="canvas">Its matrix is the identity.</param>
    /// <param name="damage">Rectangles that do not overlap.</param>
    internal void Paint(SKCanvas canvas, Camera? camera, IReadOnlyList<Damage> damage, Range steps)
    {
        var layer = LayerOf(camera);
        foreach (var region in damage)
            Paint(canvas, layer.Sketch.Steps[steps], region);
    }

    /// <summary>Paints the picture that was lifted out of the camera's canvases, as far as it reaches into the damage.</summary>
    internal void PaintLifted(SKCanvas canvas, Camera? camera, IReadOnlyList<Damage> damage)
    {
        if (LayerOf(camera).Lifted is not { } step)
            return;
        ReadOnlySpan<CanvasStep> steps = [step];
        foreach (var region in damage)
            Paint(canvas, steps, region);
    }

    /// <summary>Adds the boxes of window pixels that the steps within the range leave wholly opaque; see
    /// <see cref="CanvasStep.Solid"/>.</summary>
    internal void AddSolids(Camera? camera, Range steps, List<Damage> solids)
    {
        foreach (ref readonly var step in LayerOf(camera).Sketch.Steps[steps])
        {
            if (step.Solid is { IsEmpty: false } solid)
                solids.Add(solid);
        }
    }

    /// <summary>The last of the steps within the range that leaves all of the region wholly opaque, counted among all that were taken
    /// down for the camera; -1 where none does.</summary>
    internal int LastCovering(Camera? camera, Range steps, Damage region)
    {
        var all = LayerOf(camera).Sketch.Steps;
        var (start, length) = steps.GetOffsetAndLength(all.Length);
        for (var step = start + length - 1; step >= start; step--)
        {
            if (all[step].Area.Overlaps(region) && all[step].Solid.Covers(region))
                return step;
        }

        return -1;
    }

    /// <summary>Whether the camera's canvases have anything to paint within the damage.</summary>
    internal bool Reaches(Camera? camera, IReadOnlyList<Damage> damage, Range steps)
    {
        foreach (ref readonly var step in LayerOf(camera).Sketch.Steps[steps])
        {
            foreach (var region in damage)
            {
                if (step.Area.Overlaps(region))
                    return true;
            }
        }

        return false;
    }

    private void Paint(SKCanvas canvas, ReadOnlySpan<CanvasStep> steps, Damage damage)
    {
        var height = App.Display.WindowSize.Y;
        var untouched = canvas.Save();
        canvas.ClipRect(new SKRect(damage.Left, height - damage.Top, damage.Right, height - damage.Bottom));
        var clipped = canvas.Save();
        (CanvasClip? Screen, CanvasClip? Fill) applied = (null, null);
        foreach (ref readonly var step in steps)
        {
            if (!step.Area.Overlaps(damage))
                continue;

            if ((step.ScreenClip, step.FillClip) != applied)
            {
                canvas.RestoreToCount(clipped);
                clipped = canvas.Save();
                applied = (step.ScreenClip, step.FillClip);
                CanvasSketch.Apply(canvas, applied.Screen);
                CanvasSketch.Apply(canvas, applied.Fill);
            }

            brush.Paint(canvas, step);
        }

        canvas.RestoreToCount(untouched);
    }

    /// <summary>The frame now holds what was taken down; what the cameras that were not drawn held is freed.</summary>
    internal void EndFrame()
    {
        overlay.Painted();
        CameraLayers.EndFrame(layers);
        graphics.FinishRasters();
    }

    public void Dispose()
    {
        graphics.Dispose();
        brush.Dispose();
        overlay.Dispose();
        foreach (var layer in layers)
            layer.Dispose();
    }

    private CanvasLayer LayerOf(Camera? camera)
    {
        if (camera is null)
            return overlay;
        foreach (var layer in layers)
        {
            if (layer.Camera == camera)
                return layer;
        }

        var made = new CanvasLayer(camera);
        layers.Add(made);
        return made;
    }

    // A round picture of rays, plainly tinted, under a clip of whole pixels alone: the picture's box is the wheel, and the canvas's
    // pixels, y down, are the window's upside down.
    private static WheelPose? WheelOf(Graphic graphic, in CanvasStep step, CanvasProjection projection, SKMatrix viewport, float alpha)
    {
        if (graphic is not Image { Sprite: { Wheel: { } wheel } sprite, Fill: ImageFill.None, Shine: <= 0 or >= 1 } image
            || graphic.Color is { R: > 1 } or { G: > 1 } or { B: > 1 } || step.FillClip is not null
            || step.ScreenClip is not { } clip || clip.Matrix is not { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 })
            return null;

        var picture = SpriteRaster.SizeOf(sprite);
        var box = image.PictureBounds(new Vector2(picture.Width, picture.Height));
        var height = App.Display.WindowSize.Y;
        var shown = clip.Matrix.MapRect(clip.Rect);
        if (box.Width != box.Height || !float.IsInteger(shown.Left) || !float.IsInteger(shown.Top) || !float.IsInteger(shown.Right)
            || !float.IsInteger(shown.Bottom))
            return null;

        var window = new Damage((int)shown.Left, (int)(height - shown.Bottom), (int)shown.Right, (int)(height - shown.Top));

        var (radius, centre) = ((double)box.Width / 2, box.Center);
        var toPicture = PlaneMap.OfAffine(radius, 0, centre.X, 0, -radius, -centre.Y);
        var toWindow = PlaneMap.OfAffine(1, 0, 0, 0, -1, height);
        var tint = graphic.Color;
        var color = new Vector4(tint.R * alpha, tint.G * alpha, tint.B * alpha, alpha);
        return WheelPose.Of(wheel, graphic.Transform, unturned => projection.PlaneOf(unturned) is { } plane
            ? toPicture.Then(PlaneMap.Of(viewport.PreConcat(plane))).Then(toWindow)
            : null, color, window);
    }

    private static SKMatrix ViewportToWindow()
    {
        // The margins can differ by a pixel.
        var growth = (App.Display.WindowSize + new Vector2(2)) / App.Display.Size;
        return SKMatrix.CreateScale(growth.X, growth.Y);
    }

    private static CanvasClip ClipOf(in SKMatrix viewport, Rect screenClip) =>
        new(viewport, (screenClip with { Y = screenClip.Y - App.Display.Size.Y }).ToSkia());
}
