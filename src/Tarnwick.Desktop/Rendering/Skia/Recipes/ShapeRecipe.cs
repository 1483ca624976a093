using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A shape with its shadow and stroke, painted from its top left corner.</summary>
/// <param name="Scale">Pixels per unit of the shape's lengths.</param>
internal readonly record struct ShapeRecipe(
    SKSizeI Size, float Scale, float Radius, Color Fill, Color? FillEnd, bool IsRadial,
    float StrokeWidth, Color StrokeColor, Shadow? Shadow) : IRasterRecipe
{
    /// <summary>A blurred edge is about this many standard deviations wide.</summary>
    private const float SigmasPerBlur = 3;

    private SKRect Box => SKRect.Create(Size);

    public static ShapeRecipe Of(Shape shape, SKSizeI size, float scale) =>
        new(size, scale, shape.Radius, shape.Fill, shape.FillEnd, shape.IsRadial, shape.StrokeWidth, shape.StrokeColor, shape.Shadow);

    public Raster Plan()
    {
        var content = Shadow is { } shadow
            ? SKRect.Union(Box, SKRect.Inflate(BoxOf(shadow), shadow.Blur * Scale, shadow.Blur * Scale))
            : Box;
        var recipe = this;
        return Raster.Plan(content, canvas => recipe.Draw(canvas));
    }

    private SKRect BoxOf(Shadow shadow) => SKRect.Create(shadow.Offset.X * Scale, -shadow.Offset.Y * Scale, Size.Width, Size.Height);

    private void Draw(SKCanvas canvas)
    {
        if (Shadow is { } shadow)
        {
            using var blur = shadow.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur * Scale / SigmasPerBlur) : null;
            using var paint = new SKPaint { IsAntialias = true, Color = shadow.Color.ToSkia(), MaskFilter = blur };
            DrawBox(canvas, BoxOf(shadow), 0, paint);
        }

        // Under a solid stroke the fill stops short, or it would show as a fringe along the outer edge.
        var stroke = MathF.Min(StrokeWidth * Scale, Math.Min(Size.Width, Size.Height) / 2f);
        using var gradient = CreateGradient();
        using var fill = new SKPaint { IsAntialias = true, Color = gradient is null ? Fill.ToSkia() : SKColors.White, Shader = gradient };
        DrawBox(canvas, Box, StrokeColor.A < 1 ? 0 : stroke / 2, fill);
        if (stroke <= 0)
            return;

        using var rim = new SKPaint { IsAntialias = true, Color = StrokeColor.ToSkia(), IsStroke = true, StrokeWidth = stroke };
        DrawBox(canvas, Box, stroke / 2, rim);
    }

    private void DrawBox(SKCanvas canvas, SKRect box, float inset, SKPaint paint)
    {
        var radius = MathF.Max(0, Radius * Scale - inset);
        canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius, radius, paint);
    }

    private SKShader? CreateGradient()
    {
        if (FillEnd is not { } end)
            return null;

        // A fade to nothing keeps its hue, whatever colour the clear end names.
        SKColor[] colors = [(Fill.A == 0 ? end.WithAlpha(0) : Fill).ToSkia(), (end.A == 0 ? Fill.WithAlpha(0) : end).ToSkia()];
        if (!IsRadial)
            return SKShader.CreateLinearGradient(default, new SKPoint(0, Size.Height), colors, SKShaderTileMode.Clamp);

        var toEllipse = SKMatrix.CreateScaleTranslation(Box.MidX, Box.MidY, Box.MidX, Box.MidY);
        return SKShader.CreateRadialGradient(default, 1, colors, null, SKShaderTileMode.Clamp, toEllipse);
    }
}
