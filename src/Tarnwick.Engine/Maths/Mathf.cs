namespace Tarnwick.Engine;

/// <summary>What <see cref="MathF"/> lacks.</summary>
public static class Mathf
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Stays between its ends; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps a value into 0..length, also from below.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>One step of a spring that reaches its target in about <paramref name="smoothTime"/> without swinging.</summary>
    public static (float Value, float Velocity) Damp(float from, float to, float velocity, float smoothTime, float delta)
    {
        var rate = 2 / MathF.Max(smoothTime, 1e-4f);
        var (pull, decay) = ((velocity + rate * (from - to)) * delta, MathF.Exp(-rate * delta));
        return (to + (from - to + pull) * decay, (velocity - rate * pull) * decay);
    }
}
