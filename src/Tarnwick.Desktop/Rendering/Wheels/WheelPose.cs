namespace Tarnwick.Desktop;

/// <summary>
/// A wheel of rays as a frame shows it: how its plane, unturned, lies on the window, and how far it is turned. Its rays cover the
/// circle of radius 1 about the plane's origin.
/// </summary>
/// <param name="ToWindow">From the wheel's plane to the window's pixels, y up.</param>
/// <param name="Turn">Anticlockwise on its plane, in radians.</param>
/// <param name="Color">Multiplied by its cover.</param>
/// <param name="Clip">The window pixels that it may paint.</param>
internal readonly record struct WheelPose(RayWheel Wheel, PlaneMap ToWindow, float Turn, Vector4 Color, Damage Clip)
{
    /// <summary>A pose of an object whose own turn, about its z axis alone, turns the wheel, on its parent's plane.</summary>
    /// <param name="ground">The object's plane without its own turn, mapped to the window.</param>
    public static WheelPose? Of(RayWheel wheel, Transform transform, Func<Matrix4x4, PlaneMap?> ground, Vector4 color, Damage clip)
    {
        var (turn, scale) = (transform.LocalRotation, transform.LocalScale);
        if (MathF.Abs(turn.X) > 1e-6f || MathF.Abs(turn.Y) > 1e-6f || scale.X != scale.Y)
            return null;

        var unturned = Matrix4x4.CreateScale(scale) with { Translation = transform.LocalPosition };
        if (transform.Parent is { } parent)
            unturned *= parent.LocalToWorld;
        return ground(unturned) is { } map ? new WheelPose(wheel, map, 2 * MathF.Atan2(turn.Z, turn.W), color, clip) : null;
    }

    /// <summary>Whether it is the same picture but for its turn.</summary>
    public bool IsTurnOf(in WheelPose other) => this with { Turn = other.Turn } == other;
}
