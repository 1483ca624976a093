namespace Tarnwick.Engine;

/// <summary>The current engine's time, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = FrameClock.PhysicsStep;

    public static int Frame => Clock.Frame;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time at the start of this frame.</summary>
    public static float Scaled => (float)Clock.Scaled;

    public static float Unscaled => (float)Clock.Unscaled;

    /// <summary>Time since the program started, read at the moment of the call.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>0 stops all that is scaled, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    private static FrameClock Clock => GameEngine.Current.Clock;
}
