namespace Tarnwick.Game;

/// <summary>
/// The digits and signs on coins, facing minus z: round white strokes on a black outline, which a material's emission then colours.
/// </summary>
public static class CoinSigns
{
    /// <summary>From the middle of one digit to the next.</summary>
    public const float Advance = 0.39f;

    /// <summary>On the board, a curve keeps one in this many of its points.</summary>
    private const int BoardStride = 4;

    // Strokes are drawn in a box from -1 to 1 each way. It is tall, since the player sees a coin's face from above.
    private static readonly Vector2 HalfBox = new(0.13f, 0.215f);

    // The tail of 5 stops short of its stem, and the loops of 6 and 9 are wide, so that no outline closes on itself when large.
    private static readonly Vector2[][][] DigitStrokes =
    [
        [Arc(0, 0, 1.05f, 1, 0, 360)],
        [Line(-0.7f, 0.58f, 0.2f, 1), Line(0.2f, 1, 0.2f, -1)],
        [[.. Arc(0, 0.47f, 0.92f, 0.53f, 165, -38), new(-0.92f, -1)], Line(-0.92f, -1, 0.98f, -1)],
        [Arc(-0.03f, 0.53f, 0.88f, 0.47f, 150, -95), Arc(-0.03f, -0.47f, 1, 0.53f, 95, -152)],
        [Line(0.6f, -1, 0.6f, 1), Line(0.6f, 1, -1.25f, -0.48f), Line(-1.25f, -0.48f, 1.2f, -0.48f)],
        [Line(0.8f, 1, -0.65f, 1), Line(-0.65f, 1, -0.78f, 0.1f), Arc(-0.05f, -0.37f, 1.02f, 0.63f, 134, -105)],
        [Arc(0, -0.33f, 1.12f, 0.67f, 0, 360), Arc(0.38f, -0.33f, 1.5f, 1.33f, 88, 180)],
        [Line(-0.95f, 1, 0.95f, 1), Line(0.95f, 1, -0.35f, -1)],
        [Arc(0, 0.54f, 0.84f, 0.46f, 0, 360), Arc(0, -0.46f, 1, 0.54f, 0, 360)],
        [Arc(0, 0.33f, 1.12f, 0.67f, 0, 360), Arc(-0.38f, 0.33f, 1.5f, 1.33f, -92, 0)],
    ];

    public static IReadOnlyList<Mesh> Digits { get; } = Array.ConvertAll(DigitStrokes, Sign);

    private static Dictionary<Mesh, Mesh> CloseUps { get; } =
        Digits.Zip(DigitStrokes).ToDictionary(digit => digit.First, digit => Draw(digit.Second, stride: 1, capSegments: 16));

    public static Mesh Question { get; } = Sign([.. Arc(0, 0.52f, 0.92f, 0.48f, 170, -60), new(0, -0.25f)], Line(0, -1, 0, -1.02f));

    public static Mesh Key { get; } =
        Sign(Arc(-1.1f, 0, 0.85f, 0.62f, 0, 360), Line(-0.25f, 0, 2.1f, 0), Line(2, 0, 2, -0.6f), Line(0.95f, 0, 0.95f, -0.5f));

    public static Mesh Star { get; } = Sign([.. Enumerable.Range(0, 5).SelectMany(point => new[]
    {
        new[] { StarPoint(point), StarPoint(point + 2) }, [StarPoint(point), Vector2.Zero],
    })]);

    /// <summary>The material that outlines a sign in a coin's own deep shade.</summary>
    public static Material InkFor(CoinLook look) => new() { IsUnlit = true, Emission = look.Deep };

    /// <summary>The same digit with many more corners, for a coin that fills the screen. Any other mesh stays as it is.</summary>
    public static Mesh CloseUpOf(Mesh sign) => CloseUps.GetValueOrDefault(sign, sign);

    private static Vector2 StarPoint(int point) => new Vector2(float.SinPi(0.4f * point), float.CosPi(0.4f * point)) * 0.22f / HalfBox;

    private static Vector2[] Line(float fromX, float fromY, float toX, float toY) => [new(fromX, fromY), new(toX, toY)];

    private static Vector2[] Arc(float x, float y, float radiusX, float radiusY, float fromDegrees, float toDegrees)
    {
        var steps = BoardStride * (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / 24);
        return [.. Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(fromDegrees, toDegrees, step / (float)steps) / 180)
            .Select(angle => new Vector2(x + radiusX * float.CosPi(angle), y + radiusY * float.SinPi(angle)))];
    }

    private static Mesh Sign(params Vector2[][] strokes) => Draw(strokes, BoardStride, capSegments: 5);

    private static Mesh Draw(Vector2[][] strokes, int stride, int capSegments)
    {
        var builder = new MeshBuilder();
        foreach (var stroke in strokes)
        {
            Vector2[] path = [.. stroke.Where((_, i) => i % stride == 0 || i == stroke.Length - 1).Select(point => point * HalfBox)];
            builder.Painted(Color.Black).At(0, -0.014f, -0.006f).Stroke(path, 0.205f, capSegments);
            builder.Painted(Color.White).At(0, 0, -0.014f).Stroke(path, 0.104f, capSegments);
        }

        return builder.Build();
    }
}
