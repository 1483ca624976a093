/*
 * Turns an emitter's particles into a single atlas step on the canvas sketch. Each particle fills
 * the same index of three parallel arrays with its source band, placement and tint, all over one
 * shared picture. That picture is rendered at first use and kept under its sprite and look.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Draws the particles of an emitter that lies under a canvas.</summary>
internal static class ParticlePainter
{
    private const int SpritePixels = 128;

    private static readonly ConcurrentDictionary<(Sprite? Sprite, ParticleLook Look), SKImage> Pictures = new();

    /// <param name="viewport">From the viewport's pixels, y down, to the canvas's.</param>
    public static void Draw(CanvasSketch sketch, in SKMatrix viewport, ParticleEmitter emitter, Camera? camera, float alpha = 1)
    {
        if (emitter.Count == 0)
            return;

        var picture = Pictures.GetOrAdd((emitter.Effect.Sprite, emitter.Effect.Look), Render);
        var places = new SKRotationScaleMatrix[emitter.Count];
        var colors = new SKColor[emitter.Count];
        var parts = new SKRect[emitter.Count];
        for (var i = 0; i < emitter.Count; i++)
        {
            var particle = emitter.GetView(i);
            var screen = camera?.WorldToScreen(particle.Position) ?? particle.Position;
            // Without a camera the size is already in pixels; with one, a particle 0.5 wide where
            // the view is 10 high covers 54 pixels of a 1080-pixel display.
            var pixels = particle.Size.X * (camera is null ? 1 : App.Display.Size.Y / camera.HeightAt(screen.Z));

            // One call draws them all but cannot squeeze them, so a fluttering slip shows a narrower band of its picture.
            var band = picture.Height * (particle.Size.X > 0 ? particle.Size.Y / particle.Size.X : 1);
            // A particle of size 2 by 1 takes rows 32 to 96 of a 128-pixel picture.
            parts[i] = SKRect.Create(0, (picture.Height - band) / 2, picture.Width, band);
            // The atlas has y down, so both the height and the angle are flipped; the anchor is
            // the band's centre, about which it turns.
            places[i] = SKRotationScaleMatrix.CreateDegrees(
                pixels / picture.Width, -particle.Degrees, screen.X, App.Display.Size.Y - screen.Y, picture.Width / 2f, band / 2);
            colors[i] = particle.Color.WithAlpha(particle.Color.A * alpha).ToSkia();
        }

        var atlas = new ParticleAtlas(picture, parts, places, colors, emitter.Effect.IsAdditive);
        sketch.Add(new CanvasStep { Kind = CanvasStepKind.Atlas, Matrix = viewport, Atlas = atlas }, viewport.MapRect(atlas.Bounds));
    }

    private static SKImage Render((Sprite? Sprite, ParticleLook Look) key)
    {
        using var bitmap = key.Sprite is { } sprite
            ? SpriteRaster.Render(sprite, SpritePixels, SpritePixels)
            : ParticleRaster.Render(key.Look);
        return SKImage.FromBitmap(bitmap);
    }
}
