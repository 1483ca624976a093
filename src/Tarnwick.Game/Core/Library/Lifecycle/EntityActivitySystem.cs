namespace Tarnwick.Game;

/// <summary>Takes <see cref="InactiveEntity"/> off the entity.</summary>
public struct ActivateEntityRequest;

/// <summary>Puts <see cref="InactiveEntity"/> on the entity.</summary>
public struct DeactivateEntityRequest;

/// <summary>The entity is set aside, whatever its scene object does.</summary>
public struct InactiveEntity;

/// <summary>Sets entities aside and brings them back on request.</summary>
public sealed class EntityActivitySystem : IEcsInitSystem, IEcsRunSystem
{
    private readonly EcsQuery<ActivateEntityRequest> activateQuery = null!;
    private readonly EcsQuery<DeactivateEntityRequest> deactivateQuery = null!;
    private readonly EcsPool<InactiveEntity> inactives = null!;

    public void Init() => Run();

    public void Run()
    {
        foreach (var entity in activateQuery)
            inactives.Remove(entity);
        activateQuery.RemoveAllComponents<ActivateEntityRequest>();

        foreach (var entity in deactivateQuery)
            inactives.GetOrAdd(entity);
        deactivateQuery.RemoveAllComponents<DeactivateEntityRequest>();
    }
}
