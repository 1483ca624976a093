namespace Tarnwick.Game;

public static partial class Kit
{
    private static readonly ParticleEffect ConfettiBurst = new()
    {
        Burst = 70,
        Life = (1.8f, 2.8f),
        Shape = EmitterShape.Circle,
        Radius = (20, 120),
        Speed = (300, 1300),
        Push = new Vector3(0, 700, 0),
        Gravity = new Vector3(0, -900, 0),
        Drag = 2.2f,
        Look = ParticleLook.Confetti,
        Size = (26, 42),
        Spin = (-420, 420),
        Colors = Particles.Festive,
    };

    private static readonly ParticleEffect Twinkle = new()
    {
        Burst = 4,
        Rate = 7,
        Life = (0.7f, 1.2f),
        Shape = EmitterShape.Circle,
        Speed = (10, 50),
        Look = ParticleLook.Spark,
        Size = (36, 76),
        Angle = 0,
        SizeOverLife = new Curve((0, 0), (0.4f, 1), (1, 0)),
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>Throws confetti each time it is activated. It takes no room in a layout.</summary>
    public static SceneObject Confetti() => Ui.Node("Confetti").IgnoringLayout().With(new ParticleEmitter(ConfettiBurst));

    /// <summary>Stars that twinkle round a prize for as long as they are active. They take no room in a layout.</summary>
    public static SceneObject Sparkles(float radius, bool playsOnEnable = true) =>
        Ui.Node("Sparkles").IgnoringLayout()
            .With(new ParticleEmitter(Twinkle with { Radius = (radius / 2, radius) }) { PlaysOnEnable = playsOnEnable });
}
