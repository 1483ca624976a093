using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws laid-out text on the CPU: the outlines of all letters first, so that none bites into its neighbour.</summary>
public static class TextRaster
{
    private const float Em = GlyphBlobs.EmSize;

    /// <summary>How far ink may reach from a letter's centre, in ems, its look aside: stacked accents above, tails below.</summary>
    private const float ReachUp = 0.8f;
    private const float ReachDown = 0.65f;
    private const float Overhang = 0.08f;

    private enum Coat
    {
        Outline,
        Face,
    }

    /// <summary>An unwrapped text, centred in a new bitmap that the caller disposes.</summary>
    public static SKBitmap Render(string text, TextLook look, Color color, float pixelsPerEm, int visibleCharacters = int.MaxValue)
    {
        var layout = TextLayout.AroundOrigin(text, pixelsPerEm);
        var poses = Enumerable.Range(0, layout.Letters.Length)
            .Select(index => index < visibleCharacters ? LetterPose.Rest : LetterPose.Hidden).ToArray();
        var ink = InkBounds(layout, look, []);
        var (halfWidth, halfHeight) = ((int)MathF.Max(-ink.Left, ink.Right) + 1, (int)MathF.Max(-ink.Top, ink.Bottom) + 1);
        var bitmap = Bitmaps.Clear(2 * halfWidth, 2 * halfHeight);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(halfWidth, halfHeight);
        Paint(canvas, layout, look, color, poses, InksOf(layout));
        return bitmap;
    }

    /// <summary>A rectangle that holds all that <see cref="Paint"/> draws.</summary>
    internal static SKRect InkBounds(TextLayout layout, TextLook look, ReadOnlySpan<LetterPose> poses)
    {
        var margin = look.Thickening / 2 + look.OutlineWidth;
        var bounds = SKRect.Empty;
        for (var index = 0; index < layout.Letters.Length; index++)
        {
            var letter = layout.Letters[index];
            if (letter.IsBlank || letter.Size <= 0)
                continue;

            var halfWidth = (letter.Width / letter.Size / 2 + Overhang + margin) * Em;
            var ink = new SKRect(-halfWidth, -(ReachUp + margin) * Em, halfWidth, (ReachDown + margin + look.Drop) * Em);
            ink = Placement(letter, PoseAt(poses, index)).MapRect(ink);
            bounds = bounds.IsEmpty ? ink : SKRect.Union(bounds, ink);
        }

        return bounds;
    }

    /// <summary>What each letter of a layout draws, read on the game's thread, since the font's glyphs and the inline pictures
    /// are kept per engine.</summary>
    internal static LetterInk[] InksOf(TextLayout layout)
    {
        var inks = new LetterInk[layout.Letters.Length];
        for (var index = 0; index < inks.Length; index++)
        {
            var letter = layout.Letters[index];
            if (letter.IsBlank)
                continue;

            if (letter.SpriteIndex is not { } spriteIndex)
            {
                var font = layout.Font;
                var shift = new SKPoint(-font.Advance(letter.Glyph) / 2 * Em, font.CapHeight / 2 * Em);
                inks[index] = new LetterInk(GlyphBlobs.Of(font)[letter.Glyph], shift, null);
            }
            else if (InlineSprites.Find(spriteIndex) is { } sprite)
            {
                inks[index] = new LetterInk(null, default, SpriteRaster.ArtOf(sprite));
            }
        }

        return inks;
    }

    /// <summary>Draws in the layout's units, y down. Letters past the last pose stand at rest.</summary>
    /// <remarks>It reads only the layout and what <paramref name="inks"/> holds, so it may run on any thread.</remarks>
    internal static void Paint(
        SKCanvas canvas, TextLayout layout, TextLook look, Color color, ReadOnlySpan<LetterPose> poses, ReadOnlySpan<LetterInk> inks)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        for (var coat = look.OutlineWidth > 0 ? Coat.Outline : Coat.Face; coat <= Coat.Face; coat++)
        {
            for (var index = 0; index < layout.Letters.Length; index++)
            {
                var (letter, pose) = (layout.Letters[index], PoseAt(poses, index));
                if (letter.IsBlank || pose.Scale <= 0)
                    continue;

                canvas.Save();
                canvas.Concat(Placement(letter, pose));
                paint.Color = (coat == Coat.Outline ? look.OutlineColor : letter.Color ?? color).ToSkia();
                if (inks[index].Blob is { } blob)
                    PaintGlyph(canvas, blob, inks[index].Shift, look, coat, paint);
                else if (coat == Coat.Face && inks[index].Art is { } art)
                    PaintArt(canvas, art);
                canvas.Restore();
            }
        }
    }

    private static LetterPose PoseAt(ReadOnlySpan<LetterPose> poses, int index) => index < poses.Length ? poses[index] : LetterPose.Rest;

    /// <summary>From glyph units about a letter's centre to the layout's.</summary>
    private static SKMatrix Placement(in Letter letter, LetterPose pose)
    {
        var scale = letter.Size / Em * pose.Scale;
        return SKMatrix.CreateScaleTranslation(scale, scale, letter.Center.X, -letter.Center.Y - pose.Rise * letter.Size)
            .PreConcat(SKMatrix.CreateRotationDegrees(-pose.Degrees));
    }

    private static void PaintGlyph(SKCanvas canvas, SKTextBlob blob, SKPoint shift, TextLook look, Coat coat, SKPaint paint)
    {
        canvas.Translate(shift.X, shift.Y);
        paint.StrokeWidth = (look.Thickening + (coat == Coat.Outline ? 2 * look.OutlineWidth : 0)) * Em;
        FillAndStroke(canvas, blob, paint);
        if (coat == Coat.Face || look.Drop <= 0)
            return;

        canvas.Translate(0, look.Drop * Em);
        FillAndStroke(canvas, blob, paint);
    }

    // In two draws, because a joint fill and stroke leaves holes where a glyph's contours overlap.
    private static void FillAndStroke(SKCanvas canvas, SKTextBlob blob, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(blob, 0, 0, paint);
        paint.Style = SKPaintStyle.Stroke;
        if (paint.StrokeWidth > 0)
            canvas.DrawText(blob, 0, 0, paint);
    }

    private static void PaintArt(SKCanvas canvas, Artwork art)
    {
        const float side = Letter.SpriteSize * Em;
        using var picture = art.Open();
        SpriteRaster.Paint(canvas, picture, new SKRect(-side / 2, -side / 2, side / 2, side / 2).AspectFit(art.Bounds.Size));
    }
}

/// <summary>What one letter draws: a glyph, moved from the left end of its baseline to its centre, or a picture.</summary>
internal readonly record struct LetterInk(SKTextBlob? Blob, SKPoint Shift, Artwork? Art);
