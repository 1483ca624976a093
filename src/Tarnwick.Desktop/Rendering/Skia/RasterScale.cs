namespace Tarnwick.Desktop;

/// <summary>
/// Chooses the resolution at which a graphic is painted. At rest that is its canvas's own, pixel for pixel; one that pops or pulses
/// passes through a few fixed steps, so that it is not painted anew in every frame.
/// </summary>
internal static class RasterScale
{
    private const float MostMagnified = 1.12f;
    private const float MostReduced = 0.55f;
    private const float StepsPerDoubling = 2;
    private const float MostHalvings = 2;
    private const float LongestSide = 4096;

    /// <param name="seen">The pixels that a unit of the graphic covers now.</param>
    /// <param name="size">What is to be painted, in the graphic's units.</param>
    public static float For(Graphic graphic, float seen, Vector2 size)
    {
        var resting = RestingScale(graphic);
        var zoom = seen / resting;
        var doublings = zoom > MostMagnified
            ? MathF.Ceiling(MathF.Log2(zoom / MostMagnified) * StepsPerDoubling) / StepsPerDoubling
            : Math.Clamp(MathF.Ceiling(MathF.Log2(zoom / MostReduced)) - 1, -MostHalvings, 0);
        return MathF.Min(resting * MathF.Pow(2, doublings), LongestSide / MathF.Max(size.X, size.Y));
    }

    private static float RestingScale(Graphic graphic)
    {
        var root = graphic.Object.FindInParents<Canvas>()?.RootCanvas;
        return App.Display.Size.Y / (root is { IsWorldSpace: false } ? root.Rect.Height : CanvasScaler.DefaultResolution.Y);
    }
}
