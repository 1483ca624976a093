namespace Tarnwick.Engine;

/// <summary>Moves its object at a velocity and makes the colliders on and below it report contacts. Nothing pushes it back.</summary>
public sealed class PhysicsBody : SceneComponent
{
    private Vector3? target;

    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body goes only where <see cref="MoveTo"/> sends it; its velocity is a result.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Position => Transform.Position;

    /// <summary>The body is there after the next physics step.</summary>
    public void MoveTo(Vector3 position) => target = position;

    protected override void OnEnable() => Physics.World.Bodies.Add(this);

    protected override void OnDisable()
    {
        target = null;
        Physics.World.Bodies.Remove(this);
    }

    internal void Advance(float seconds)
    {
        if (IsKinematic)
            Velocity = ((target ?? Position) - Position) / seconds;
        Transform.Position = target ?? Position + Velocity * seconds;
        target = null;
    }
}
