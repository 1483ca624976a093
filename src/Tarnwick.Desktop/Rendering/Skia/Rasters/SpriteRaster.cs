using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws the SVG art of sprites. Each file is parsed once, and each painting plays a copy of its own.</summary>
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
    public static SKSize SizeOf(Sprite sprite) => ArtOf(sprite).Bounds.Size;

    /// <summary>Draws the art as vectors, stretched over a rectangle.</summary>
    public static void Paint(SKCanvas canvas, Sprite sprite, SKRect target)
    {
        using var picture = ArtOf(sprite).Open();
        Paint(canvas, picture, target);
    }

    /// <summary>Draws a copy of parsed art as vectors, stretched over a rectangle.</summary>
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
    internal static Artwork ArtOf(Sprite sprite) => Documents.Value.ArtOf(Content.Folder, sprite.Path);
}
