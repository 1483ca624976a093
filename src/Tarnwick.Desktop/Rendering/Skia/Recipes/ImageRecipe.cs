using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>A sprite or a white box, painted from its top left corner: stretched or nine-sliced, with its sector and shine.</summary>
/// <param name="BorderScale">Pixels per picture unit in the border of a nine-sliced sprite.</param>
/// <param name="Sweep">The degrees that show, clockwise from the top.</param>
internal readonly record struct ImageRecipe(Sprite? Sprite, SKSizeI Size, float BorderScale, float Sweep, float Shine) : IRasterRecipe
{
    private const float FullTurn = 360;
    private const float ShineHalfWidth = 0.15f;
    private const byte ShineAlpha = 170;

    private SKRect Box => SKRect.Create(Size);

    // Sweep and shine are rounded, so that a slow animation is painted anew only when it has visibly moved.
    public static ImageRecipe Of(Image image, SKSizeI size, float scale) => new(
        image.Sprite,
        size,
        image.Sprite is { IsSliced: true } ? image.BorderScale * scale : 0,
        image.Fill == ImageFill.Radial ? MathF.Round(image.FillAmount * FullTurn) * (image.IsFillReversed ? -1 : 1) : FullTurn,
        image.Shine is > 0 and < 1 ? MathF.Round(image.Shine, 2) : 0);

    public Raster Plan()
    {
        var (recipe, art) = (this, Sprite is null ? null : SpriteRaster.ArtOf(Sprite));
        return Raster.Plan(Box, canvas => recipe.Draw(canvas, art));
    }

    private void Draw(SKCanvas canvas, Artwork? art)
    {
        using var picture = art?.Open();
        canvas.ClipRect(Box);
        if (Sprite is null || picture is null)
            canvas.DrawColor(SKColors.White);
        else if (Sprite.IsSliced)
            DrawSlices(canvas, Sprite, picture);
        else
            SpriteRaster.Paint(canvas, picture, Box);

        if (Shine > 0)
            DrawShine(canvas);
        if (MathF.Abs(Sweep) < FullTurn)
            EraseOutsideSector(canvas);
    }

    private void DrawSlices(SKCanvas canvas, Sprite sprite, SKPicture picture)
    {
        var (size, border) = (picture.CullRect.Size, sprite.Border);
        var scale = MathF.Min(BorderScale, MathF.Min(Size.Width / border.Total.X, Size.Height / border.Total.Y));
        foreach (var row in Slices(size.Height, border.Top, border.Bottom, Size.Height, scale))
        {
            foreach (var column in Slices(size.Width, border.Left, border.Right, Size.Width, scale))
            {
                canvas.Save();
                canvas.ClipRect(new SKRect(column.From, row.From, column.To, row.To));
                SpriteRaster.Paint(canvas, picture, SKRect.Create(column.Start, row.Start, column.Length, row.Length));
                canvas.Restore();
            }
        }
    }

    /// <summary>
    /// Along one axis, the pixels of each slice, and where the whole picture must lie for its own part to fall on them.
    /// Slices meet on whole pixels, which leaves no seams.
    /// </summary>
    private static IEnumerable<(float From, float To, float Start, float Length)> Slices(
        float picture, float low, float high, int pixels, float scale)
    {
        float[] source = [0, low, picture - high, picture];
        float[] target = [0, MathF.Round(low * scale), MathF.Round(pixels - high * scale), pixels];
        for (var slice = 0; slice < 3; slice++)
        {
            var stretch = (target[slice + 1] - target[slice]) / (source[slice + 1] - source[slice]);
            if (float.IsFinite(stretch) && stretch > 0)
                yield return (target[slice], target[slice + 1], target[slice] - source[slice] * stretch, picture * stretch);
        }
    }

    private void DrawShine(SKCanvas canvas)
    {
        var heading = Vector2.Normalize(new Vector2(2, 1));
        var path = Vector2.Dot(heading, new Vector2(Size.Width, Size.Height));
        var middle = float.Lerp(-ShineHalfWidth, 1 + ShineHalfWidth, Shine);
        var (from, to) = (heading * path * (middle - ShineHalfWidth), heading * path * (middle + ShineHalfWidth));
        SKColor[] band = [SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(ShineAlpha), SKColors.White.WithAlpha(0)];
        using var light = SKShader.CreateLinearGradient(new SKPoint(from.X, from.Y), new SKPoint(to.X, to.Y), band, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = light, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawPaint(paint);
    }

    private void EraseOutsideSector(SKCanvas canvas)
    {
        const float top = -90;
        if (Sweep == 0)
        {
            canvas.Clear();
            return;
        }

        using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        var around = SKRect.Inflate(Box, Size.Width, Size.Height);
        canvas.DrawArc(around, top + Sweep, MathF.CopySign(FullTurn, Sweep) - Sweep, useCenter: true, eraser);
    }
}
