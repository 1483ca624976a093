/*
 * Turns shake requests into at most one running shake, which displaces the main camera at random
 * until its time is spent. Run starts the shake, drops the requests and then advances the shake
 * entity, which carries the position to return to.
 */
namespace Tarnwick.Game;

/// <summary>Shakes the camera on request.</summary>
public sealed class CameraShakeSystem : IEcsRunSystem
{
    private readonly EcsWorld world = null!;
    private readonly StaticData staticData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly EcsQuery<CameraShakeRequest> requestsQuery = null!;
    private readonly EcsQuery<CameraShake> shakesQuery = null!;
    private readonly EcsPool<CameraShake> shakes = null!;

    public void Run()
    {
        var camera = runtimeData.MainCamera.Transform;
        if (!requestsQuery.IsEmpty() && shakesQuery.IsEmpty())
        {
            var (duration, magnitude) = staticData.Camera.CameraShake;
            // Reached only while no shake runs, so the stored position is not one that another
            // shake has displaced.
            shakes.NewEntity(new CameraShake { OriginalPosition = camera.LocalPosition, Magnitude = magnitude, Duration = duration });
        }

        // Requests made during a shake are dropped here too, so they neither lengthen it nor queue
        // another.
        requestsQuery.RemoveAllEntities();
        foreach (var entity in shakesQuery)
        {
            ref var shake = ref shakes.Get(entity);
            if (shake.Duration > 0)
            {
                // Each offset starts from the stored position, so offsets do not add up: with a
                // magnitude of 0.2, x and y stay within 0.2 of it and z is unchanged.
                camera.LocalPosition = shake.OriginalPosition + new Vector3(Rng.Float(-1f, 1f), Rng.Float(-1f, 1f), 0) * shake.Magnitude;
                shake.Duration -= Time.Delta;
                continue;
            }

            camera.LocalPosition = shake.OriginalPosition;
            world.Delete(entity);
        }
    }
}
