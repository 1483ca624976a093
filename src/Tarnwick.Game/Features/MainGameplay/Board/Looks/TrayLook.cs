/*
 * Keeps the colours of each tray finish and cuts its tables and lids from them. Paint is unlit, so
 * the light and shade come from the colours given to the builder. Table lays the frame first, then
 * moves the builder to each cell in turn and adds the flat surround and the sunken well. Tables
 * and lids are built when first read and then kept by their finish, while Shadow builds a new mesh
 * on each call.
 */
namespace Tarnwick.Game;

/// <summary>One finish of the tray, with the meshes that are cut from it. Light and shade are painted on.</summary>
internal sealed class TrayLook
{
    /// <summary>
    /// Shared by the wells and their surrounds, so that both cut the round corners into the same
    /// steps. Keep it even: only then does a step of AddSurround fall on 45 degrees and reach the
    /// square corner of the cell.
    /// </summary>
    private const int CornerSegments = 6;
    private const float FrameCorner = 0.36f;
    private const float FrameWidth = 0.25f;
    private const float Height = 0.62f;

    private readonly Color far;
    private readonly Color near;
    private readonly Color floor;

    private TrayLook(uint far, uint near, uint floor, uint lid, uint engraving) =>
        (this.far, this.near, this.floor, LidColor, Engraving) =
        (Color.Hex(far), Color.Hex(near), Color.Hex(floor), Color.Hex(lid), Color.Hex(engraving));

    public static TrayLook Oak { get; } = new(0xb87740, 0x99592b, 0x60351a, 0x7d4722, 0xb57c45);
    public static TrayLook Maple { get; } = new(0xf0c78a, 0xdba561, 0x93602f, 0xc48d4e, 0xf3d3a0);
    public static TrayLook Walnut { get; } = new(0x7a4630, 0x5e3222, 0x351a12, 0x4c281b, 0x87553a);
    public static TrayLook Slate { get; } = new(0xa6aec6, 0x8189a6, 0x444a66, 0x69708f, 0xa6aec6);
    public static TrayLook Ocean { get; } = new(0x58a6f2, 0x3a7fdb, 0x1c3f85, 0x2c62b8, 0x6fb2f5);

    public static Material Paint { get; } = new() { IsUnlit = true };

    /// <summary>The colour of the signs that are cut into a lid.</summary>
    public Color Engraving { get; }

    public Mesh FullTable => field ??= Table(3);
    public Mesh ShortTable => field ??= Table(2);

    /// <summary>Closes a well that is not in play.</summary>
    public Mesh Lid => field ??= new MeshBuilder()
        .Painted(point => Color.Lerp(LidColor.Lighter(0.03f), LidColor.Darker(0.16f), point.Z / TrayShape.Well.Y + 0.5f))
        .Extrude(TrayShape.Well, TrayShape.WellCorner, [new(0, -0.09f, Grey(0.62f)), new(-0.11f, -0.09f)], CornerSegments)
        .RoundedRect(TrayShape.Well - new Vector2(0.22f), TrayShape.WellCorner - 0.11f, -0.09f, CornerSegments)
        .Build();

    private Color LidColor { get; }

    /// <summary>Only the soft edge of the shadow: the rest would be painted just to be hidden.</summary>
    public static Mesh Shadow(int rows) => new MeshBuilder().Painted(Color.Hex(0x080a26)).At(0, -Height, -0.1f).Extrude(
        SizeOf(rows),
        FrameCorner,
        [new(0.62f, 0, Clear(0)), new(0.42f, 0, Clear(0.14f)), new(0.25f, 0, Clear(0.42f)), new(0, 0, Clear(0.6f))]).Build();

    /// <summary>
    /// Three rows measure 5 * 1.25 = 6.25 by 3 * 3.2375 = 9.7125.
    /// </summary>
    private static Vector2 SizeOf(int rows) => TrayShape.Cell * new Vector2(TrayShape.Columns, rows);

    private static Color Grey(float level) => new(level, level, level);

    private static Color Clear(float alpha) => Color.White.WithAlpha(alpha);

    private Mesh Table(int rows)
    {
        var (builder, size) = (new MeshBuilder(), SizeOf(rows));
        // The profile climbs from the outer foot, over the rim and inwards. It ends 0.03 inside
        // the table's edge and 0.004 above the cells' wood, which covers the seam between them.
        builder.Painted(point => WoodAt(point.Z)).Extrude(
            size,
            FrameCorner,
            [
                new(FrameWidth - 0.04f, -Height, Grey(0.32f)), new(FrameWidth, -Height + 0.12f, Grey(0.42f)),
                new(FrameWidth, -0.1f, Grey(0.6f)), new(FrameWidth - 0.015f, -0.04f, Grey(0.95f)),
                new(FrameWidth - 0.05f, 0, new Color(1.3f, 1.38f, 1.55f)), new(FrameWidth - 0.1f, 0.004f), new(-0.03f, 0.004f),
            ],
            cornerSegments: 10);

        for (var i = 0; i < rows * TrayShape.Columns; i++)
        {
            // Slots run along x first, starting with the near row. In a table of three rows, slot
            // 7 is column 2 of row 1, and its centre comes out at (0, 0).
            var centre = TrayShape.Cell * new Vector2(i % TrayShape.Columns + 0.5f, i / TrayShape.Columns + 0.5f) - size / 2;
            // The painter gets points relative to the cell, so the centre is added back to let the
            // wood's shading run on across cells. AddSurround relies on this place and paint, and
            // must come before AddWell, which changes the paint.
            builder.At(centre.X, 0, centre.Y).Painted(point => WoodAt(centre.Y + point.Z));
            AddSurround(builder);
            AddWell(builder, WoodAt(centre.Y));
        }

        return builder.Build();

        Color WoodAt(float z) => Color.Lerp(near, far, z / size.Y + 0.5f);
    }

    // The flat wood between a well's round corners and the square ones of its cell.
    private static void AddSurround(MeshBuilder builder)
    {
        const int PerCorner = CornerSegments + 1;
        var reach = TrayShape.Well / 2 - new Vector2(TrayShape.WellCorner);
        // Seven columns for each corner, and one more that repeats the first to close the ring.
        // The straight sides are the spans between one corner's last column and the next one's
        // first.
        builder.Grid(2, 4 * PerCorner + 1, (row, column) =>
        {
            var corner = column / PerCorner % 4;
            // Column 10 is step 3 of corner 1, so 1.5 quarter turns, or 135 degrees.
            var outwards = Heading(corner + column % PerCorner / (float)CornerSegments);
            // Dividing by the larger part moves the heading from a circle onto a square, so 45
            // degrees gives (1, 1). The extra 0.01 makes neighbouring cells overlap instead of
            // leaving a crack.
            var toEdge = outwards / MathF.Max(MathF.Abs(outwards.X), MathF.Abs(outwards.Y))
                * (TrayShape.Cell / 2 - reach + new Vector2(0.01f));
            // Starts from the middle of the corner's arc, in the quadrant that the corner faces.
            // Row 0 follows the well's rim and row 1 the cell's edge.
            var point = Vector2.CopySign(reach, Heading(corner + 0.5f)) + (row == 0 ? outwards * TrayShape.WellCorner : toEdge);
            builder.Vertex(new Vector3(point.X, 0, point.Y), Vector3.Up);
        });

        static Vector2 Heading(float quarterTurns) => new(float.CosPi(quarterTurns / 2), float.SinPi(quarterTurns / 2));
    }

    private void AddWell(MeshBuilder builder, Color wood)
    {
        // Must stay below the well's corner radius, since the floor's own corner is what remains:
        // 0.36 - 0.24 = 0.12.
        const float Fillet = 0.24f;
        const float Bottom = -TrayShape.WellDepth;
        var (well, corner) = (TrayShape.Well, TrayShape.WellCorner);

        // The near lip catches the light; the far wall and the floor below it lie in shade.
        builder.Painted(point => Color.Lerp(wood.Lighter(0.28f), wood.Darker(0.12f), Depthwise(point)))
            .Extrude(well, corner, [new(0, 0), new(-0.025f, -0.025f)], CornerSegments)
            .Painted(point => Color.Lerp(floor.Lighter(0.02f), floor.Darker(0.36f), Depthwise(point)))
            .Extrude(
                well,
                corner,
                [new(-0.025f, -0.025f, Grey(0.95f)), new(-0.04f, Bottom + 0.1f, Grey(0.58f)), new(-Fillet, Bottom)],
                CornerSegments)
            .RoundedRect(well - new Vector2(2 * Fillet), corner - Fillet, Bottom, CornerSegments);

        // Gives 0 at the well's near edge and 1 at its far one.
        float Depthwise(Vector3 point) => point.Z / well.Y + 0.5f;
    }
}
