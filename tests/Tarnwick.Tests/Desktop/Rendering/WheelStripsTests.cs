using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>
/// A frame laid again only through the strips of a turning wheel keeps every pixel outside them as it was, so a strip that falls short
/// of where the smoothed edge of a ray reaches leaves a stale pixel: checked against the light of the frame's own pass, pixel by pixel.
/// </summary>
public sealed class WheelStripsTests
{
    private static readonly RayWheel Rays = new(Rays: 12, HalfWidth: 6, Full: 0.3f);

    private const float Turn = 0.3f;
    private const float Sweep = 0.02f;
    private const int Window = 900;

    public static TheoryData<string, double, double> Planes => new()
    {
        { "round", 1, 0 },
        // Seen aslant, squashed nearly as far as is followed, along the window's axes and at 45 degrees to them, where a pixel is
        // widest on the wheel.
        { "squashed along the axes", 7.9, 0 },
        { "squashed aslant", 7.9, Math.PI / 4 },
        { "squashed a little aslant", 3, 0.3 },
    };

    [Theory]
    [MemberData(nameof(Planes))]
    public void Every_pixel_that_a_turn_changes_lies_in_a_strip(string plane, double squash, double aslant)
    {
        _ = plane;
        var toWindow = Squashed(squash, aslant);
        var pose = new WheelPose(Rays, toWindow, Turn, Vector4.One, Damage.Whole(new Vector2(Window, Window)));
        List<Vector2> quads = [];
        Assert.True(WheelStrips.Add(pose, Turn + Sweep, quads, new Regions()));

        var toWheel = toWindow.Inverse()!.Value;
        List<(int X, int Y)> missed = [];
        for (var y = 0; y < Window; y++)
        {
            for (var x = 0; x < Window; x++)
            {
                // What an eight-bit channel can show, as the frame's pass works it out.
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                if (Math.Abs(Light(toWheel, centre, Turn + Sweep) - Light(toWheel, centre, Turn)) * 255 > 0.5 && !InAny(quads, centre))
                    missed.Add((x, y));
            }
        }

        Assert.Empty(missed);
    }

    // A wheel nearly as wide as the window, about its middle, its plane squashed so many times along a line at this angle.
    private static PlaneMap Squashed(double squash, double aslant)
    {
        var (cos, sin) = (Math.Cos(aslant), Math.Sin(aslant));
        var (major, minor) = (Window * 0.44, Window * 0.44 / squash);
        var (a, b, c) = ((major * cos * cos) + (minor * sin * sin), (major - minor) * cos * sin, (major * sin * sin) + (minor * cos * cos));
        return PlaneMap.OfAffine(a, b, Window / 2, b, c, Window / 2);
    }

    // The light of the wheel's rays at a window pixel, a pixel's width on the wheel taken from its neighbours as the pass does.
    private static double Light(in PlaneMap toWheel, Vector2 at, float turn)
    {
        var place = toWheel.Apply(at.X, at.Y)!.Value;
        var across = 0.5 * ((toWheel.Apply(at.X + 1, at.Y)!.Value - place).Length() + (toWheel.Apply(at.X, at.Y + 1)!.Value - place).Length());
        var radius = place.Length();
        var (spacing, half) = (2 * Math.PI / Rays.Rays, Rays.HalfWidth * Math.PI / 180);
        var angle = Math.Atan2(place.Y, place.X) - turn;
        var off = Math.Abs(angle - (spacing * Math.Round(angle / spacing)));
        var cover = Math.Clamp(0.5 - (radius * (off - half) / across), 0, 1);
        return cover * Math.Clamp((1 - radius) / (1 - Rays.Full), 0, 1);
    }

    private static bool InAny(List<Vector2> quads, Vector2 point)
    {
        for (var quad = 0; quad < quads.Count; quad += 4)
        {
            var (below, above) = (false, false);
            for (var corner = 0; corner < 4; corner++)
            {
                var (from, to) = (quads[quad + corner], quads[quad + ((corner + 1) % 4)]);
                var side = ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
                (below, above) = (below || side < 0, above || side > 0);
            }

            if (!(below && above))
                return true;
        }

        return false;
    }
}
