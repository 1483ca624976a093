using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>Maps the planes of interface objects, y down, to the viewport's pixels as one camera sees them.</summary>
internal readonly struct CanvasProjection
{
    /// <summary>Below this, a skew or a perspective is rounding noise, which would only keep Skia off its fast paths.</summary>
    private const float NoiseSkew = 1e-4f;
    private const float NoisePerspective = 1e-7f;

    private readonly Matrix4x4 worldToPixels;

    public CanvasProjection(Camera? camera) =>
        worldToPixels = UiSpace.WorldToScreenMatrix(camera)
            * Matrix4x4.CreateScale(1, -1, 1)
            * Matrix4x4.CreateTranslation(0, App.Display.Size.Y, 0);

    /// <summary>Null for an object behind the camera.</summary>
    public SKMatrix? PlaneOf(Transform transform) => PlaneOf(transform.LocalToWorld);

    /// <summary>Null for a plane behind the camera.</summary>
    public SKMatrix? PlaneOf(in Matrix4x4 localToWorld)
    {
        var full = localToWorld * worldToPixels;
        if (full.M44 <= 0)
            return null;

        var m = full * (1 / full.M44);
        return new SKMatrix(
            m.M11, Denoise(-m.M21, NoiseSkew), m.M41,
            Denoise(m.M12, NoiseSkew), -m.M22, m.M42,
            Denoise(m.M14, NoisePerspective), Denoise(-m.M24, NoisePerspective), 1);
    }

    /// <summary>The pixels that one unit covers at a plane's origin, along the axis on which it covers more.</summary>
    public static float ScaleOf(in SKMatrix plane)
    {
        var origin = new Vector2(plane.TransX, plane.TransY);
        var alongX = new Vector2(plane.ScaleX, plane.SkewY) - origin * plane.Persp0;
        var alongY = new Vector2(plane.SkewX, plane.ScaleY) - origin * plane.Persp1;
        return MathF.Max(alongX.Length(), alongY.Length());
    }

    private static float Denoise(float value, float noise) => MathF.Abs(value) < noise ? 0 : value;
}
