namespace Tarnwick.Game;

/// <summary>Turns its object clockwise without end.</summary>
public sealed class Spinner : SceneComponent
{
    public float DegreesPerSecond { get; init; } = 14;

    protected override void OnLateFrame() => Transform.LocalEulerAngles = new Vector3(0, 0, -DegreesPerSecond * Time.Unscaled % 360);
}
