using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class InscribedBoxTests
{
    private const int Margin = 1;

    // Each with the area of its largest box clear of the margin, and the share of it that the box found must reach.
    public static TheoryData<string, float, float> Polygons => new()
    {
        { "square", 98 * 98, 1 },
        { "diamond", 48 * 48, 0.9f },
        { "trapezoid, turned the other way", 98 * 98, 1 },
        { "seen aslant", 100 * 50, 0.9f },
    };

    [Theory]
    [MemberData(nameof(Polygons))]
    public void The_box_lies_within_the_polygon_clear_of_its_edges_and_near_the_largest(string name, float best, float share)
    {
        var corners = Corners(name);
        var box = InscribedBox.Of(corners, Margin);

        Assert.False(box.IsEmpty);
        foreach (var corner in (Vector2[])[new(box.Left, box.Bottom), new(box.Right, box.Bottom), new(box.Right, box.Top), new(box.Left, box.Top)])
            Assert.True(Inside(corners, corner) >= Margin, $"{name}: {box} reaches past {corner}.");
        Assert.True(box.Width * box.Height >= share * best, $"{name}: {box} is small.");
    }

    [Theory]
    [InlineData(0, 0, 100, 2)]
    [InlineData(0, 0, 2, 100)]
    public void A_polygon_too_thin_for_a_whole_pixel_clear_of_its_edges_has_none(float left, float bottom, float right, float top) =>
        Assert.True(InscribedBox.Of([new(left, bottom), new(right, bottom), new(right, top), new(left, top)], Margin).IsEmpty);

    private static Vector2[] Corners(string name) => name switch
    {
        "square" => [new(10, 10), new(110, 10), new(110, 110), new(10, 110)],
        "diamond" => [new(60, 10), new(110, 60), new(60, 110), new(10, 60)],
        "trapezoid, turned the other way" => [new(50, 100), new(150, 100), new(200, 0), new(0, 0)],

        // A square seen from low down, narrow at the far end: the best box stands half as high as it.
        _ => [new(100, 20), new(300, 20), new(230, 90), new(170, 90)],
    };

    // How far the point lies inside every edge; below nought outside one.
    private static float Inside(Vector2[] corners, Vector2 point)
    {
        var (signed, least) = (Area(corners) > 0 ? 1 : -1, float.MaxValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var edge = to - from;
            var toPoint = point - from;
            least = MathF.Min(least, signed * ((edge.X * toPoint.Y) - (edge.Y * toPoint.X)) / edge.Length());
        }

        return least;
    }

    private static float Area(Vector2[] corners) =>
        corners.Select((corner, i) => (corner, next: corners[(i + 1) % corners.Length]))
            .Sum(edge => (edge.corner.X * edge.next.Y) - (edge.next.X * edge.corner.Y)) / 2;
}
