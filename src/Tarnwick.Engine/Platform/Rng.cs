namespace Tarnwick.Engine;

/// <summary>Draws from the current engine's generator, so that a seed repeats a whole game.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Unit() => GameEngine.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Leaves out <paramref name="end"/>. An empty range gives <paramref name="start"/>.</summary>
    public static int Int(int start, int end) => end > start ? GameEngine.Current.Random.Next(start, end) : start;

    /// <summary>Includes both ends.</summary>
    public static float Float(float min, float max) => float.Lerp(min, max, Unit());

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Float(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Unit());
    }

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Float(-1, 1), Float(-1, 1), Float(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
