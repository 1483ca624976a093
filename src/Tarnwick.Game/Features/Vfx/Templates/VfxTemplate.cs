namespace Tarnwick.Game;

/// <summary>The kinds of effect object. Each leaves by itself.</summary>
internal static class VfxTemplate
{
    private const float FlashLife = 0.35f;
    private const float TrailLife = 0.3f;

    /// <summary>Plays once on the board. Coins stand half sunk in their wells, so it is drawn over them.</summary>
    public static SceneObject OnBoard(params ParticleEffect[] effects) => OneShot(LengthOf(effects)).Holding(Emitters(effects));

    /// <summary>Plays once over the interface, in the units of the interface's world.</summary>
    public static SceneObject OverInterface(params ParticleEffect[] effects) => OneShot(LengthOf(effects))
        .With(new Canvas { IsWorldSpace = true, SortingOrder = UiOrder.Effects })
        .Holding(Emitters(effects))
        .OnLayer(Layers.Ui);

    /// <summary>A ribbon with glints, which fades once it has lost its coin.</summary>
    public static SceneObject Following(Color[] colors, float glintSeconds = float.PositiveInfinity)
    {
        var wake = Particles.Wake(colors) with { Duration = glintSeconds };
        return new SceneObject("Trail")
            .With(new Trail { Colors = colors, Width = 1.1f, Life = TrailLife })
            .Holding(Emitters([wake]))
            .Providing(new TransformableProvider())
            .Providing<Vfx>()
            .Providing(new FollowingVfxProvider(new FollowingVfx { DetachedLifetime = wake.Life.Max }));
    }

    /// <summary>A shell just larger than a coin that adds only its flash, and so is unseen before and after.</summary>
    public static SceneObject CoinFlash()
    {
        var light = new Material { Color = Color.Black, IsUnlit = true, Blend = Blend.Additive };
        var shell = new MeshRenderer(CoinMeshes.Body(CoinLook.Key), light);
        return OneShot(FlashLife)
            .Holding(new SceneObject("Shell").Turned(CoinShape.Lean, 0, 0).Scaled(1.04f, 1.04f, 1.3f).With(shell))
            .Providing(CoinFeedback.Flash(shell));
    }

    private static SceneObject OneShot(float seconds) =>
        new SceneObject("Vfx").Providing(new TransformableProvider()).Providing<Vfx>().Providing(Lifetime.DestroyAfter(seconds));

    private static float LengthOf(ParticleEffect[] effects) =>
        effects.Max(effect => effect.Delay + (effect.Rate > 0 ? effect.Duration : 0) + effect.Life.Max);

    private static SceneObject Emitters(ParticleEffect[] effects) => new SceneObject("Emitters").Holding(
        effects.Select((effect, order) =>
            new SceneObject("Emitter").With(new ParticleEmitter(effect) { SortingOrder = order, IsAlwaysOnTop = true })));
}
