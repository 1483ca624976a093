namespace Tarnwick.Game;

/// <summary>Small operations on points and directions.</summary>
public static class Vector3Extensions
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 Round(this Vector3 vector, int decimalPlaces)
    {
        var factor = MathF.Pow(10, Math.Max(decimalPlaces, 0));
        return Vector3.Round(vector * factor) / factor;
    }

    /// <summary>A quarter turn about the vertical.</summary>
    public static Vector3 Perpendicular(this Vector3 vector) => new(-vector.Z, vector.Y, vector.X);
}
