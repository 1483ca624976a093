namespace Tarnwick.Desktop;

/// <summary>
/// A projective map of one plane onto another, as a camera maps a flat picture onto the window: (x, y, 1) times the rows. In doubles,
/// so that a map and its inverse, worked out anew in every frame from the same places, come out the same to the last bit.
/// </summary>
internal readonly record struct PlaneMap(
    double M11, double M12, double M13,
    double M21, double M22, double M23,
    double M31, double M32, double M33)
{
    /// <summary>The plane z = 0 of a space that a matrix maps into another, seen along its x and y, w the last.</summary>
    public static PlaneMap OfPlane(in Matrix4x4 m) => new(m.M11, m.M12, m.M14, m.M21, m.M22, m.M24, m.M41, m.M42, m.M44);

    /// <summary>From an affine map of the plane, as Skia's matrices are, (x, y) to (ScaleX x + SkewX y + TransX, ...).</summary>
    public static PlaneMap OfAffine(double scaleX, double skewX, double transX, double skewY, double scaleY, double transY,
        double persp0 = 0, double persp1 = 0, double persp2 = 1) =>
        new(scaleX, skewY, persp0, skewX, scaleY, persp1, transX, transY, persp2);

    public static PlaneMap Of(in SkiaSharp.SKMatrix m) =>
        OfAffine(m.ScaleX, m.SkewX, m.TransX, m.SkewY, m.ScaleY, m.TransY, m.Persp0, m.Persp1, m.Persp2);

    /// <summary>This map, then the other.</summary>
    public PlaneMap Then(in PlaneMap next) => new(
        M11 * next.M11 + M12 * next.M21 + M13 * next.M31, M11 * next.M12 + M12 * next.M22 + M13 * next.M32, M11 * next.M13 + M12 * next.M23 + M13 * next.M33,
        M21 * next.M11 + M22 * next.M21 + M23 * next.M31, M21 * next.M12 + M22 * next.M22 + M23 * next.M32, M21 * next.M13 + M22 * next.M23 + M23 * next.M33,
        M31 * next.M11 + M32 * next.M21 + M33 * next.M31, M31 * next.M12 + M32 * next.M22 + M33 * next.M32, M31 * next.M13 + M32 * next.M23 + M33 * next.M33);

    /// <summary>Null where w comes out at or behind the eye.</summary>
    public Vector2? Apply(double x, double y)
    {
        var w = x * M13 + y * M23 + M33;
        if (w <= 1e-9)
            return null;
        return new Vector2((float)((x * M11 + y * M21 + M31) / w), (float)((x * M12 + y * M22 + M32) / w));
    }

    /// <summary>Null for a map that folds the plane onto a line.</summary>
    public PlaneMap? Inverse()
    {
        var (c11, c12, c13) = (M22 * M33 - M23 * M32, M13 * M32 - M12 * M33, M12 * M23 - M13 * M22);
        var determinant = M11 * c11 + M21 * c12 + M31 * c13;
        if (Math.Abs(determinant) < 1e-18)
            return null;
        var d = 1 / determinant;
        return new PlaneMap(
            c11 * d, c12 * d, c13 * d,
            (M23 * M31 - M21 * M33) * d, (M11 * M33 - M13 * M31) * d, (M13 * M21 - M11 * M23) * d,
            (M21 * M32 - M22 * M31) * d, (M12 * M31 - M11 * M32) * d, (M11 * M22 - M12 * M21) * d);
    }

    /// <summary>As GLSL's mat3 takes it, column by column: vec3(x, y, 1) times the rows is the mat3 times the column.</summary>
    public void CopyTo(Span<float> columnMajor)
    {
        columnMajor[0] = (float)M11; columnMajor[1] = (float)M12; columnMajor[2] = (float)M13;
        columnMajor[3] = (float)M21; columnMajor[4] = (float)M22; columnMajor[5] = (float)M23;
        columnMajor[6] = (float)M31; columnMajor[7] = (float)M32; columnMajor[8] = (float)M33;
    }
}
