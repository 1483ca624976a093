/*
 * Builds the scene object of a coins offer: an open body, a lid with a bow, glints, a collider for
 * the tap and the providers that fill the entity's components. The two meshes are built once and
 * shared by every box. Body and lid are measured from the same origin and the same constants, so a
 * change to a rim or wall reshapes both and keeps them fitting.
 */
using static Tarnwick.Game.Wrapping;

namespace Tarnwick.Game;

/// <summary>A gift box with a bow. Its front is low, so that the number of the coins in it can be read.</summary>
internal static class CoinsOfferTemplate
{
    private const float Width = 1.38f;
    private const float Length = 1.5f;
    private const float Wall = 0.15f;
    /// <summary>
    /// The height of the middle of the floor slab, which with a thickness of 0.15 reaches from
    /// -0.675 to -0.525.
    /// </summary>
    private const float Floor = -0.6f;
    private const float Rim = 0.3f;
    private const float FrontRim = -0.3f;
    private const float RibbonWidth = 0.24f;

    private static readonly Material Lacquer = new() { Gloss = 0.4f };
    private static readonly Mesh Body = BuildBody();
    private static readonly Mesh Lid = BuildLid();

    private static readonly ParticleEffect Glints = Particles.Sparks(Particles.Golden, count: 0) with
    {
        Rate = 6,
        Shape = EmitterShape.GroundCircle,
        Radius = (0.6f, 0.85f),
        Speed = 0.2f,
        Push = Vector3.Up * 2,
    };

    /// <summary>
    /// The out variables are set while the children are built, before the provider at the end of
    /// the chain reads their transforms. The collider runs from -1.25 to 0.55 in depth, while the
    /// box itself runs from -0.75 to 0.75.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("CoinsOffer")
            .Holding(
                Part(Body, Lacquer).As(out var body),
                Part(Lid, Lacquer).As(out var lid),
                new SceneObject("Glints").With(new ParticleEmitter(Glints)))
            // It reaches forward under the price, which invites the tap, and leaves the far half of the slot to the stack.
            .With(new BoxCollider { Center = new Vector3(0, -0.2f, -0.35f), Size = new Vector3(Width, 0.4f, Length + 0.3f) })
            .OnLayer(Layers.TapObject)
            .Providing(new TransformableProvider())
            .Providing(new EffectOnDestroy { EffectPrefabId = PrefabId.VfxDisappear })
            .Providing(new CoinsOfferProvider(new CoinsOffer
            {
                CoinsStep = CoinShape.Step,
                BoxBodyTransform = body.Transform,
                BoxLidTransform = lid.Transform,
                EffectOnApplyPrefabId = PrefabId.VfxRewardHighTierCoinLand,
                SoundOnApplyId = SoundId.CoinsOfferTaken,
            }));

    private static Mesh BuildBody()
    {
        // Walls are placed by their middle, half a wall inside the outer size: 0.615 across and
        // 0.675 in depth. With half a wall added, the outside lands on 0.69 and 0.75.
        var (x, z) = ((Width - Wall) / 2, (Length - Wall) / 2);
        var mesh = new MeshBuilder().Block(Tone.Booster.Deep, new Vector3(0, Floor, 0), new Vector3(Width - Wall, Wall, Length - Wall));
        AddWall(-x, 0, Wall, Length, Rim);
        AddWall(x, 0, Wall, Length, Rim);
        AddWall(0, z, Width, Wall, Rim);
        AddWall(0, -z, Width, Wall, FrontRim);
        return mesh.Build();

        // The top is the middle of the trim, not its upper edge. For Rim the face is 0.9 high
        // round -0.15, and the trim ends 0.075 above 0.3. The trim is 0.02 larger each way, so
        // that its sides do not coincide with those of the face.
        void AddWall(float atX, float atZ, float width, float length, float top) => mesh
            .Block(Tone.Booster.Face, new Vector3(atX, (top + Floor) / 2, atZ), new Vector3(width, top - Floor, length))
            .Block(Tone.Booster.Light, new Vector3(atX, top, atZ), new Vector3(width + 0.02f, Wall, length + 0.02f));
    }

    private static Mesh BuildLid()
    {
        // Top is 0.45, Height 0.75 and Middle 0.075, so the lid reaches down to FrontRim at -0.3
        // and closes the gap above the low front.
        const float Top = Rim + Wall, Height = Top - FrontRim, Middle = Top - Height / 2;
        var centre = new Vector3(0, Middle, 0);
        // The ribbons are 0.03 larger than the lid where they cross its faces, so they stand 0.015
        // proud of it instead of being buried. The sphere is the knot.
        var mesh = new MeshBuilder()
            .Block(Tone.Booster.Light, centre, new Vector3(Width + 0.1f, Height, Length + 0.1f))
            .Block(Palette.Gold, centre, new Vector3(RibbonWidth, Height + 0.03f, Length + 0.13f))
            .Block(Palette.Gold, centre, new Vector3(Width + 0.13f, Height + 0.03f, RibbonWidth))
            .Painted(Tone.Bonus.Face).At(0, Top + 0.1f, 0).Sphere(0.14f);
        // Mirrored loops of the bow, leaning opposite ways. They set no colour, so they keep the
        // one painted for the knot.
        foreach (var side in (int[])[-1, 1])
            mesh.At(new Vector3(side * 0.26f, Top + 0.15f, 0), new Vector3(-35, 0, side * 20)).Torus(0.18f, 0.07f);
        return mesh.Build();
    }

    private static MeshBuilder Block(this MeshBuilder mesh, Color color, Vector3 centre, Vector3 size) =>
        mesh.Painted(color).At(centre).RoundedBox(size, 0.04f, segments: 2);
}
