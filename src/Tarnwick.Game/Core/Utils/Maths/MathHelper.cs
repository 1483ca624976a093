namespace Tarnwick.Game;

/// <summary>Chances in percent, and geometry on the ground plane.</summary>
public static class MathHelper
{
    // Above zero, so that a chance of 0 never succeeds.
    private const float LowestDraw = 0.0001f;

    public static bool IsChanceSuccessful(float chance) => Rng.Float(LowestDraw, 100) < chance;

    public static bool IsChanceSuccessful(int chance) => Rng.Int(0, 100) < chance;

    public static bool Approximately(float a, float b, float threshold) => MathF.Abs(a - b) <= threshold;

    /// <summary>The smallest power of two that holds <paramref name="n"/>, and at least 2.</summary>
    public static int GetPowerOfTwoSize(int n) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(n, 2));

    public static bool IsInQuadXZ(Vector3 center, Vector2 size, Vector3 position) =>
        Approximately(position.X, center.X, size.X / 2) && Approximately(position.Z, center.Z, size.Y / 2);

    public static bool IsInQuadXZ(Vector3 center, float quadRadius, Vector3 position) =>
        IsInQuadXZ(center, new Vector2(2 * quadRadius), position);

    public static Vector3 GetRandomPositionInQuadXZ(Vector3 center, Vector2 size) =>
        new(center.X + Rng.Float(-size.X, size.X) / 2, 0, center.Z + Rng.Float(-size.Y, size.Y) / 2);

    /// <summary>The distance to a segment that runs along z; <paramref name="vector"/> leads from the point to the segment.</summary>
    public static float GetDistanceFromPointToZLine(Vector3 point, Vector3 linePoint1, Vector3 linePoint2, out Vector3 vector)
    {
        var (toFirst, toSecond) = (linePoint1 - point, linePoint2 - point);
        if (toFirst.Z <= 0 && toSecond.Z >= 0)
            vector = new Vector3(toFirst.X, 0, 0);
        else
            vector = toFirst.Length() < toSecond.Length() ? toFirst : toSecond;
        return vector.Length();
    }

    public static Vector3 GetClosestPointOnLine(Vector3 point, Vector3 linePoint1, Vector3 linePoint2)
    {
        var line = linePoint2 - linePoint1;
        return linePoint1 + line.Normalized * Math.Clamp(Vector3.Dot(point - linePoint1, line.Normalized), 0, line.Length());
    }

    /// <summary>Where two endless lines cross; null when they are parallel.</summary>
    public static Vector2? FindIntersectionPoint(Vector2 line1Start, Vector2 line1End, Vector2 line2Start, Vector2 line2End) =>
        Crossing(line1Start, line1End, line2Start, line2End) is (var along, _) ? Vector2.Lerp(line1Start, line1End, along) : null;

    public static Vector2? GetSegmentIntersectionPoint(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        Crossing(p1, p2, p3, p4) is ( >= 0 and <= 1 and var along, >= 0 and <= 1) ? Vector2.Lerp(p1, p2, along) : null;

    /// <summary>Seen from above; the result lies on the ground.</summary>
    public static Vector3? GetSegmentIntersectionPoint(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4) =>
        GetSegmentIntersectionPoint(Flat(p1), Flat(p2), Flat(p3), Flat(p4)) is { } point ? new Vector3(point.X, 0, point.Y) : null;

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static (float AlongFirst, float AlongSecond)? Crossing(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        var (first, second, gap) = (p2 - p1, p4 - p3, p3 - p1);
        var determinant = Vector2.Cross(first, second);
        return determinant == 0 ? null : (Vector2.Cross(gap, second) / determinant, Vector2.Cross(gap, first) / determinant);
    }
}
