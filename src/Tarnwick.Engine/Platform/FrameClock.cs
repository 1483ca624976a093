namespace Tarnwick.Engine;

/// <summary>Counts an engine's frames and its scaled, unscaled and real time. The game reads it through <see cref="Time"/>.</summary>
public sealed class FrameClock(Func<double>? realTime)
{
    public const float PhysicsStep = 0.02f;
    private const int MaxPhysicsSteps = 5;
    private const float LongestFrame = 1f / 3f;

    private double physicsDebt;

    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Scaled { get; private set; }
    public double Unscaled { get; private set; }
    public double Real => realTime?.Invoke() ?? Unscaled;

    internal void Advance(float elapsed)
    {
        Frame++;
        UnscaledDelta = elapsed;
        Unscaled += elapsed;
        Delta = MathF.Min(elapsed, LongestFrame) * Scale;
        Scaled += Delta;
        physicsDebt += Delta;
    }

    /// <summary>Steps beyond the limit are dropped, so that one slow frame does not make the next one slow.</summary>
    internal int TakePhysicsSteps()
    {
        var steps = (int)(physicsDebt / PhysicsStep);
        physicsDebt -= steps * (double)PhysicsStep;
        return Math.Min(steps, MaxPhysicsSteps);
    }
}
