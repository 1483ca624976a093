using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Makes the one kind of bitmap that both renderers take: RGBA bytes, premultiplied.</summary>
internal static class Bitmaps
{
    public static SKBitmap Clear(int width, int height)
    {
        var bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
