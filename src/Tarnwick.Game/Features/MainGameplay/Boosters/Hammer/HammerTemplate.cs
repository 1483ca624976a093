namespace Tarnwick.Game;

/// <summary>A toy mallet. It stands on the end of its handle, so turning it about z swings the head; the faces look along x.</summary>
internal static class HammerTemplate
{
    /// <summary>From the grip to the middle of the head. The tuning's offset from the slot is cut to this.</summary>
    private const float Reach = 1.8f;
    private const float HandleRadius = 0.14f;
    private const float HeadRadius = 0.52f;
    private const float HeadLength = 1;
    private const float CapRadius = 0.6f;
    private const float CapLength = 0.4f;
    private const float GripLength = 0.9f;

    private static readonly Color Wood = Color.Hex(0xf0cb8a);
    private static readonly Color Enamel = Color.Hex(0xf4f7ff);
    private static readonly Color Rubber = Color.Hex(0xff4558);
    private static readonly Vector3 AlongX = new(0, 0, 90);
    private static readonly Material Lacquer = new() { Gloss = 0.6f };
    private static readonly Mesh Mallet = BuildMallet();

    public static SceneObject Build() => new SceneObject("Hammer")
        .With(new MeshRenderer(Mallet, Lacquer))
        .Providing(new TransformableProvider())
        .Providing<HammerVisual>();

    private static Mesh BuildMallet()
    {
        var head = new Vector3(0, Reach, 0);
        var mesh = new MeshBuilder()
            .Painted(Wood).At(0, Reach / 2, 0).Cylinder(HandleRadius, Reach)
            .Painted(Rubber).At(0, GripLength / 4, 0).Lathe(Drum(1.4f * HandleRadius, GripLength, bevel: 0.1f))
            .Painted(Enamel).At(head, AlongX).Lathe(Drum(HeadRadius, HeadLength, bevel: 0.05f))
            .Painted(Palette.Gold).At(0, Reach - HeadRadius, 0).Torus(1.2f * HandleRadius, 0.09f)
            .At(0, Reach + HeadRadius, 0).Sphere(1.2f * HandleRadius);
        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX])
        {
            mesh.Painted(Rubber).At(head + side * (HeadLength + CapLength) / 2, AlongX).Lathe(Drum(CapRadius, CapLength, bevel: 0.14f))
                .Painted(Palette.Gold).At(head + side * HeadLength / 2, AlongX).Torus(HeadRadius, 0.07f);
        }
        return mesh.Build();
    }

    /// <summary>A closed cylinder with round edges.</summary>
    private static ProfilePoint[] Drum(float radius, float height, float bevel) =>
    [
        .. MeshBuilder.Arc(0, -height / 2, 0, -90, -90, 1),
        .. MeshBuilder.Arc(radius - bevel, bevel - height / 2, bevel, -90, 0, 4),
        .. MeshBuilder.Arc(radius - bevel, height / 2 - bevel, bevel, 0, 90, 4),
        .. MeshBuilder.Arc(0, height / 2, 0, 90, 90, 1),
    ];
}
