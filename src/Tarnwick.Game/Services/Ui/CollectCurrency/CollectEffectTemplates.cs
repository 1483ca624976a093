/*
 * Registers two short particle effects in the asset catalog under the keys by which
 * FlightLayer.PlayEffect can look them up. Both are built by OneShot from the shared Glints, and
 * the finish adds a Ring.
 */
namespace Tarnwick.Game;

/// <summary>The sparks of an icon that pops up or lands. The interface's tuning names them by their keys.</summary>
internal static class CollectEffectTemplates
{
    private static readonly ParticleEffect Glints = new()
    {
        Burst = 3,
        Life = (0.25f, 0.4f),
        Shape = EmitterShape.Circle,
        Radius = 24,
        Speed = (160, 340),
        Drag = 4,
        Look = ParticleLook.Spark,
        Size = (30, 52),
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 0)),
        Colors = [Color.White, Palette.Gold],
    };

    private static readonly ParticleEffect Ring = new()
    {
        Burst = 1,
        Life = 0.25f,
        Speed = 0,
        Look = ParticleLook.Ring,
        Size = 170,
        SizeOverLife = new Curve((0, 0.45f), (1, 1)),
        AlphaOverLife = new Curve((0, 0.8f), (1, 0)),
    };

    public static void Register()
    {
        Assets.AddTemplate("Effects/CollectSpawn", () => OneShot(Glints));
        // The with expression makes a copy, so the spawn effect keeps its 3 slower sparks while
        // the finish gets 5 faster ones.
        Assets.AddTemplate("Effects/CollectFinish", () => OneShot(Ring, Glints with { Burst = 5, Speed = (300, 520) }));
    }

    /// <summary>
    /// Lifetime follows the longest-lived effect: for the finish that is the sparks' 0.4 seconds,
    /// not the ring's 0.25.
    /// </summary>
    private static SceneObject OneShot(params ParticleEffect[] effects) =>
        Ui.Node("CollectEffect", effects.Select(effect => Ui.Node("Particles").With(new ParticleEmitter(effect))))
            .With(new SelfRemovingEffect(effects.Max(effect => effect.Life.Max)))
            .OnLayer(Layers.Ui);
}
