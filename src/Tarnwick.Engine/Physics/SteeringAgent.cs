namespace Tarnwick.Engine;

/// <summary>Walks its object straight to a destination, over open and level ground.</summary>
public sealed class SteeringAgent : SceneComponent
{
    public float Speed { get; set; } = 1;

    /// <summary>Where the agent is heading; without one it stands still.</summary>
    public Vector3? Destination { get; set; }

    public Vector3 Velocity { get; private set; }
    public bool UpdatesPosition { get; set; } = true;

    /// <summary>Turns the object to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; } = true;

    protected override void OnFrame()
    {
        if (Time.Delta == 0)
            return;

        var from = Transform.Position;
        var to = Destination is { } destination ? from.MoveTowards(destination with { Y = from.Y }, Speed * Time.Delta) : from;
        Velocity = (to - from) / Time.Delta;
        if (to == from)
            return;

        if (UpdatesPosition)
            Transform.Position = to;
        if (UpdatesRotation)
            Transform.Rotation = Quaternion.LookRotation(Velocity);
    }

    protected override void OnDisable() => (Destination, Velocity) = (null, Vector3.Zero);
}
