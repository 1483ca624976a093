/*
 * Adds a destroy request to each entity that has Vfx, either when a DestroyAllVfxRequest exists or
 * from Destroy.
 */
namespace Tarnwick.Game;

/// <summary>Marks all effect objects for destruction, on request and when the mode ends.</summary>
public sealed class VfxDestructionSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly EcsQuery<Vfx> vfxQuery = null!;
    private readonly EcsQuery<DestroyAllVfxRequest> requestsQuery = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    public void Run()
    {
        if (requestsQuery.IsEmpty())
            return;

        MarkAll();
        requestsQuery.RemoveAllEntities();
    }

    public void Destroy() => MarkAll();

    private void MarkAll()
    {
        // GetOrAdd allows for an effect that is already marked, for instance by an earlier call.
        foreach (var entity in vfxQuery)
            destroyRequests.GetOrAdd(entity);
    }
}
