using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws the SVG art of sprites. Each file is parsed once.</summary>
public static class SpriteRaster
{
    private static readonly EngineLocal<SpriteDocuments> Documents = new(() => new SpriteDocuments());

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
    public static void Paint(SKCanvas canvas, Sprite sprite, SKRect target) => Paint(canvas, PictureOf(sprite), target);

    /// <summary>Draws parsed art as vectors, stretched over a rectangle. Any thread may draw it.</summary>
    internal static void Paint(SKCanvas canvas, SKPicture picture, SKRect target)
    {
        var source = picture.CullRect;
        canvas.Save();
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / source.Width, target.Height / source.Height);
        canvas.DrawPicture(picture, -source.Left, -source.Top);
        canvas.Restore();
    }

    /// <summary>Starts parsing all the art of the current engine on another thread.</summary>
    public static void ParseAllAhead() => Documents.Value.ParseAllAhead(Content.Folder);

    /// <summary>The parsed art of the current engine.</summary>
    internal static SKPicture PictureOf(Sprite sprite) => Documents.Value.PictureOf(Content.Folder, sprite.Path);
}
