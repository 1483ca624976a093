namespace Tarnwick.Desktop;

/// <summary>
/// The window pixels that a wheel of rays can change by turning: those near where the edges of its rays sweep. Every other pixel
/// lies wholly within a ray or wholly between two, before and after, where the light hangs on the distance from the centre alone.
/// </summary>
internal static class WheelStrips
{
    // A pixel's smoothed edge spans half of its mean width on the wheel, taken along the window's two axes: where the plane is seen
    // aslant, squashed k times along one axis, that is up to half of the root of (1 + k²) / 2 pixels across the other, when the
    // squash lies at 45 degrees to the window's axes, and a quarter of 1 + k along them. Beyond this squash the wheel is drawn whole.
    private const double MostSquash = 8;

    // Past the smoothed edge, for the chords of the rim and the rounding of where a pixel lies on the wheel.
    private const float Slack = 0.2f;

    // The rim is followed in steps of this many radians at most, whose chords come within a hundredth of a pixel of it on a wheel of
    // up to 200 pixels across, and within half the slack on one of 4,000.
    private const double RimStep = 0.02;

    // The stretch of the map is sampled at the centre and at this many points of the rim.
    private const int StretchPoints = 8;

    /// <summary>A turn further than this redraws the wheel whole.</summary>
    public const float LongestSweep = 0.2f;

    /// <summary>The window pixels that the wheel's light can reach, whatever its turn.</summary>
    public static Damage Reach(in WheelPose pose)
    {
        const int points = 48;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var point = 0; point < points; point++)
        {
            var angle = 2 * Math.PI * point / points;
            if (pose.ToWindow.Apply(Math.Cos(angle), Math.Sin(angle)) is not { } rim)
                return pose.Clip;
            (low, high) = (Vector2.Min(low, rim), Vector2.Max(high, rim));
        }

        // What a chord between two points cuts off the rim.
        var chord = (high - low).Length() * (1 - MathF.Cos(MathF.PI / points));
        return Damage.Around(low.X - chord, low.Y - chord, high.X + chord, high.Y + chord).Within(pose.Clip);
    }

    /// <summary>Adds the quadrilaterals, in window pixels, four corners each in turn, that cover every pixel that the turn from one
    /// pose to the other can change, and the boxes of them; false when the sweep is too long or the plane too aslant to follow, and
    /// the wheel is drawn whole.</summary>
    public static bool Add(in WheelPose before, float turn, List<Vector2> quads, Regions boxes)
    {
        var sweep = turn - before.Turn;
        if (MathF.Abs(sweep) > LongestSweep)
            return false;

        if (Squash(before.ToWindow) is not (var squash and <= MostSquash))
            return false;

        var margin = (float)(0.5 * Math.Sqrt((1 + (squash!.Value * squash.Value)) / 2)) + Slack;
        var wheel = before.Wheel;
        var (spacing, half) = (2 * Math.PI / wheel.Rays, wheel.HalfWidth * Math.PI / 180);
        var (from, to) = (Math.Min(before.Turn, turn), Math.Max(before.Turn, turn));
        Span<Vector2> points = stackalloc Vector2[64];
        for (var ray = 0; ray < wheel.Rays; ray++)
        {
            foreach (var side in (ReadOnlySpan<double>)[-half, half])
            {
                var edge = ray * spacing + side;
                if (!Swept(before.ToWindow, edge + from, edge + to, points, out var count)
                    || !Cover(points[..count], margin, quads, boxes, before.Clip))
                    return false;
            }
        }

        return true;
    }

    // How many times more the map stretches the wheel along one axis than along the other, at worst; null where it folds it.
    private static double? Squash(in PlaneMap map)
    {
        var worst = 1.0;
        for (var point = 0; point <= StretchPoints; point++)
        {
            var (x, y) = point == 0 ? (0.0, 0.0) : (Math.Cos(2 * Math.PI * point / StretchPoints), Math.Sin(2 * Math.PI * point / StretchPoints));
            const double step = 1e-3;
            if ((map.Apply(x, y), map.Apply(x + step, y), map.Apply(x, y + step)) is not ({ } at, { } alongX, { } alongY))
                return null;
            var (u, v) = ((alongX - at) / (float)step, (alongY - at) / (float)step);

            // The singular values of the 2x2 map that u and v span.
            var (a, b, c) = ((double)u.LengthSquared(), (double)v.LengthSquared(), (double)Vector2.Dot(u, v));
            var root = Math.Sqrt((a - b) * (a - b) + 4 * c * c);
            var (most, least) = (Math.Sqrt((a + b + root) / 2), Math.Sqrt(Math.Max((a + b - root) / 2, 0)));
            if (least <= 1e-9)
                return null;
            worst = Math.Max(worst, most / least);
        }

        return worst;
    }

    // The centre and the points of the swept rim.
    private static bool Swept(in PlaneMap map, double from, double to, Span<Vector2> points, out int count)
    {
        count = 0;
        var steps = Math.Max(1, (int)Math.Ceiling((to - from) / RimStep));
        if (steps + 2 > points.Length || map.Apply(0, 0) is not { } centre)
            return false;

        points[count++] = centre;
        for (var step = 0; step <= steps; step++)
        {
            var angle = from + (to - from) * step / steps;
            if (map.Apply(Math.Cos(angle), Math.Sin(angle)) is not { } rim)
                return false;
            points[count++] = rim;
        }

        return true;
    }

    // The swept edge is a thin wedge from the centre to the rim, whose every point lies on a ray from the centre between the rays
    // to the two outermost points of the rim. It is covered by the quadrilateral between those rays, each pushed out by the margin
    // square to itself, from the margin short of the centre to the margin past the rim. The sweep spreads from nothing at the
    // centre to its widest at the rim, so this leaves out half of what it adds to the rectangle around the wedge, and is two
    // triangles all the same. False where a point of the rim lies within the margin of the centre along the strip, as on a wheel
    // of a pixel or so, or behind it, as on a plane seen far aslant.
    private static bool Cover(ReadOnlySpan<Vector2> points, float margin, List<Vector2> quads, Regions boxes, Damage clip)
    {
        var centre = points[0];
        var along = points[^1] - centre;
        along = along.LengthSquared() > 1e-6f ? Vector2.Normalize(along) : Vector2.UnitX;
        var across = new Vector2(-along.Y, along.X);
        var (reach, least, most) = (0f, float.MaxValue, float.MinValue);
        foreach (var point in points[1..])
        {
            var (x, y) = (Vector2.Dot(point - centre, along), Vector2.Dot(point - centre, across));
            if (x <= margin)
                return false;
            (reach, least, most) = (MathF.Max(reach, x), MathF.Min(least, y / x), MathF.Max(most, y / x));
        }

        var (near, far) = (-margin, reach + margin);
        Span<Vector2> corners =
        [
            Corner(near, least, -1), Corner(far, least, -1), Corner(far, most, 1), Corner(near, most, 1),
        ];
        var (low, high) = (corners[0], corners[0]);
        foreach (var corner in corners)
            (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
        var box = Damage.Around(low.X, low.Y, high.X, high.Y).Within(clip);
        if (box.IsEmpty)
            return true;

        boxes.Add(box);
        // A list takes a collection of corners as an enumerable, made anew each time.
        foreach (var corner in corners)
            quads.Add(corner);
        return true;

        // Where a ray of this slope, pushed out to one side, meets the end of the strip that lies this far along.
        Vector2 Corner(float x, float slope, int side) =>
            centre + (x * along) + ((slope * x + side * margin * MathF.Sqrt(1 + slope * slope)) * across);
    }
}
