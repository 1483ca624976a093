namespace Tarnwick.Game;

/// <summary>The scripted paths of <see cref="MovementPaths"/>.</summary>
public enum MovementType
{
    None = 0,
    Simple = 10,
    HoverThenMove = 20,
    Parabola = 30,
    LowParabolaWithRotation = 31,
    SimpleWithScaleUp = 40,
    SimpleWithScaleDown = 41,
    SimpleWithScaleDownAndDelay = 42,
    ScaleUp = 50,
    ScaleDown = 51,
}

/// <summary>The entity is on its way along a scripted path.</summary>
public struct InMovement
{
    public bool IsCreated;

    /// <summary>Only passed on to the <see cref="MovementFinishedEvent"/>.</summary>
    public PackedEntity TargetEntity;

    /// <summary>The new parent, for the paths that change it.</summary>
    public Transform? TargetTransform;

    /// <summary>In the world for <see cref="MovementType.Simple"/>; local for the others.</summary>
    public Vector3 TargetPosition;

    public MovementType MovementType;
    public Tween MoveSequence;
}

/// <summary>For one frame: the entity has come to the end of its path.</summary>
public record struct MovementFinishedEvent(PackedEntity TargetEntity);
