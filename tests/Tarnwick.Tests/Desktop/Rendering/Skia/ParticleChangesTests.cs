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

    // The viewport lies within the window as the canvases are given it.
    private static readonly SKMatrix Viewport = SKMatrix.CreateTranslation(20, 10);

    private static readonly SKImage Picture = SKImage.FromBitmap(new SKBitmap(32, 32));

    [Fact]
    public void Particles_far_apart_repaint_their_own_squares_before_and_after_they_move()
    {
        using var run = new HeadlessEngine(new HeadlessOptions { Window = (Side, Side) });
        using var sketch = new CanvasSketch();
        var before = Sparkles(sketch, [new(50, 60), new(330, 300)]);
        var now = Sparkles(sketch, [new(54, 62), new(330, 320)]);

        var changes = new Regions();
        Repaint.Between<CanvasStep>([before], [now], changes);

        // Each moved by less than its size, and its squares before and after overlap and are joined.
        Assert.Equal(2, changes.All.Count);
        var pixels = changes.All.Sum(region => (long)region.Width * region.Height);
        Assert.True(pixels < 8000, $"{pixels} pixels repainted for two squares of 32.");
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(50, 60), (54, 62), (330, 300), (330, 320)])
        {
            // Canvas pixels run down, window pixels up.
            var (left, top) = ((int)Viewport.TransX + x, (int)Viewport.TransY + y);
            var square = new Damage(left - 16, Side - top - 16, left + 16, Side - top + 16);
            Assert.Contains(changes.All, region => region.Within(square) == square);
        }
    }

    [Fact]
    public void A_particle_that_lies_nowhere_repaints_all_that_the_clip_leaves()
    {
        using var run = new HeadlessEngine(new HeadlessOptions { Window = (Side, Side) });
        using var sketch = new CanvasSketch();
        var before = Sparkles(sketch, [new(50, 60)]);
        var now = Sparkles(sketch, [new(50, 60), new(float.NaN, 60)]);

        var changes = new Regions();
        Repaint.Between<CanvasStep>([before], [now], changes);

        var window = Damage.Whole(new Vector2(Side, Side));
        Assert.Contains(changes.All, region => region.Within(window) == window);
    }

    private static CanvasStep Sparkles(CanvasSketch sketch, ReadOnlySpan<SKPoint> centres)
    {
        var count = centres.Length;
        var parts = Enumerable.Repeat(SKRect.Create(0, 0, 32, 32), count).ToArray();
        var places = new SKRotationScaleMatrix[count];
        for (var i = 0; i < count; i++)
            places[i] = SKRotationScaleMatrix.CreateDegrees(1, 0, centres[i].X, centres[i].Y, 16, 16);
        var atlas = new ParticleAtlas(Picture, parts, places, Enumerable.Repeat(SKColors.White, count).ToArray(), isAdditive: false);
        sketch.Begin();
        sketch.Add(new CanvasStep { Kind = CanvasStepKind.Atlas, Matrix = Viewport, Atlas = atlas }, Viewport.MapRect(atlas.Bounds));
        return sketch.Steps[0];
    }
}
