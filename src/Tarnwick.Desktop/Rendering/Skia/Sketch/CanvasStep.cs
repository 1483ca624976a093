using SkiaSharp;

namespace Tarnwick.Desktop;

internal enum CanvasStepKind
{
    Box,
    Image,
    Atlas,
}

/// <summary>A clip as Skia is given it: a rectangle under a matrix.</summary>
internal readonly record struct CanvasClip(SKMatrix Matrix, SKRect Rect);

/// <summary>
/// One call that puts pixels on the frame, with all that decides them: the clips that apply, the matrix and the paint. Rasters are
/// never changed once painted, so the same picture is the same raster object.
/// </summary>
/// <param name="Rect">The box of a <see cref="CanvasStepKind.Box"/>; the top left corner of an image.</param>
/// <param name="Area">The window pixels that it can touch.</param>
internal readonly record struct CanvasStep(
    CanvasStepKind Kind,
    SKMatrix Matrix,
    SKRect Rect,
    SKColor Color,
    bool IsAntialias,
    bool IsSmooth,
    Raster? Raster,
    CanvasTint Filter,
    ParticleAtlas? Atlas,
    CanvasClip? ScreenClip,
    CanvasClip? FillClip,
    Damage Area) : IPainted
{
    public Damage Solid => Brush.SolidOf(this).Within(Area);

    // The sparkles round a prize lie far apart in a box many times larger than all of them.
    public void AddTouched(Regions changes)
    {
        if (Kind == CanvasStepKind.Atlas && Atlas is { } atlas)
            atlas.AddTouched(Matrix, Area, changes);
        else
            changes.Add(Area);
    }
}

/// <summary>What a colour filter does to a raster; none for white and no greyness.</summary>
internal readonly record struct CanvasTint(Color Tint, float Greyness);
