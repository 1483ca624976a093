namespace Tarnwick.Game;

/// <summary>How a camera goes to its target.</summary>
public enum CameraState
{
    None = 0,
    SmoothDamp = 1,
    MoveInBounds = 2,
    Curve = 3,
}

/// <summary>A script's wish for another view. The board's camera keeps to its snapshots and leaves it unanswered.</summary>
public record struct ChangeCameraTargetRequest(Transform TargetTransform, CameraState CameraState, float MoveTime, bool IsImmediately);

/// <summary>The camera is on its way to a target.</summary>
public struct CameraMoving;
