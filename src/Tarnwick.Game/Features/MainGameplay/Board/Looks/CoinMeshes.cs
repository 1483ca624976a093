using System.Collections.Concurrent;

namespace Tarnwick.Game;

/// <summary>The bodies of coins, facing minus z. Light and shade are painted on, so a number's colour is the same in every slot.</summary>
public static class CoinMeshes
{
    private const int BoardSegments = 28;
    private const float Radius = CoinShape.Radius;
    private const float Half = CoinShape.Thickness / 2;

    private static readonly ConcurrentDictionary<(CoinLook Look, int Segments), Mesh> Bodies = new();
    private static readonly Color Gold = Color.Hex(0xffc93c);

    // From the middle of a face outwards. Above zero is light, below is shade; the slope tips it towards the lamp or away.
    private static readonly Band[] Bands =
    [
        new(0, CoinShape.FaceDepth, Light: 0.06f, Slope: 0),
        new(0.375f, CoinShape.FaceDepth, Light: -0.16f, Slope: -0.26f),
        new(0.395f, Half, Light: -0.05f, Slope: -0.62f, IsBezel: true),
        new(0.405f, Half, Light: 0.2f, Slope: 0.02f, IsBezel: true),
        new(0.488f, Half, Light: 0.24f, Slope: 0.3f),
        new(Radius - 0.012f, Half - 0.006f, Light: -0.6f, Slope: 0.15f),
        new(Radius, Half - 0.035f, Light: -0.42f, Slope: 0.48f, IsRim: true),
    ];

    public static Material Paint { get; } = new() { IsUnlit = true };

    public static Mesh Body(CoinLook look, int segments = BoardSegments) =>
        Bodies.GetOrAdd((look, segments), key => Build(key.Look, key.Segments));

    private static Mesh Build(CoinLook look, int segments)
    {
        var builder = new MeshBuilder();
        builder.Grid(2 * Bands.Length, segments + 1, (row, column) =>
        {
            var (band, side) = row < Bands.Length ? (Bands[row], -1) : (Bands[^(row - Bands.Length + 1)], 1);
            var turn = column / (float)segments;
            var outwards = Outwards(turn);
            var flute = look.IsMedal && band.Radius > 0.45f && column % 2 == 1 ? 0.94f : 1;
            var facing = band.IsRim ? outwards : side * Vector3.Forward + 0.1f * outwards;
            var position = outwards * band.Radius * flute + side * band.Depth * Vector3.Forward;

            // The rim darkens towards the coin behind it, which is what lets a stack be counted.
            var lit = band.IsRim && side > 0 ? band with { Light = band.Light - 0.4f } : band;
            builder.Vertex(position, facing, color: ColorOf(look, lit, side < 0 || band.IsRim ? turn : 1 - turn));
        });
        AddMarks(builder, look);
        return builder.Build(Core(segments));
    }

    // A polygon through the middle of the body, short of the rim's flat sides, also where a medal's flutes bring it in.
    private static Vector3[] Core(int segments)
    {
        const int corners = 16;
        var reach = 0.9f * (Radius - 0.012f) * MathF.Cos(MathF.PI / segments);
        return [.. Enumerable.Range(0, corners).Select(corner => Outwards(corner / (float)corners) * reach)];
    }

    private static Color ColorOf(CoinLook look, Band band, float turn)
    {
        var lamp = band.IsRim ? Vector3.Up : new Vector3(-0.5f, 0.866f, 0);
        var light = band.Light + band.Slope * Vector3.Dot(Outwards(turn), lamp);
        var color = look.IsMedal && band.IsBezel ? Gold : look.IsRainbow && band.Radius == 0 ? Color.White : look.ColorAt(turn);
        return light >= 0 ? color.Lighter(light) : CoinLook.Shaded(color, -light);
    }

    private static void AddMarks(MeshBuilder builder, CoinLook look)
    {
        var spacing = MathF.Min(0.36f, 1.9f / Math.Max(look.Marks, 1)) * Mathf.RadiansToDegrees;
        builder.Painted(look.Color.Lighter(0.78f));
        for (var i = 0; i < look.Marks; i++)
        {
            var degrees = (i - (look.Marks - 1) / 2f) * spacing;
            builder.At(Outwards(degrees / 360) * (Radius + 0.004f), new Vector3(0, 0, -degrees));
            if (look.HasDots)
                builder.RoundedRect(new Vector2(0.076f, 0.11f), 0.038f, cornerSegments: 2);
            else
                builder.RoundedRect(new Vector2(look.Marks < 5 ? 0.066f : 0.046f, 0.12f), 0, cornerSegments: 1);
        }
    }

    private static Vector3 Outwards(float turn) => new(float.SinPi(2 * turn), float.CosPi(2 * turn), 0);

    private readonly record struct Band(float Radius, float Depth, float Light, float Slope, bool IsBezel = false, bool IsRim = false);
}
