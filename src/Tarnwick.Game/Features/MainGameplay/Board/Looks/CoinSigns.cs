namespace Tarnwick.Game;

/// <summary>
/// The digits and signs on coins, facing minus z: round white strokes on a black outline, which a material's emission then colours.
/// </summary>
public static class CoinSigns
{
    /// <summary>From the middle of one digit to the next.</summary>
    public const float Advance = 0.385f;

    // Strokes are drawn in a box from -1 to 1 each way. It is tall, since the player sees a coin's face from above.
    private static readonly Vector2 HalfBox = new(0.125f, 0.215f);

    public static IReadOnlyList<Mesh> Digits { get; } =
    [
        Sign(Arc(0, 0, 1.05f, 1, 0, 360)),
        Sign(Line(-0.7f, 0.58f, 0.2f, 1), Line(0.2f, 1, 0.2f, -1)),
        Sign([.. Arc(0, 0.47f, 0.92f, 0.53f, 165, -38), new(-0.92f, -1)], Line(-0.92f, -1, 0.98f, -1)),
        Sign(Arc(-0.03f, 0.53f, 0.88f, 0.47f, 150, -95), Arc(-0.03f, -0.47f, 1, 0.53f, 95, -152)),
        Sign(Line(0.5f, -1, 0.5f, 1), Line(0.5f, 1, -1.1f, -0.42f), Line(-1.1f, -0.42f, 1.1f, -0.42f)),
        Sign(Line(0.8f, 1, -0.65f, 1), Line(-0.65f, 1, -0.78f, 0.1f), Arc(-0.05f, -0.37f, 1.02f, 0.63f, 134, -145)),
        Sign(Arc(0, -0.4f, 1, 0.6f, 0, 360), Arc(0.5f, -0.35f, 1.5f, 1.35f, 88, 180)),
        Sign(Line(-0.95f, 1, 0.95f, 1), Line(0.95f, 1, -0.35f, -1)),
        Sign(Arc(0, 0.54f, 0.84f, 0.46f, 0, 360), Arc(0, -0.46f, 1, 0.54f, 0, 360)),
        Sign(Arc(0, 0.4f, 1, 0.6f, 0, 360), Arc(-0.5f, 0.35f, 1.5f, 1.35f, -92, 0)),
    ];

    public static Mesh Question { get; } = Sign([.. Arc(0, 0.52f, 0.92f, 0.48f, 170, -60), new(0, -0.25f)], Line(0, -1, 0, -1.02f));

    public static Mesh Key { get; } =
        Sign(Arc(0, 0.65f, 0.95f, 0.55f, 0, 360), Line(0, 0.1f, 0, -1.2f), Line(0, -1.2f, 0.9f, -1.2f), Line(0, -0.55f, 0.75f, -0.55f));

    public static Mesh Star { get; } = Sign([.. Enumerable.Range(0, 5).SelectMany(point => new[]
    {
        new[] { StarPoint(point), StarPoint(point + 2) }, [StarPoint(point), Vector2.Zero],
    })]);

    /// <summary>The material that outlines a sign in a coin's own deep shade.</summary>
    public static Material InkFor(CoinLook look) => new() { IsUnlit = true, Emission = look.Deep };

    private static Vector2 StarPoint(int point) => new Vector2(float.SinPi(0.4f * point), float.CosPi(0.4f * point)) * 0.22f / HalfBox;

    private static Vector2[] Line(float fromX, float fromY, float toX, float toY) => [new(fromX, fromY), new(toX, toY)];

    private static Vector2[] Arc(float x, float y, float radiusX, float radiusY, float fromDegrees, float toDegrees)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 24);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(fromDegrees, toDegrees, step / (float)steps) / 180)
            .Select(angle => new Vector2(x + radiusX * float.CosPi(angle), y + radiusY * float.SinPi(angle)))];
    }

    private static Mesh Sign(params Vector2[][] strokes)
    {
        var builder = new MeshBuilder();
        foreach (var path in strokes.Select(stroke => Array.ConvertAll(stroke, point => point * HalfBox)))
        {
            builder.Painted(Color.Black).At(0, -0.014f, -0.006f).Stroke(path, 0.205f);
            builder.Painted(Color.White).At(0, 0, -0.014f).Stroke(path, 0.112f);
        }

        return builder.Build();
    }
}
