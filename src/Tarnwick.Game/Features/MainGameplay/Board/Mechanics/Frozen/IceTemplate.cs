/*
 * Builds the ice as a scene object from three meshes made once: a see-through block, the rime on
 * it, and a crystal that is placed six times. Block and rime hang under one object, whose
 * transform FrozenCoinsLogic scales to the length of the run; the crystals and the counter stand
 * outside it and keep their shape. The provider hands out these parts as a FrozenCoinsVisual.
 */
using static Tarnwick.Game.Wrapping;

namespace Tarnwick.Game;

/// <summary>A clear, cracked block that shows its coins. The pieces are the crystals that grow on it.</summary>
internal static class IceTemplate
{
    /// <summary>The depth is that of five coins and a margin; the rules scale it down to the run.</summary>
    private static readonly Vector3 Size = new(1.15f, 1.14f, 1.22f);

    private static readonly Color Frost = Color.Hex(0xf2fcff);
    private static readonly Color Deep = Color.Hex(0x58c4ff);
    private static readonly Material Clear = new() { Blend = Blend.Transparent, Gloss = 0.7f, Emission = Color.Hex(0x14283a) };
    private static readonly Material Solid = new() { Gloss = 0.8f, Emission = Color.Hex(0x1c3346) };

    /// <summary>
    /// Colour runs from Deep at the bottom to six tenths of the way to Frost at the top. Size and
    /// both colours must be declared above the meshes, as static fields are set in written order.
    /// </summary>
    private static readonly Mesh Block = new MeshBuilder()
        .Painted(point => Color.Lerp(Deep, Frost, (point.Y / Size.Y + 0.5f) * 0.6f) with { A = 0.52f })
        .RoundedBox(Size, 0.2f)
        .Build();

    private static readonly Mesh Rime = BuildRime();

    private static readonly Mesh Crystal = new MeshBuilder()
        .Painted(point => Color.Lerp(Deep, Frost, 0.25f + point.Y * 3))
        .Lathe([new(0.07f, -0.05f), new(0.1f, 0.16f, IsSharp: true), new(0, 0.34f)], segments: 5)
        .Build();

    /// <summary>
    /// The order matters, since FrozenCoinsLogic breaks crystals from the first on: at stage 2 of 3
    /// the first two are gone. At 0.55 their roots are sunk in the block, whose top is at 0.57.
    /// </summary>
    private static readonly (Vector3 Place, float Tilt, float Scale)[] Crystals =
    [
        (new(-0.42f, 0.55f, 0.06f), 18, 1.3f),
        (new(0.3f, 0.55f, 0.14f), -4, 0.95f),
        (new(0.43f, 0.55f, 0), -20, 1.25f),
        (new(-0.3f, 0.55f, -0.14f), 8, 0.8f),
        (new(0.36f, 0.55f, -0.17f), -30, 0.75f),
        (new(-0.45f, 0.55f, -0.12f), 38, 0.8f),
    ];

    public static SceneObject Build()
    {
        var pieces = Array.ConvertAll(Crystals, grown => Part(Crystal, Solid).At(grown.Place).Turned(0, 0, grown.Tilt).Scaled(grown.Scale));
        var block = new SceneObject("Block").Holding(Part(Block, Clear, out var body), Part(Rime, Solid).As(out var rime));
        // The crystals have a parent of their own so that ShowTrimmings can switch them together.
        // Each crystal keeps its own active state, so showing the parent again does not bring back
        // broken ones.
        var crystals = new SceneObject("Crystals").Holding(pieces);

        // The rules lay the ice turned about, and behind the middle of its coins.
        var offset = FrozenCoinsLogic.VisualOffset;
        // The burst uses the same offset as the Visual below, so that it starts at the ice and not
        // at the root.
        var burst = new EffectOnDestroy { EffectPrefabId = PrefabId.VfxFrostExplosion, EffectOffset = offset, SoundId = SoundId.IceBreak };
        return new SceneObject("Ice")
            .Holding(new SceneObject("Visual").At(offset).Turned(0, 180, 0).As(out var visual)
                .Holding(Leaning(block, crystals), Sign(Counter(out var counter))))
            .Providing(new FrozenCoinsVisualProvider(new FrozenCoinsVisual
            {
                VisualRootTransform = block.Transform,
                CounterLabel = counter,
                Pieces = pieces,
                Trimmings = [crystals, rime],
            }))
            .Providing(burst)
            .Reacting(
                visual,
                body,
                Squash(FeedbackEffectId.Hit, visual).Flash().Sound(SoundId.IceCrack),
                new FeedbackEffectsSet(FeedbackEffectId.PieceDestroy).Vfx(PrefabId.VfxFrozenHit));
    }

    /// <summary>White edges and cracks, which keep clear of the number on the front.</summary>
    private static Mesh BuildRime()
    {
        // The front lies 0.005 before the block's face, so that the cracks are not buried in it.
        var (top, front) = (Size.Y / 2, -Size.Z / 2 - 0.005f);
        var mesh = new MeshBuilder().Painted(Frost);
        Vector3[] lid = [new(-0.47f, top, -0.52f), new(0.47f, top, -0.52f), new(0.47f, top, 0.52f), new(-0.47f, top, 0.52f)];
        // The remainder joins the last corner to the first and closes the frame.
        foreach (var (index, corner) in lid.Index())
            mesh.Tube([corner, lid[(index + 1) % lid.Length]], 0.035f, sides: 6);
        // Icicles of uneven length, each a cone with its point down, hanging from just under the
        // top edge.
        foreach (var (x, length) in new[] { (-0.4f, 0.3f), (-0.24f, 0.16f), (0.05f, 0.12f), (0.27f, 0.18f), (0.42f, 0.34f) })
            mesh.At(x, top - 0.04f, front + 0.02f).Lathe([new(0, -length), new(0.06f, 0)], segments: 5);

        // The cracks run in from the sides and stop at x = -0.28 and x = 0.2, which leaves the
        // middle free.
        return mesh.At(0, 0, front)
            .Stroke([new(-0.52f, 0.05f), new(-0.41f, -0.05f), new(-0.44f, -0.18f), new(-0.28f, -0.34f)], 0.028f)
            .Stroke([new(0.52f, -0.08f), new(0.4f, -0.16f), new(0.38f, -0.3f), new(0.2f, -0.4f)], 0.028f)
            .Build();
    }
}
