using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.Desktop;

/// <summary>Draws the SVG art of sprites. Each file is parsed once.</summary>
public static class SpriteRaster
{
    // The documents are kept, since each owns its picture.
    private static readonly EngineLocal<Dictionary<string, SKSvg>> Documents = new(() => []);

    /// <summary>The art stretched over a new bitmap, which the caller disposes.</summary>
    public static SKBitmap Render(Sprite sprite, int width, int height)
    {
        var bitmap = Bitmaps.Clear(width, height);
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas, sprite, new SKRect(0, 0, width, height));
        return bitmap;
    }

    /// <summary>The size that the art's file gives it.</summary>
    public static SKSize SizeOf(Sprite sprite) => PictureOf(sprite).CullRect.Size;

    /// <summary>Draws the art as vectors, stretched over a rectangle.</summary>
    public static void Paint(SKCanvas canvas, Sprite sprite, SKRect target)
    {
        var picture = PictureOf(sprite);
        var source = picture.CullRect;
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        canvas.DrawPicture(picture, -source.Left, -source.Top);
        canvas.Restore();
    }

    private static SKPicture PictureOf(Sprite sprite)
    {
        if (!Documents.Value.TryGetValue(sprite.Name, out var document))
            Documents.Value[sprite.Name] = document = SKSvg.CreateFromSvg(Content.Folder.ReadText(sprite.Path));
        return document.Picture ?? throw new ContentException(sprite.Path, "the file holds no picture.");
    }
}
