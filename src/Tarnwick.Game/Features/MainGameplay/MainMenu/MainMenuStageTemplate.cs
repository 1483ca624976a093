/*
 * Assembles the menu's stage as a tree of scene objects and provides a MainMenu component with the
 * two transforms that MainMenuFlowSystem animates. New coins are created under CoinPoint, which
 * turns during an exchange, and the pillow is squashed when a coin lands. The sorting orders put
 * the glow behind the rays and both behind the shadow.
 */
namespace Tarnwick.Game;

/// <summary>A velvet cushion on a wooden stand, in a wheel of light. The coin comes at run time.</summary>
internal static class MainMenuStageTemplate
{
    private static readonly Material Velvet = new() { Gloss = 0.18f };
    private static readonly Material Polished = new() { Gloss = 0.55f };

    /// <summary>
    /// Sparks grow from nothing to full size at 40 percent of their life and shrink back to
    /// nothing, so none pops in or out.
    /// </summary>
    private static readonly ParticleEffect Twinkle = new()
    {
        Burst = 3,
        Rate = 4,
        Life = (0.9f, 1.5f),
        Shape = EmitterShape.Circle,
        Radius = (1.6f, 2.5f),
        Speed = (0.05f, 0.25f),
        Look = ParticleLook.Spark,
        Size = (0.3f, 0.65f),
        Angle = 0,
        SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>
    /// Cushion and trimming share one object, so that they are pressed together while the stand
    /// keeps its shape. CoinPoint must rest at MainMenu.CoinLean, where the coin's turn begins and
    /// ends, or the coin would jump.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("MainMenu").At(0, 0, 1.3f)
            .Holding(
                Light(),
                new SceneObject("Shadow").At(0, -1.7f, 0).Turned(90, 0, 0)
                    .With(new WorldSprite(Art.Glow, 7) { Tint = Palette.Dim, SortingOrder = -5 }),
                new SceneObject("Stand").With(new MeshRenderer(CushionMeshes.Stand, Polished)),
                new SceneObject("Pillow").As(out var pillow)
                    .With(new MeshRenderer(CushionMeshes.Cushion, Velvet))
                    .With(new MeshRenderer(CushionMeshes.Trimming, Polished)),
                new SceneObject("CoinPoint").At(0, 1.75f, -0.25f).Turned(MainMenu.CoinLean, 0, 0).As(out var coinPoint),
                new SceneObject("Twinkle").At(0, 3.5f, -1.4f).Turned(MainMenu.CoinLean, 0, 0).With(new ParticleEmitter(Twinkle)))
            .Providing(new MainMenu { CoinPoint = coinPoint.Transform, PillowTransform = pillow.Transform });

    // Far behind the coin on the camera's line of sight, so that it cuts through nothing, and drawn before all of the stage.
    private static SceneObject Light() =>
        new SceneObject("Light").At(0, -6.3f, 5.4f).Turned(55, 0, 0).Holding(
            new SceneObject("Glow").With(new WorldSprite(Art.Glow, 10) { Tint = Color.Hex(0x9fc4ff, 0.6f), SortingOrder = -7 }),
            new SceneObject("Rays")
                .With(new WorldSprite(Art.Rays, 11.5f) { Tint = Color.Hex(0xbfe0ff, 0.3f), SortingOrder = -6, KeepsMoving = true })
                .With(new Spinner { DegreesPerSecond = 6 }))
            .With(new DistantLight())
            .OnLayer(Layers.Distance);
}
