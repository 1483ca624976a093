/*
 * Paints one built-in look in white on a transparent square bitmap, which the caller disposes. The
 * canvas is first moved and scaled, so that each look is drawn about the origin in a box from -1
 * to 1. A look without a case leaves the bitmap blank.
 */
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The white pictures of the built-in particle looks.</summary>
internal static class ParticleRaster
{
    private const int Pixels = 128;

    public static SKBitmap Render(ParticleLook look)
    {
        var bitmap = Bitmaps.Clear(Pixels, Pixels);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Translate(Pixels / 2f, Pixels / 2f);
        // One unit is 61.44 pixels, which leaves about 2.5 pixels clear on each side for the
        // smoothed edges.
        canvas.Scale(Pixels / 2f * 0.96f);
        switch (look)
        {
            case ParticleLook.Dot:
                canvas.DrawCircle(0, 0, 1, paint);
                break;
            case ParticleLook.Glow:
                DrawGlow(canvas, 1);
                break;
            case ParticleLook.Spark:
                DrawGlow(canvas, 0.6f);
                DrawShape(canvas, "M0-1Q.12-.12 1 0Q.12.12 0 1Q-.12.12-1 0Q-.12-.12 0-1Z", paint);
                break;
            case ParticleLook.Ring:
                (paint.IsStroke, paint.StrokeWidth) = (true, 0.12f);
                // Half the stroke lies outside the radius, so the ring ends at 0.94 + 0.06 = 1, as
                // far out as the dot.
                canvas.DrawCircle(0, 0, 0.94f, paint);
                break;
            case ParticleLook.Shard:
                DrawShape(canvas, "M-.1-1L.6-.1 .2 1-.55.35Z", paint);
                break;
            case ParticleLook.Confetti:
                canvas.DrawRoundRect(-1, -0.6f, 2, 1.2f, 0.25f, 0.25f, paint);
                break;
        }

        return bitmap;
    }

    private static void DrawGlow(SKCanvas canvas, float radius)
    {
        // The stops are evenly spaced: alpha is 110 at half the radius and 0 at the rim, so the
        // glow ends without an edge.
        SKColor[] colors = [.. new byte[] { 255, 205, 110, 35, 0 }.Select(alpha => SKColors.White.WithAlpha(alpha))];
        using var gradient = SKShader.CreateRadialGradient(default, radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawCircle(0, 0, radius, paint);
    }

    private static void DrawShape(SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }
}
