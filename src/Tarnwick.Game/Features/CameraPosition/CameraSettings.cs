namespace Tarnwick.Game;

/// <summary>The main camera, and where it is heading.</summary>
public struct CameraSettings
{
    public Camera Camera;
    public Transform CameraTransform;

    /// <summary>The snapshot being approached; none while the camera rests.</summary>
    public CameraSnapshotType CurrentSnapshotType;

    public Vector3 Velocity;
    public float FOVVelocity;
    public Vector3? OverridePosition;
    public float? OverrideFOV;

    public void JumpTo(CameraSnapshotData snapshot)
    {
        CameraTransform.Position = OverridePosition ?? snapshot.Position;
        CameraTransform.Rotation = Quaternion.Euler(snapshot.Rotation);
        Camera.FieldOfView = OverrideFOV ?? snapshot.FieldOfView;
        Rest();
    }

    public void Rest() => (CurrentSnapshotType, OverridePosition, OverrideFOV) = (CameraSnapshotType.None, null, null);
}

/// <summary>Lends the camera of the first scene to a mode's world.</summary>
public sealed class CameraSettingsProvider : MonoProvider<CameraSettings>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);
        if (Shared<RuntimeData>.Get().MainCamera is { } camera)
            (Component.Camera, Component.CameraTransform) = (camera, camera.Transform);
    }
}
