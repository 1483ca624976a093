/*
 * Simulates the particles of an effect on the CPU and hands each one out ready to draw. Enabling
 * or Play resets the clock, and from then on UpdateAll, called once a frame after the tweens,
 * moves the living particles and then bears those that are due. A particle is kept in the
 * emitter's own axes and units, and GetView turns it into a world position, size and colour only
 * when asked. Disabling drops everything, so a new activation starts empty.
 */
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>A particle as it is to be drawn: facing the camera, at a world position, with a world width and height.</summary>
public readonly record struct ParticleView(Vector3 Position, Vector2 Size, float Degrees, Color Color);

/// <summary>Plays a <see cref="ParticleEffect"/> on scaled time, from its beginning whenever its object is activated.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Renderer, ICanvasDrawable
{
    // Effects draw from a generator of their own, so that a new sparkle never changes a seeded game.
    private static readonly EngineLocal<Random> Chance = new(() => new Random(1));

    private readonly List<Particle> particles = [];
    private float clock;
    /// <summary>
    /// The fraction of a particle carried from frame to frame. At a rate of 20 and frames of 0.03 s
    /// it goes 0.6, then 1.2, which bears one and leaves 0.2.
    /// </summary>
    private float owed;
    private bool isBearing;
    private bool isBurstDue;

    public ParticleEffect Effect { get; set; } = effect;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>While it is off nothing is born, and the living particles run their course.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>
    /// Already true during the delay, since Play sets isBearing at once.
    /// </summary>
    public bool IsPlaying => isBearing || particles.Count > 0;
    public int Count => particles.Count;

    /// <summary>
    /// The clock starts below zero by the delay. Particles from an earlier play live on.
    /// </summary>
    public void Play() => (clock, owed, isBearing, isBurstDue) = (-Effect.Delay, 0, true, true);

    /// <summary>Bears no more until the next <see cref="Play"/>.</summary>
    public void Stop() => isBearing = false;

    public void Clear() => particles.Clear();

    /// <summary>
    /// Bears at once, whatever IsEmitting and the clock say.
    /// </summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            particles.Add(Bear());
    }

    public ParticleView GetView(int index)
    {
        var particle = particles[index];
        var progress = particle.Age / particle.Life;
        var toWorld = Transform.LocalToWorld;
        // Only the origin is frozen for a particle left behind; its offset still turns and scales
        // with the emitter.
        var position = (Effect.IsLeftBehind ? particle.Origin : toWorld.Translation) + Vector3.TransformNormal(particle.Offset, toWorld);

        var size = new Vector2(particle.Size * Effect.SizeOverLife.Evaluate(progress) * toWorld.X.AsVector3().Length());
        // Height swings between full at 0 degrees and 0.3 of it at 45, which looks like a slip
        // tumbling.
        if (Effect is { Look: ParticleLook.Confetti, Sprite: null })
            size.Y *= 0.3f + 0.7f * MathF.Abs(MathF.Cos(2 * particle.Degrees * Mathf.DegreesToRadians));

        var color = Color.Lerp(particle.Color, Effect.EndColor ?? particle.Color, progress) * Tint;
        return new ParticleView(position, size, particle.Degrees, color.WithAlpha(color.A * Effect.AlphaOverLife.Evaluate(progress)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    internal static void UpdateAll()
    {
        foreach (var renderer in All)
        {
            if (renderer is ParticleEmitter emitter)
                Guard.Run(emitter, static running => running.Update());
        }
    }

    private void Update()
    {
        // Moving comes first, so a newborn is drawn at age 0 in its birthplace.
        if (particles.Count > 0)
            Move(Time.Delta);
        if (isBearing)
            BearDue(Time.Delta);
    }

    private void Move(float delta)
    {
        // Exponential decay makes the loss from drag the same however the time is cut into frames:
        // a drag of 1 leaves about 37% after a second.
        var kept = MathF.Exp(-Effect.Drag * delta);
        // Particles are structs, so they are changed by reference in the list's own storage; the
        // list must not grow or shrink inside this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Effect.Gravity * delta) * kept;
            particle.Offset += particle.Velocity * delta;
            particle.Degrees += particle.Spin * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private void BearDue(float delta)
    {
        clock += delta;
        if (clock < 0)
            return;

        // In the frame that ends the delay only the time past zero counts: a delay of 0.1 with
        // frames of 0.04 gives 0.02 in the third.
        owed += Effect.Rate * MathF.Min(delta, clock) + (isBurstDue ? Effect.Burst : 0);
        if (IsEmitting)
            Emit((int)owed);
        // Whole particles are dropped even when IsEmitting is off, so switching it on again
        // releases no backlog.
        owed %= 1;
        isBurstDue = false;
        // Checked after bearing, so an effect with a rate of 0 still gets its burst and then ends.
        isBearing = Effect.Rate > 0 && clock < Effect.Duration;
    }

    private Particle Bear()
    {
        var (sin, cos) = MathF.SinCos(Draw((0, MathF.Tau)));
        var heading = Effect.Shape switch
        {
            EmitterShape.Sphere => InCube().Normalized,
            EmitterShape.Circle => new Vector3(cos, sin, 0),
            EmitterShape.GroundCircle => new Vector3(cos, 0, sin),
            _ => Effect.Direction.Normalized,
        };
        // The cross product gives a random axis at right angles to the heading, so the particle
        // tilts by up to Spread degrees to any side.
        var strayed = Quaternion.AngleAxis(Draw((0, Effect.Spread)), Vector3.Cross(heading, InCube())) * heading;
        // A box offset reaches half of BoxSize each way. The floor under Life keeps GetView from
        // dividing by zero. The draws run in written order from a seeded generator, so reordering
        // them changes how effects look.
        return new Particle
        {
            Origin = Transform.Position,
            Offset = Effect.Shape == EmitterShape.Box ? InCube() * Effect.BoxSize : heading * Draw(Effect.Radius),
            Velocity = strayed * Draw(Effect.Speed) + Effect.Push,
            Life = MathF.Max(Draw(Effect.Life), float.Epsilon),
            Size = Draw(Effect.Size),
            Degrees = Draw(Effect.Angle),
            Spin = Draw(Effect.Spin),
            Color = Effect.Colors[Chance.Value.Next(Effect.Colors.Count)],
        };
    }

    private static float Draw(Between ends) => float.Lerp(ends.Min, ends.Max, Chance.Value.NextSingle());

    private static Vector3 InCube() => new Vector3(Draw((0, 1)), Draw((0, 1)), Draw((0, 1))) - new Vector3(0.5f);

    private struct Particle
    {
        public Vector3 Origin;
        public Vector3 Offset;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Degrees;
        public float Spin;
        public Color Color;
    }
}
