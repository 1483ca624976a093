using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The engine's values as Skia's.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>The engine's y points up and Skia's down, so the rectangle is mirrored in the x axis.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);
}
