/*
 * Builds the meshes of the cushion, its trimming and the stand once, in static initializers. Cloth
 * is the one formula for the cushion's surface: BuildCushion samples it over a grid for both
 * sides, and BuildTrimming samples its edge, so the cord and tassels stay on the seam when the
 * sizes change. Static initializers run from top to bottom, so the colours, corners and tassel
 * profile must stay above the meshes that use them.
 */
namespace Tarnwick.Game;

/// <summary>What the menu's coin rests on. The cushion's seam lies at the height 0.</summary>
internal static class CushionMeshes
{
    private const float HalfWidth = 2.05f;
    private const float HalfDepth = 1.8f;
    private const float Plumpness = 0.95f;
    private const float Pinch = 0.1f;
    private const int Steps = 40;

    private static readonly Color VelvetLight = Color.Hex(0x8a35d6);
    private static readonly Color VelvetDeep = Color.Hex(0x3f1280);
    private static readonly Color Gilt = Color.Hex(0xffc933);
    private static readonly Color GiltDeep = Color.Hex(0xe08e12);
    private static readonly Color Wood = Color.Hex(0xb4733d);
    private static readonly Color WoodDeep = Color.Hex(0x60351a);
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private static readonly ProfilePoint[] Tassel =
        [new(0, -1.2f, GiltDeep), new(0.25f, -1.15f, GiltDeep), new(0.21f, -0.65f, Gilt), new(0.1f, -0.3f, GiltDeep), new(0.05f, 0, Gilt)];

    public static Mesh Cushion { get; } = BuildCushion();

    /// <summary>The cord along the seam, and a tassel at each corner.</summary>
    public static Mesh Trimming { get; } = BuildTrimming();

    /// <summary>
    /// The top lies at -0.78, just under the cushion's lowest point at about -0.70, so a much
    /// larger Plumpness would sink the cushion into the stand.
    /// </summary>
    public static Mesh Stand { get; } = new MeshBuilder().Lathe(
        [
            new(2.2f, -1.6f, WoodDeep), new(2.26f, -1.52f, Wood), new(2.26f, -1.3f, Wood, IsSharp: true),
            new(2.3f, -1.28f, GiltDeep), new(2.3f, -1.14f, Gilt), new(2.16f, -1.08f, Gilt, IsSharp: true),
            new(2.14f, -1.08f, Wood), new(2.1f, -0.84f, Wood), new(1.95f, -0.78f, Wood), new(1.2f, -0.78f, WoodDeep),
            new(0, -0.78f, WoodDeep),
        ],
        segments: 72).Build();

    /// <summary>The cloth over a point of the square from -1 to 1, on the upper side (1) or the lower one (-1).</summary>
    private static Vector3 Cloth(float u, float v, float side)
    {
        // Swell is 1 at the centre and 0 along the whole edge, where the two sides meet.
        var swell = MathF.Sqrt(MathF.Max(0, (1 - u * u) * (1 - v * v)));
        // Pinch draws the middle of each side in by a tenth, while the corners keep their full
        // reach. The power term dents the middle: the height is 0.62 at the centre, but 0.70
        // around it, where swell is about 0.86.
        return new Vector3(u * HalfWidth * (1 - Pinch * (1 - v * v)), side * Plumpness * swell * (1 - 0.35f * MathF.Pow(swell, 6)),
            v * HalfDepth * (1 - Pinch * (1 - u * u)));
    }

    private static Mesh BuildCushion()
    {
        // The lower side has negative heights and so stays deep. On top, a dark disc of radius 1.2
        // fades out by 1.9, as a painted shadow under the coin.
        var builder = new MeshBuilder()
            .Painted(point => Color.Lerp(VelvetDeep, VelvetLight, Mathf.Clamp01(point.Y / 0.7f) * Unshaded(point)));
        foreach (var side in (float[])[1, -1])
        {
            builder.Grid(Steps + 1, Steps + 1, (row, column) =>
            {
                var across = At(column + 0.5f, row) - At(column - 0.5f, row);
                var along = At(column, row + 0.5f) - At(column, row - 0.5f);
                // The differences shrink with the grid's step, so the product is scaled back up.
                // The added vertical gives a usable direction at the corners, where they almost
                // vanish.
                builder.Vertex(At(column, row), Vector3.Cross(along, across) * side * Steps * Steps + Vector3.UnitY * side);
            });

            // The rows crowd towards the seam, where the cloth curves most.
            Vector3 At(float column, float row) => Cloth(Spread(column), Spread(row), side);
        }

        // The seam's square, inside its pinched sides and short of them, where the cloth is thinnest.
        var (across, along) = (0.9f * HalfWidth * (1 - Pinch), 0.9f * HalfDepth * (1 - Pinch));
        return builder.Build(core: [new(-across, 0, -along), new(across, 0, -along), new(across, 0, along), new(-across, 0, along)]);

        // The first step is 0.003 wide and a middle one 0.078. The clamp stops the normals' half
        // steps at the edge.
        static float Spread(float step) => -MathF.Cos(MathF.PI * Math.Clamp(step, 0, Steps) / Steps);

        static float Unshaded(Vector3 point) => Mathf.Clamp01((Vector2.Distance(new(point.X, point.Z), new(0, 0.1f)) - 1.2f) / 0.7f);
    }

    private static Mesh BuildTrimming()
    {
        var builder = new MeshBuilder();
        foreach (var (index, corner) in Corners.Index())
        {
            var next = Corners[(index + 1) % Corners.Length];
            var seam = Enumerable.Range(0, Steps + 1).Select(step => Vector2.Lerp(corner, next, (float)step / Steps));
            builder.At(Vector3.Zero).Painted(Gilt).Tube([.. seam.Select(point => Cloth(point.X, point.Y, 1))], 0.075f);

            builder.At(Cloth(corner.X, corner.Y, 1)).Sphere(0.19f);
            builder.Painted(Color.White).Lathe(Tassel, segments: 20);
        }

        return builder.Build();
    }
}
