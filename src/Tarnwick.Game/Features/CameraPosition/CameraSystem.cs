/*
 * Carries the one camera to the snapshot it is heading for, and takes requests for a new one. Run
 * first continues a move already under way, then serves the requests, which either jump at once or
 * begin an approach. The target, overrides and velocities live in CameraSettings between runs, and
 * Rest ends the move by clearing the target.
 */
namespace Tarnwick.Game;

/// <summary>Moves the camera toward its current snapshot.</summary>
public sealed class CameraSystem : IEcsRunSystem
{
    private const float Tolerance = 0.01f;

    private readonly StaticData staticData = null!;
    private readonly EcsQuery<CameraSettings> camerasQuery = null!;
    private readonly EcsQuery<ChangeCameraSnapshotRequest> requestsQuery = null!;
    private readonly EcsPool<CameraSettings> cameras = null!;
    private readonly EcsPool<ChangeCameraSnapshotRequest> requests = null!;

    public void Run()
    {
        if (camerasQuery.IsEmpty())
            return;

        ref var settings = ref cameras.Get(camerasQuery.First());
        // Returning here leaves the requests in place, so they are still pending when a camera
        // transform is present.
        if (settings.CameraTransform is null)
            return;

        if (settings.CurrentSnapshotType != CameraSnapshotType.None)
            Approach(ref settings);
        // Each request overwrites the target and overrides of the one before, so the last one
        // served decides where the camera goes.
        foreach (var entity in requestsQuery)
            Serve(ref settings, requests.Get(entity));
        requestsQuery.RemoveAllEntities();
    }

    private void Serve(ref CameraSettings settings, ChangeCameraSnapshotRequest request)
    {
        (settings.OverridePosition, settings.OverrideFOV) = (request.OverridePosition, request.OverrideFOV);
        // Must be set before Approach, which looks its snapshot up by this type.
        settings.CurrentSnapshotType = request.SnapshotType;
        if (request.IsImmediately)
            settings.JumpTo(staticData.Camera[request.SnapshotType]);
        else
            Approach(ref settings);
    }

    private void Approach(ref CameraSettings settings)
    {
        var (snapshot, camera, transform) = (staticData.Camera[settings.CurrentSnapshotType], settings.Camera, settings.CameraTransform);
        var position = settings.OverridePosition ?? snapshot.Position;
        var rotation = Quaternion.Euler(snapshot.Rotation);
        var angle = settings.OverrideFOV ?? snapshot.FieldOfView;

        var next = transform.Position;
        // Each axis keeps its own velocity in the settings, so the damping carries on smoothly
        // from one run to the next.
        for (var axis = 0; axis < 3; axis++)
            (next[axis], settings.Velocity[axis]) = Damp(next[axis], position[axis], settings.Velocity[axis]);
        transform.Position = next;
        // Turns by a share of the angle still left: a delta of 0.02 and a SmoothTime of 5 give a
        // tenth. The clamp stops a long frame from turning past the target.
        transform.Rotation = Quaternion.Slerp(transform.Rotation, rotation, Mathf.Clamp01(Time.Delta * snapshot.SmoothTime));
        (camera.FieldOfView, settings.FOVVelocity) = Damp(camera.FieldOfView, angle, settings.FOVVelocity);

        var hasArrived = Vector3.Distance(next, position) <= Tolerance
            && transform.Rotation.AngleTo(rotation) <= Tolerance
            && MathF.Abs(camera.FieldOfView - angle) <= Tolerance;
        // Position, rotation and angle must all have arrived, because Rest also drops the
        // overrides that the others would still be using.
        if (hasArrived)
            settings.Rest();

        (float, float) Damp(float from, float to, float velocity) => Mathf.Damp(from, to, velocity, snapshot.SmoothTime, Time.Delta);
    }
}
