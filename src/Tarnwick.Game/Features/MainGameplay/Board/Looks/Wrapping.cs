namespace Tarnwick.Game;

/// <summary>The parts that ropes, boxes, ice, cages and curtains are all made with.</summary>
internal static class Wrapping
{
    /// <summary>A sign turned back so far faces the player.</summary>
    public const float SignTilt = 55;

    private static readonly Mesh CounterDisc = new MeshBuilder()
        .Painted(Color.White).At(Vector3.Zero, new Vector3(90, 0, 0)).Cylinder(0.235f, 0.02f)
        .Painted(Color.Hex(0x1b1f4b)).At(new Vector3(0, 0, -0.01f), new Vector3(90, 0, 0)).Cylinder(0.2f, 0.02f)
        .Build();

    private static readonly Material Flat = new() { IsUnlit = true };

    public static float LengthOf(int coinsCount) => coinsCount * CoinShape.Step;

    /// <summary>From the coin that a cover rides on to the middle of its run.</summary>
    public static float CoverCentreOf(int coinsCount) => coinsCount % 2 == 0 ? -CoinShape.Step / 2 : 0;

    /// <summary>Slants upright parts as a stack leans, while their tops stay level. A shear is a stretch between two turns.</summary>
    public static SceneObject Leaning(params IEnumerable<SceneObject> parts)
    {
        var half = MathF.Atan(float.TanPi(CoinShape.Lean / 180) / 2) / 2;
        var stretch = MathF.Tan(MathF.PI / 4 + half);
        var degrees = float.RadiansToDegrees(half);
        return new SceneObject("Lean").Turned(degrees - 45, 0, 0).Scaled(1, 1 / stretch, stretch)
            .Holding(new SceneObject("Upright").Turned(degrees + 45, 0, 0).Holding(parts));
    }

    /// <summary>Holds what the player must read just over the top of a run, where no neighbour can hide it.</summary>
    public static SceneObject Sign(params IEnumerable<SceneObject> parts) =>
        new SceneObject("Sign").At(0, 0.86f, 0.01f).Turned(SignTilt, 0, 0).Holding(parts);

    /// <summary>The disc is the label's child, so that hiding the label hides both.</summary>
    public static SceneObject Counter(out WorldText label) => new SceneObject("Counter").At(0, 0, -0.04f)
        .With(new WorldText("", 0.36f) { MaxWidth = 0.36f }, out label)
        .Holding(Part(CounterDisc, Flat).At(0, 0, 0.04f));

    public static SceneObject Part(Mesh mesh, Material material) => Part(mesh, material, out _);

    public static SceneObject Part(Mesh mesh, Material material, out MeshRenderer renderer) =>
        new SceneObject("Part").With(new MeshRenderer(mesh, material), out renderer);

    /// <summary>A point round a stack: 0 degrees is to its right, 90 on top.</summary>
    public static Vector3 Around(float degrees, float radius, float z) =>
        new(float.CosPi(degrees / 180) * radius, float.SinPi(degrees / 180) * radius, z);

    /// <summary>A whole ring round a stack. Its seam is at the bottom, out of sight.</summary>
    public static Vector3[] Hoop(float radius, float z, int segments = 24)
    {
        var ring = new Vector3[segments + 1];
        for (var step = 0; step < ring.Length; step++)
            ring[step] = Around(360f * step / segments - 90, radius, z);
        return ring;
    }

    /// <summary>Makes the root an entity that reacts. Every wrapping hops when a cover comes off it.</summary>
    public static SceneObject Reacting(this SceneObject root, SceneObject visual, MeshRenderer body, params FeedbackEffectsSet[] effects)
    {
        var uncovered = new FeedbackEffectsSet(FeedbackEffectId.BecameUncovered, visual).Scale(1.18f, 0.12f).Scale(1, 0.16f, Ease.OutBack);
        return root
            .Providing(new TransformableProvider())
            .Providing(new FeedbackEffectOwner { IsInterruptable = true, Effects = [uncovered.Flash(), .. effects] })
            .Providing(CoinFeedback.Flash(body));
    }

    public static FeedbackEffectsSet Squash(FeedbackEffectId id, SceneObject visual) =>
        new FeedbackEffectsSet(id, visual).Scale(new Vector3(1.14f, 0.84f, 1.04f), 0.07f).Scale(1, 0.22f, Ease.OutBack);

    /// <summary>The wrapping is gone within the frame, so this holds no animation.</summary>
    public static FeedbackEffectsSet Burst(int vfxId, int soundId) =>
        new FeedbackEffectsSet(FeedbackEffectId.Destroy).Vfx(vfxId, offset: Vector3.Up * CoinShape.Radius).Sound(soundId);
}
