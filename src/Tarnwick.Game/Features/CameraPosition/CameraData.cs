namespace Tarnwick.Game;

/// <summary>The camera's poses and its shake.</summary>
public sealed class CameraData : DataSection
{
    private Dictionary<CameraSnapshotType, CameraSnapshotData> cameraSnapshotsSet = [];

    public required CameraShakeData CameraShake { get; init; }
    public required CameraSnapshotData[] CameraSnapshots { get; init; }

    public CameraSnapshotData this[CameraSnapshotType type] => cameraSnapshotsSet[type];

    public override void Init() => cameraSnapshotsSet = CameraSnapshots.ToDictionary(snapshot => snapshot.Type);
}

/// <summary>One pose of the main camera. Its rotation is in degrees.</summary>
public sealed record CameraSnapshotData(CameraSnapshotType Type, Vector3 Position, Vector3 Rotation, float FieldOfView, float SmoothTime);

/// <summary>In seconds and world units.</summary>
public sealed record CameraShakeData(float Duration, float Magnitude);
