/*
 * Builds the scene object of a wooden crate for a run of a given number of coins. Build takes the
 * crate mesh from a cache keyed by that number, lays four broken-plank holes over it, and gives
 * the counter and the same four objects to the provider that exposes them as a BoxCoinsVisual.
 * BuildCrate makes a mesh for a length, while BuildHole makes one mesh that the holes share.
 */
using System.Collections.Concurrent;
using static Tarnwick.Game.Wrapping;

namespace Tarnwick.Game;

/// <summary>A crate of pale planks, which stands out from the tray. Each broken piece is a hole with splinters round it.</summary>
internal static class BoxTemplate
{
    private const float Side = 1.08f;
    private const float Half = Side / 2;
    private const float Beam = 0.13f;
    private const int Planks = 4;

    private static readonly Color PlankColor = Color.Hex(0xf2c783);
    private static readonly Color BeamColor = Color.Hex(0xcf8a3e);
    private static readonly Color Inside = Color.Hex(0x3a1c0b);
    private static readonly Material Wood = new() { Gloss = 0.12f };
    private static readonly ConcurrentDictionary<int, Mesh> Crates = new();
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Inside, which
    /// BuildHole paints with.
    /// </summary>
    private static readonly Mesh Hole = BuildHole();

    public static SceneObject Build(int coinsCount)
    {
        // Half the crate's length, so the front is at -end. The front beams stand 0.01 proud of
        // that and the holes 0.035, which keeps the holes in view; on the lid they lie at 0.57
        // over beams that reach 0.56.
        var end = LengthOf(coinsCount) / 2;

        // The lid breaks first, since coins above may hide the front.
        SceneObject[] pieces =
        [
            Part(Hole, Wood).At(-0.34f, Half + 0.03f, 0.25f * end).Turned(90, 15, 0),
            Part(Hole, Wood).At(0.35f, Half + 0.03f, -0.25f * end).Turned(90, 200, 0),
            Part(Hole, Wood).At(0.2f, 0.24f, -end - 0.035f).Turned(0, 0, 60),
            Part(Hole, Wood).At(-0.22f, -0.02f, -end - 0.035f).Turned(0, 0, 140).Scaled(1.15f),
        ];
        // The visual is moved back by VisualOffset, so a root placed at that offset from a point
        // puts the crate on the point itself.
        return new SceneObject("Box")
            .Holding(new SceneObject("Visual").At(-BoxCoinsLogic.VisualOffset).As(out var visual).Holding(
                Leaning([Part(Crates.GetOrAdd(coinsCount, BuildCrate), Wood, out var crate), .. pieces]),
                Sign(Counter(out var counter))))
            .Providing(new BoxCoinsVisualProvider(new BoxCoinsVisual { CounterLabel = counter, Pieces = pieces }))
            .Reacting(
                visual,
                crate,
                Squash(FeedbackEffectId.Hit, visual).Flash().Vfx(PrefabId.VfxBoxHit, offset: Vector3.Up * 0.7f).Sound(SoundId.BoxHit),
                Burst(PrefabId.VfxBoxDestroy, SoundId.BoxBreak));
    }

    private static Mesh BuildCrate(int coinsCount)
    {
        var length = LengthOf(coinsCount);
        // Centres of the outer beams: half a beam in from the faces, then slightly out again so
        // that the beams stand proud of the planks. Edge is 0.54 - 0.065 + 0.02 = 0.495.
        var (end, edge) = (length / 2 - Beam / 2 + 0.01f, Half - Beam / 2 + 0.02f);
        var mesh = new MeshBuilder();
        // A dark core just smaller than the planks, so that the gaps between them look deep.
        Timber(Inside, Vector3.Zero, new Vector3(Side - 0.1f, Side - 0.06f, length - 0.08f));
        for (var plank = 0; plank < Planks; plank++)
        {
            const float Pitch = (Side - Beam) / Planks;
            var shade = Color.Lerp(PlankColor, BeamColor, plank % 2 * 0.2f);
            // Centres the planks on x = 0. With a pitch of 0.2375 they stand at about -0.356,
            // -0.119, 0.119 and 0.356, and each is 0.025 narrower than the pitch, which leaves the
            // gap.
            var x = (plank - (Planks - 1) / 2f) * Pitch;
            Timber(shade, new Vector3(x, 0, 0), new Vector3(Pitch - 0.025f, Side - 0.03f, length - 0.05f));
        }

        // The brace is 0.01 thinner than the frame beams, so its face lies just behind theirs
        // instead of in the same plane.
        Timber(BeamColor, new Vector3(0, 0, -end), new Vector3(Side * 1.2f, Beam, Beam - 0.01f), turn: 45);
        foreach (var side in (int[])[-1, 1])
        {
            Timber(BeamColor, new Vector3(side * edge, 0, 0), new Vector3(Beam, Side + 0.02f, length));
            Timber(BeamColor, new Vector3(0, side * edge, -end), new Vector3(Side, Beam, Beam));
            Timber(BeamColor, new Vector3(0, edge, end), new Vector3(Side, Beam, Beam));
            Timber(Color.Hex(0x6c7490), new Vector3(side * edge, edge, -end), new Vector3(Beam + 0.035f));
            Timber(Color.Hex(0x6c7490), new Vector3(side * edge, edge, end), new Vector3(Beam + 0.035f));
        }

        return mesh.Build();

        void Timber(Color color, Vector3 centre, Vector3 size, float turn = 0) =>
            mesh.Painted(color).At(centre, new Vector3(0, 0, turn)).RoundedBox(size, 0.025f, segments: 2);
    }

    private static Mesh BuildHole()
    {
        float[] jags = [0.22f, 0.09f, 0.17f, 0.08f, 0.2f, 0.1f, 0.24f, 0.08f, 0.15f, 0.09f];
        var mesh = new MeshBuilder().Painted(Inside);
        for (var jag = 0; jag < jags.Length; jag++)
            mesh.Face(Vector3.Zero, Rim(jag + 1), Rim(jag));

        mesh.Painted(Color.Hex(0xfff0cf));
        foreach (var angle in (int[])[40, 170, 280])
            mesh.At(Around(angle, 0.13f, -0.04f), new Vector3(-35, 0, angle - 70)).Lathe([new(0.035f, -0.08f), new(0, 0.13f)], segments: 4);
        return mesh.Build();

        // The remainder lets Rim(10) take the radius of Rim(0), which closes the ring of ten
        // corners, 36 degrees apart.
        Vector3 Rim(int jag) => Around(360f * jag / jags.Length, jags[jag % jags.Length], 0);
    }
}
