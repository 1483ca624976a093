namespace Tarnwick.Game;

/// <summary>Sends the camera to one of its authored poses.</summary>
public struct ChangeCameraSnapshotRequest
{
    public CameraSnapshotType SnapshotType;
    public bool IsImmediately;
    public Vector3? OverridePosition;
    public float? OverrideFOV;
}
