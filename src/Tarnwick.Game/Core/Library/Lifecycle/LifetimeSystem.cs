/*
 * Adds the frame's time to each unpaused Lifetime that is not dead and, once its total is reached,
 * requests destruction or marks the entity dead.
 */
namespace Tarnwick.Game;

/// <summary>Counts timed lives and ends them.</summary>
public sealed class LifetimeSystem : IEcsRunSystem
{
    private readonly EcsQuery<Lifetime>.Exc<Dead, PauseLifetime> lifetimeQuery = null!;
    private readonly EcsPool<Lifetime> lifetimes = null!;
    private readonly EcsPool<Dead> deads = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    public void Run()
    {
        foreach (var entity in lifetimeQuery)
        {
            ref var lifetime = ref lifetimes.Get(entity);
            lifetime.CurrentTime += Time.Delta;
            if (lifetime.CurrentTime < lifetime.TotalTime)
                continue;

            // DestroyRequest does not take the entity out of the query, so this may run again next
            // frame and must tolerate an existing request; Dead does.
            if (lifetime.EndLifetimeType == EndLifetimeType.Destroy)
                destroyRequests.GetOrAdd(entity);
            else if (lifetime.EndLifetimeType == EndLifetimeType.Dead)
                deads.Add(entity);
        }
    }
}
