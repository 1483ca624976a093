namespace Tarnwick.Game;

/// <summary>A span of whole numbers, both ends included.</summary>
public record struct MinMaxInt(int Min, int Max)
{
    /// <summary>Truncates towards zero.</summary>
    public readonly int Lerp(float t) => (int)(Min + Mathf.Clamp01(t) * (Max - Min));

    public readonly int Random() => Rng.Int(Min, Max + 1);
}

/// <summary>A span of numbers, both ends included.</summary>
public record struct MinMaxFloat(float Min, float Max)
{
    public readonly float Lerp(float t) => Mathf.Lerp(Min, Max, t);

    public readonly float Random() => Rng.Float(Min, Max);
}

/// <summary>A span between two points of a plane.</summary>
public record struct MinMaxVector2(Vector2 Min, Vector2 Max)
{
    public readonly Vector2 Lerp(float t) => Vector2.Lerp(Min, Max, Mathf.Clamp01(t));
}

/// <summary>A span between two cells of a grid.</summary>
public record struct MinMaxVector2Int((int X, int Y) Min, (int X, int Y) Max);

/// <summary>A span between two points in space.</summary>
public record struct MinMaxVector3(Vector3 Min, Vector3 Max)
{
    public readonly Vector3 Lerp(float t) => Vector3.Lerp(Min, Max, Mathf.Clamp01(t));

    /// <summary>Anywhere in the box that the two points span.</summary>
    public readonly Vector3 Random() => new(Rng.Float(Min.X, Max.X), Rng.Float(Min.Y, Max.Y), Rng.Float(Min.Z, Max.Z));
}

/// <summary>A span between two colours.</summary>
public record struct MinMaxColor(Color Min, Color Max)
{
    public readonly Color Lerp(float t) => Color.Lerp(Min, Max, Mathf.Clamp01(t));
}

/// <summary>A span between two colours of one byte a channel.</summary>
public record struct MinMaxColor32((byte R, byte G, byte B, byte A) Min, (byte R, byte G, byte B, byte A) Max)
{
    public readonly (byte R, byte G, byte B, byte A) Lerp(float t) =>
        (Mix(Min.R, Max.R, t), Mix(Min.G, Max.G, t), Mix(Min.B, Max.B, t), Mix(Min.A, Max.A, t));

    private static byte Mix(byte from, byte to, float t) => (byte)new MinMaxInt(from, to).Lerp(t);
}

/// <summary>A span of whole numbers that is crossed along a curve.</summary>
public record struct MinMaxIntCurveValue(int Min, int Max, int RoundValue, Curve Curve)
{
    /// <summary>Rounds down.</summary>
    public readonly int Lerp(float t) => (int)MathF.Floor(Min + (Max - Min) * Mathf.Clamp01(Curve.Evaluate(t)));
}

/// <summary>A span of numbers that is crossed along a curve.</summary>
public record struct MinMaxFloatCurveValue(float Min, float Max, Curve Curve)
{
    public readonly float Lerp(float t) => Mathf.Lerp(Min, Max, Curve.Evaluate(t));
}
