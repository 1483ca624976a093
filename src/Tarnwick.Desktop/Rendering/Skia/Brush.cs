using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Puts rasters and plain boxes on the frame with a tint, an opacity and a greyness, making no garbage.</summary>
/// <remarks>Each is first taken down as a step of a sketch, and painted only where the frame changed.</remarks>
internal sealed class Brush : IDisposable
{
    private const int MostFilters = 256;
    private const float SnapTolerance = 0.75f;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly Dictionary<(Color Tint, float Greyness), SKColorFilter> filters = [];

    /// <summary>Fills a rectangle of a plane, which maps to the canvas's pixels.</summary>
    public static void FillBox(CanvasSketch sketch, in SKMatrix plane, SKRect box, Color color, float greyness)
    {
        var grey = Vector3.Dot(color.ToVector().AsVector3(), Luminance);
        var shade = Color.Lerp(color, new Color(grey, grey, grey, color.A), greyness).ToSkia();
        sketch.Add(new CanvasStep { Kind = CanvasStepKind.Box, Matrix = plane, Rect = box, Color = shade, IsAntialias = !IsUpright(plane) }, Reach(plane, box));
    }

    /// <summary>Draws a raster whose pixels a matrix maps to the canvas's; at its own size it is set on whole pixels.</summary>
    public static void Stamp(CanvasSketch sketch, in SKMatrix placement, Raster raster, Color tint, float greyness)
    {
        var step = new CanvasStep
        {
            Kind = CanvasStepKind.Image,
            Raster = raster,
            Color = Color.White.WithAlpha(tint.A).ToSkia(),
            Filter = new CanvasTint(tint.WithAlpha(1), greyness),
        };

        var bounds = raster.Bounds;
        var misfit = MathF.Max(MathF.Abs(placement.ScaleX - 1) * bounds.Width, MathF.Abs(placement.ScaleY - 1) * bounds.Height);
        if (IsUpright(placement) && misfit < SnapTolerance)
        {
            var seen = placement.MapRect(bounds);
            var corner = SKRect.Create(Snap(seen.MidX - bounds.Width / 2f), Snap(seen.MidY - bounds.Height / 2f), bounds.Width, bounds.Height);
            sketch.Add(step with { Matrix = SKMatrix.Identity, Rect = corner }, corner);
            return;
        }

        var box = SKRect.Create(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        sketch.Add(step with { Matrix = placement, Rect = box, IsSmooth = true }, Reach(placement, box, raster.Reach));
    }

    /// <summary>Paints a step that was taken down, with the very calls that it stands for.</summary>
    public void Paint(SKCanvas canvas, in CanvasStep step)
    {
        canvas.SetMatrix(step.Matrix);
        switch (step.Kind)
        {
            case CanvasStepKind.Box:
                paint.Color = step.Color;
                paint.ColorFilter = null;
                paint.IsAntialias = step.IsAntialias;
                canvas.DrawRect(step.Rect, paint);
                break;
            case CanvasStepKind.Image when step.Raster?.Image is { } image:
                paint.Color = step.Color;
                paint.ColorFilter = FilterFor(step.Filter.Tint, step.Filter.Greyness);
                paint.IsAntialias = false;
                canvas.DrawImage(image, step.Rect.Left, step.Rect.Top, step.IsSmooth ? Smooth : Exact, paint);
                break;
            case CanvasStepKind.Atlas when step.Atlas is { } atlas:
                using (var blend = new SKPaint { BlendMode = atlas.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver })
                    canvas.DrawAtlas(atlas.Picture, atlas.Parts, atlas.Places, atlas.Colors, SKBlendMode.Modulate, ParticleAtlas.Sampling, blend);
                break;
        }
    }

    /// <summary>
    /// The window pixels that the step leaves wholly opaque, whatever lay under them: a box or the solid body of a raster, fully
    /// opaque, set upright, within its clips. None where it has none or it cannot be told, as of a raster still being painted.
    /// </summary>
    /// <remarks>The colour filters keep alpha as it is, and a filtered raster is read up to half a texel beyond a point.</remarks>
    public static Damage SolidOf(in CanvasStep step)
    {
        if (step.Color.Alpha != byte.MaxValue || !IsUpright(step.Matrix))
            return Damage.None;

        var canvas = step.Kind switch
        {
            CanvasStepKind.Box => step.Matrix.MapRect(step.Rect),
            CanvasStepKind.Image when step.Raster?.Solid is { IsEmpty: false } solid => step.Matrix.MapRect(new SKRect(
                step.Rect.Left + solid.Left + 0.5f, step.Rect.Top + solid.Top + 0.5f,
                step.Rect.Left + solid.Right - 0.5f, step.Rect.Top + solid.Bottom - 0.5f)),
            _ => SKRect.Empty,
        };

        foreach (var clip in (ReadOnlySpan<CanvasClip?>)[step.ScreenClip, step.FillClip])
        {
            if (clip is not { } given)
                continue;
            if (!IsUpright(given.Matrix))
                return Damage.None;
            canvas = SKRect.Intersect(canvas, given.Matrix.MapRect(given.Rect));
        }

        // Only the pixels that the box covers whole, in the window's pixels from the bottom.
        var (left, top, right, bottom) = (MathF.Ceiling(canvas.Left), MathF.Ceiling(canvas.Top), MathF.Floor(canvas.Right), MathF.Floor(canvas.Bottom));
        if (!(left < right && top < bottom))
            return Damage.None;
        var height = (int)App.Display.WindowSize.Y;
        return new Damage((int)left, height - (int)bottom, (int)right, height - (int)top);
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    // Centred things often lie exactly between two pixels, where rounding noise would make them shiver.
    private static float Snap(float position) => MathF.Floor(position + 0.53f);

    // A matrix with perspective can fold a box over the horizon, so such a box may touch any pixel.
    private static SKRect Reach(in SKMatrix matrix, SKRect box) =>
        matrix is { Persp0: 0, Persp1: 0 } ? matrix.MapRect(box) : new SKRect(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    // A round picture, as the rays that turn behind a prize, lies within the ellipse that its circle maps to too, whose box does not
    // swell and shrink as it turns: the corners of its square would reach over twice the pixels at times.
    private static SKRect Reach(in SKMatrix matrix, SKRect box, float? reach)
    {
        var square = Reach(matrix, box);
        if (reach is not { } widths || !float.IsFinite(widths) || matrix is not { Persp0: 0, Persp1: 0 })
            return square;

        var radius = widths * box.Width;
        var centre = matrix.MapPoint(box.MidX, box.MidY);
        var (across, up) = (radius * MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewX * matrix.SkewX)),
            radius * MathF.Sqrt((matrix.SkewY * matrix.SkewY) + (matrix.ScaleY * matrix.ScaleY)));
        var circle = new SKRect(centre.X - across, centre.Y - up, centre.X + across, centre.Y + up);
        return SKRect.Intersect(square, circle);
    }

    private static bool IsUpright(in SKMatrix matrix) => matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 };

    private SKColorFilter? FilterFor(Color tint, float greyness)
    {
        if (tint == Color.White && greyness == 0)
            return null;
        if (filters.TryGetValue((tint, greyness), out var filter))
            return filter;

        if (filters.Count == MostFilters)
            DropFilters();
        return filters[(tint, greyness)] = CreateFilter(tint, greyness);
    }

    private static SKColorFilter CreateFilter(Color tint, float greyness)
    {
        if (greyness == 0 && tint is { R: <= 1, G: <= 1, B: <= 1 })
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);

        var channels = tint.ToVector().AsVector3();
        var (grey, own) = (Luminance * channels * greyness, channels * (1 - greyness));
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + own.X, grey.Y, grey.Z, 0, 0,
            grey.X, grey.Y + own.Y, grey.Z, 0, 0,
            grey.X, grey.Y, grey.Z + own.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
