/*
 * Builds a cage for a given number of coins from three meshes: the bars, the body of the padlock
 * and its fittings. Only the bars depend on the count. The body is a part of its own, whose
 * renderer goes into CageVisual, so that CageLogic can give it the colour of the key while shackle
 * and keyhole keep theirs.
 */
using System.Collections.Concurrent;
using static Tarnwick.Game.Wrapping;

namespace Tarnwick.Game;

/// <summary>Iron bars round a run of coins, under a padlock that takes the colour of its key.</summary>
internal static class CageTemplate
{
    /// <summary>
    /// Slightly wider than a coin, so that the bars stay clear of its edge.
    /// </summary>
    private const float Radius = CoinShape.Radius + 0.045f;
    private const float Bar = 0.036f;

    private static readonly Color Iron = Color.Hex(0x3d4463);
    private static readonly Color Steel = Color.Hex(0xcdd5ea);
    private static readonly Material Metal = new() { Gloss = 0.8f };
    /// <summary>
    /// One mesh for each number of coins, built on first use and then shared by the cages of that
    /// length.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Mesh> Meshes = new();
    private static readonly Mesh LockBody = new MeshBuilder().RoundedBox(new Vector3(0.52f, 0.4f, 0.16f), 0.075f).Build();

    /// <summary>
    /// The dark colour set for the plate holds for both strokes of the keyhole: one only 0.001 long
    /// but 0.13 wide, in effect a dot, and a narrower slot running down from it.
    /// </summary>
    private static readonly Mesh LockFittings = new MeshBuilder()
        .Painted(Steel).At(0, 0.24f, 0).Tube(Hoop(0.15f, 0), 0.048f)
        .Painted(Color.Hex(0x1b1f4b)).At(0, 0, 0.07f).RoundedBox(new Vector3(0.6f, 0.48f, 0.18f), 0.09f)
        .At(0, 0, -0.085f).Stroke([new(0, 0.04f), new(0, 0.041f)], 0.13f).Stroke([new(0, 0.04f), new(0, -0.09f)], 0.06f)
        .Build();

    /// <summary>
    /// Holding sets visual and padlock, so it must come before the calls that use them.
    /// </summary>
    public static SceneObject Build(int coinsCount) => new SceneObject("Cage")
        .Holding(new SceneObject("Visual").At(0, 0, CoverCentreOf(coinsCount)).As(out var visual).Holding(
            Leaning(Part(Meshes.GetOrAdd(coinsCount, BuildBars), Metal)),
            Sign(new SceneObject("Padlock").At(0, -0.08f, 0).Holding(Part(LockBody, Metal, out var padlock), Part(LockFittings, Metal)))))
        .Providing(new CageVisual { Renderer = padlock })
        .Reacting(
            visual,
            padlock,
            Squash(FeedbackEffectId.Land, visual).Sound(SoundId.UnselectBox),
            Squash(FeedbackEffectId.Hit, visual).Flash(),
            Burst(PrefabId.VfxLockDestroy, SoundId.CageOpen));

    private static Mesh BuildBars(int coinsCount)
    {
        // Half the length of the run plus a small margin, so the two hoops sit just beyond the
        // outer coins.
        var end = LengthOf(coinsCount) / 2 + 0.01f;
        var mesh = new MeshBuilder().Painted(Iron).Tube(Hoop(Radius, -end), 0.058f).Tube(Hoop(Radius, end), 0.058f);

        // No bar crosses the middle, where the top coin shows its number.
        foreach (var degrees in (int[])[5, 32, 60, 120, 148, 175])
        {
            // Each angle gives a bar along the run, from -end to end, and a thinner one across the
            // near end, from the corner down to its mirror image. The angles pair up to 180, such
            // as 32 and 148, which keeps the cage symmetrical.
            var corner = Around(degrees, Radius, -end);
            // Puts the position back to zero, because the rivet of the previous round has moved it
            // and the tubes are given in cage coordinates.
            mesh.Painted(Iron).At(Vector3.Zero).Tube([corner, corner with { Z = end }], Bar)
                .Tube([corner, corner with { Y = -corner.Y }], Bar * 0.8f);
            // Moved outward by 5 percent and beyond the end by 2, so that the rivet shows outside
            // the bar.
            mesh.Painted(Steel).At(corner * new Vector3(1.05f, 1.05f, 1.02f)).Sphere(0.045f, segments: 8);
        }

        return mesh.Build();
    }
}
