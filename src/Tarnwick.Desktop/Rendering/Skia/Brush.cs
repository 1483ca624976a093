using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Puts rasters and plain boxes on the frame with a tint, an opacity and a greyness, making no garbage.</summary>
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
    public void FillBox(SKCanvas canvas, in SKMatrix plane, SKRect box, Color color, float greyness)
    {
        var grey = Vector3.Dot(color.ToVector().AsVector3(), Luminance);
        paint.Color = Color.Lerp(color, new Color(grey, grey, grey, color.A), greyness).ToSkia();
        paint.ColorFilter = null;
        paint.IsAntialias = !IsUpright(plane);
        canvas.SetMatrix(plane);
        canvas.DrawRect(box, paint);
    }

    /// <summary>Draws a raster whose pixels a matrix maps to the canvas's; at its own size it is set on whole pixels.</summary>
    public void Stamp(SKCanvas canvas, in SKMatrix placement, Raster raster, Color tint, float greyness)
    {
        paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
        paint.ColorFilter = FilterFor(tint.WithAlpha(1), greyness);
        paint.IsAntialias = false;

        var bounds = raster.Bounds;
        var misfit = MathF.Max(MathF.Abs(placement.ScaleX - 1) * bounds.Width, MathF.Abs(placement.ScaleY - 1) * bounds.Height);
        if (IsUpright(placement) && misfit < SnapTolerance)
        {
            var seen = placement.MapRect(bounds);
            canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, Snap(seen.MidX - bounds.Width / 2f), Snap(seen.MidY - bounds.Height / 2f), Exact, paint);
            return;
        }

        canvas.SetMatrix(placement);
        canvas.DrawImage(raster.Image, bounds.Left, bounds.Top, Smooth, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        DropFilters();
    }

    // Centred things often lie exactly between two pixels, where rounding noise would make them shiver.
    private static float Snap(float position) => MathF.Floor(position + 0.53f);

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
