using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A label as it stands at one version, painted around its rectangle's origin.</summary>
/// <param name="Scale">Pixels per unit of the rectangle.</param>
internal readonly record struct LabelRecipe(Label Label, int Version, Rect Box, Color Color, float Scale) : IRasterRecipe
{
    public static LabelRecipe Of(Label label, float scale) => new(label, label.Version, label.Rect.Bounds, label.Color.WithAlpha(1), scale);

    // A recipe is one label's, so a scene that is left behind would otherwise keep its texts for the long life of a raster.
    public bool IsGone => !Label.Exists;

    public Raster Plan()
    {
        var (layout, look, color, scale) = (Label.Layout, Label.Look, Color, Scale);
        var poses = Enumerable.Range(0, layout.Letters.Length).Select(Label.PoseOf).ToArray();
        var inks = TextRaster.InksOf(layout);
        var ink = SKMatrix.CreateScale(scale, scale).MapRect(TextRaster.InkBounds(layout, look, poses));
        return Raster.Plan(ink, canvas =>
        {
            canvas.Scale(scale);
            TextRaster.Paint(canvas, layout, look, color, poses, inks);
        });
    }
}
