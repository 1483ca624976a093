using SkiaSharp;
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>
/// A box that a step is said to leave wholly opaque lets the frame leave out all that lies under it there, so a box that reaches
/// one pixel too far shows a wrong pixel; one that is empty or far too small spares nothing.
/// </summary>
public sealed class SolidTests
{
    private const int Side = 200;

    public static TheoryData<string, float, float, bool> Placements => new()
    {
        // At its own size the raster is set on whole pixels; scaled, turned over or clipped it is filtered and cut.
        { "own size", 1, 1, false },
        { "scaled", 1.7f, 1.3f, false },
        { "turned over", -0.8f, 1.1f, false },
        { "clipped", 1.25f, 1.25f, true },
        { "box", 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Every_pixel_of_a_solid_box_is_opaque_as_the_step_paints_it(string placement, float scaleX, float scaleY, bool isClipped)
    {
        using var run = new HeadlessEngine(new HeadlessOptions { Window = (Side, Side) });
        using var panel = Raster.Plan(new SKRect(0, 0, 80, 60), Panel);
        panel.PaintNow();
        using var sketch = new CanvasSketch();
        sketch.Begin();
        if (isClipped)
            sketch.SetScreenClip(new CanvasClip(SKMatrix.CreateTranslation(3, 4), new SKRect(40.3f, 30.6f, 150.2f, 90.4f)));
        var placed = SKMatrix.CreateScaleTranslation(scaleX, scaleY, 100 - (40 * scaleX), 100 - (30 * scaleY));
        if (placement == "box")
            Brush.FillBox(sketch, SKMatrix.CreateTranslation(20.5f, 30.25f), new SKRect(0, 0, 90.6f, 70.2f), Color.White, greyness: 0);
        else
            Brush.Stamp(sketch, placed, panel, Color.White, greyness: 0);
        var step = sketch.Steps[^1];

        var solid = Brush.SolidOf(step);
        using var bitmap = Paint(step);
        Assert.All(Pixels(solid), pixel => Assert.Equal(byte.MaxValue, bitmap.GetPixel(pixel.X, Side - 1 - pixel.Y).Alpha));
        Assert.True(solid.Width * solid.Height > 1500, $"The solid box {solid} of {placement} is too small.");
    }

    [Theory]
    [InlineData(0, 0, 40, 30)]
    [InlineData(36, 26, 44, 34)]
    public void A_picture_whose_centre_shows_through_has_no_solid_box(int left, int top, int right, int bottom)
    {
        using var bitmap = Bitmaps.Clear(80, 60);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Red);
            canvas.DrawRect(new SKRect(left, top, right, bottom), new SKPaint { BlendMode = SKBlendMode.Clear });
        }

        var solid = PictureSolid.Of(bitmap);
        Assert.Equal(left == 0, !solid.IsEmpty);
        if (!solid.IsEmpty)
            Assert.False(solid.IntersectsWith(new SKRectI(left, top, right, bottom)), $"{solid} holds the hole.");
    }

    [Fact]
    public void A_solid_plane_lays_its_own_pixels_from_itself_up_and_hides_the_strips_of_the_wheels_beneath()
    {
        var zones = new SolidZones();
        zones.Find(new Vector2(100, 100), [(new Damage(21, 18, 62, 60), 1)]);
        var byLowest = new[] { new List<Vector2>(), new List<Vector2>() };

        // Cut down to whole squares of four pixels; with one wheel, the part laid from the top plane alone is copied.
        List<Damage> ofTop = [];
        zones.AddRegion(Damage.Whole(new Vector2(100, 100)), byLowest, top: 1, ofTop);
        Assert.Equal((10000 - (36 * 40), 0), (Area(byLowest[0]), Area(byLowest[1])));
        Assert.Equal([new Damage(24, 20, 60, 60)], ofTop);

        // A strip across the solid box, 720 of its 2,000 pixels within: the wheel under the plane shows only beside it, the one over
        // the plane on it too.
        foreach (var list in byLowest)
            list.Clear();
        Vector2[] strip = [new(0, 30), new(100, 30), new(100, 50), new(0, 50)];
        zones.AddStrip(strip, wheel: 0, byLowest);
        Assert.Equal((2000 - 720, 0), (Area(byLowest[0]), Area(byLowest[1])));
        byLowest[0].Clear();
        zones.AddStrip(strip, wheel: 1, byLowest);
        Assert.Equal((2000 - 720, 720), (Area(byLowest[0]), Area(byLowest[1])));

        // One beside the box is laid whole, as the two triangles of its four corners.
        byLowest[0].Clear();
        zones.AddStrip([new(70, 0), new(90, 0), new(90, 100), new(70, 100)], wheel: 0, byLowest);
        Assert.Equal([new(70, 0), new(90, 0), new(90, 100), new(70, 0), new(90, 100), new(70, 100)], byLowest[0]);
    }

    // A rounded panel with a soft shadow under it, painted around its own top left.
    private static void Panel(SKCanvas canvas)
    {
        using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 90), IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(2, 4, 80, 60), 12, 12, shadow);
        using var body = new SKPaint { Color = SKColors.SkyBlue, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(0, 0, 76, 56), 12, 12, body);
    }

    private static SKBitmap Paint(in CanvasStep step)
    {
        var bitmap = Bitmaps.Clear(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        using var brush = new Brush();
        CanvasSketch.Apply(canvas, step.ScreenClip);
        brush.Paint(canvas, step);
        return bitmap;
    }

    private static IEnumerable<(int X, int Y)> Pixels(Damage box)
    {
        for (var y = box.Bottom; y < box.Top; y++)
        {
            for (var x = box.Left; x < box.Right; x++)
                yield return (x, y);
        }
    }

    private static int Area(List<Vector2> triangles)
    {
        var area = 0f;
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            area += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2;
        }

        return (int)MathF.Round(area);
    }
}
