using SkiaSharp;
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>
/// Particles of one emitter are one step, and a step that changed repaints what it touches: for sparkles far apart round a prize
/// that is their own squares, not the box around them all, which the frame would paint again whole in every frame.
/// </summary>
public sealed class ParticleChangesTests
{
    private const int Side = 400;

    [Fact]
    public void Particles_far_apart_repaint_their_own_squares_before_and_after_they_move()
    {
        using var run = new HeadlessEngine(new HeadlessOptions { Window = (Side, Side) });
        using var bitmap = new SKBitmap(32, 32);
        using var picture = SKImage.FromBitmap(bitmap);
        using var sketch = new CanvasSketch();
        var before = Sparkles(sketch, picture, [new(50, 60), new(330, 300)]);
        var now = Sparkles(sketch, picture, [new(54, 62), new(330, 320)]);

        var changes = new Regions();
        Repaint.Between<CanvasStep>([before], [now], changes);

        // Each moved by less than its size, and its squares before and after overlap and are joined.
        Assert.Equal(2, changes.All.Count);
        var pixels = changes.All.Sum(region => (long)region.Width * region.Height);
        Assert.True(pixels < 8000, $"{pixels} pixels repainted for two squares of 32.");
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(50, 60), (54, 62), (330, 300), (330, 320)])
        {
            // Canvas pixels run down, window pixels up.
            var square = new Damage(x - 16, Side - y - 16, x + 16, Side - y + 16);
            Assert.Contains(changes.All, region => region.Within(square) == square);
        }
    }

    private static CanvasStep Sparkles(CanvasSketch sketch, SKImage picture, ReadOnlySpan<SKPoint> centres)
    {
        var count = centres.Length;
        var parts = Enumerable.Repeat(SKRect.Create(0, 0, 32, 32), count).ToArray();
        var places = new SKRotationScaleMatrix[count];
        for (var i = 0; i < count; i++)
            places[i] = SKRotationScaleMatrix.CreateDegrees(1, 0, centres[i].X, centres[i].Y, 16, 16);
        var atlas = new ParticleAtlas(picture, parts, places, Enumerable.Repeat(SKColors.White, count).ToArray(), isAdditive: false);
        sketch.Begin();
        sketch.Add(new CanvasStep { Kind = CanvasStepKind.Atlas, Matrix = SKMatrix.Identity, Atlas = atlas }, atlas.Bounds);
        return sketch.Steps[0];
    }
}
