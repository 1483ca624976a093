/*
 * Builds the scene object of a curtain in code for a given number of coins. The cloth and cord
 * meshes are generated once per length and cached, then joined with the glitter, the coin sign and
 * the counter under one visual node. That node also carries the reactions to landing, hits and
 * destruction. The CurtainVisual provided with the object hands out the parts that CurtainLogic
 * later fills in and switches.
 */
using System.Collections.Concurrent;
using static Tarnwick.Game.Wrapping;

namespace Tarnwick.Game;

/// <summary>Pleated velvet with a gold cord, which shows the coin to merge for and how many of them it still wants.</summary>
internal static class CurtainTemplate
{
    /// <summary>
    /// The folds move the cloth 0.025 in and out, so it stays between 0.05 and 0.1 outside the
    /// coin's radius.
    /// </summary>
    private const float Radius = CoinShape.Radius + 0.075f;
    private const int Pleats = 18;
    private const int PointsPerPleat = 4;

    private static readonly Material Gold = new() { Color = Color.Hex(0xffc83d), Gloss = 0.7f };
    /// <summary>
    /// Curtains of equal length share these meshes, so changing one in place would change them all.
    /// </summary>
    private static readonly ConcurrentDictionary<int, (Mesh Cloth, Mesh Cords)> Meshes = new();

    private static readonly ParticleEffect Glitter = new()
    {
        Rate = 30,
        Life = 0.35f,
        Shape = EmitterShape.Circle,
        Radius = (0.3f, 0.6f),
        Speed = 0.2f,
        Look = ParticleLook.Spark,
        Size = (0.25f, 0.45f),
        SizeOverLife = new((0, 1), (1, 0)),
    };

    public static SceneObject Build(int coinsCount)
    {
        var (cloth, cords) = Meshes.GetOrAdd(coinsCount, count => (BuildCloth(count), BuildCords(count)));
        var flyPart = new SceneObject("Glitter").At(0, Radius, 0).With(new ParticleEmitter(Glitter));
        // The sprite and the texts start empty; CurtainLogic sets them once the tier and stage are
        // known.
        var mainPart = Sign(
            new SceneObject("Coin").At(-0.13f, 0, -0.02f).With(new WorldSprite(null, 0.72f), out var icon),
            new SceneObject("Number").At(-0.13f, -0.035f, -0.04f)
                .With(new WorldText("", 0.36f) { MaxWidth = 0.46f, SortingOrder = 1 }, out var tier),
            Counter(out var counter).At(0.35f, -0.14f, -0.1f).Scaled(0.88f));

        return new SceneObject("Curtain")
            .Holding(new SceneObject("Visual").At(0, 0, CoverCentreOf(coinsCount)).As(out var visual)
                .Holding(Leaning(Part(cloth, Material.Default, out var velvet), Part(cords, Gold)), flyPart, mainPart))
            .Providing(new CurtainVisual
            {
                FlyPart = flyPart.Transform,
                MainPart = mainPart.Transform,
                CurtainMeshRenderer = velvet,
                TierLabel = tier,
                CounterLabel = counter,
                CoinIconRenderer = icon,
            })
            .Reacting(
                visual,
                velvet,
                Squash(FeedbackEffectId.Land, visual).Sound(SoundId.MoveTied),
                Squash(FeedbackEffectId.Hit, visual).Flash().Vfx(PrefabId.VfxCoverHit, offset: Vector3.Up).Sound(SoundId.CoinReveal),
                Burst(PrefabId.VfxCoverDestroy, SoundId.CurtainOpen));
    }

    /// <summary>A sleeve whose folds run along the stack, gathered into a button at either end.</summary>
    private static Mesh BuildCloth(int coinsCount)
    {
        // Half the length plus a small overhang at each end. The rings run from the negative z end
        // to the positive one, and the reach of 0.05 draws the cloth in almost to the axis.
        var end = LengthOf(coinsCount) / 2 + 0.04f;
        (float Reach, float Z, float Facing)[] rings =
            [(0.05f, -end, -3), (0.92f, -end, -3), (1, 0.04f - end, 0), (1, end, 0), (0.05f, end, 3)];
        // 18 pleats of 4 points make 72. The grid takes one column more, so that the last lies on
        // the first and closes the sleeve.
        const int Points = Pleats * PointsPerPleat;
        var mesh = new MeshBuilder();
        return mesh.Grid(rings.Length, Points + 1, (row, column) =>
        {
            // A phase of 2 is one pleat. Column 2 lies at 10 degrees with phase 1, so its ridge is
            // -1: the bottom of a fold, in the darkest shade.
            var (degrees, phase) = (360f * column / Points, 2f * column / PointsPerPleat);
            var ridge = float.CosPi(phase);
            // The normal swings up to 30 degrees to either side of a fold, which shades the pleats
            // more strongly than four points could alone.
            var normal = Around(degrees + 30 * float.SinPi(phase), 1, rings[row].Facing).Normalized;
            var shade = Color.Lerp(Color.Hex(0x8c7c94), Color.White, (ridge + 1) / 1.5f);
            mesh.Vertex(Around(degrees, (Radius + 0.025f * ridge) * rings[row].Reach, rings[row].Z), normal, color: shade);
        }).Build();
    }

    private static Mesh BuildCords(int coinsCount)
    {
        // A hoop goes round each end, but the knob and the tassel hanging from it are added only
        // at the negative z end.
        var end = LengthOf(coinsCount) / 2 + 0.03f;
        return new MeshBuilder()
            .Tube(Hoop(Radius - 0.015f, 0.02f - end), 0.045f)
            .Tube(Hoop(Radius - 0.015f, end - 0.02f), 0.045f)
            .At(0, 0, -end - 0.02f).Sphere(0.09f, segments: 10)
            .At(0, -0.05f, -end - 0.04f).Lathe([new(0, -0.28f), new(0.09f, -0.28f, IsSharp: true), new(0.03f, 0)], segments: 8)
            .Build();
    }
}
