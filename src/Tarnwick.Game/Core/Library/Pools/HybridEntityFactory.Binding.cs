/*
 * Ties scene objects to entities and finds an entity again by its object's instance id. Preparing
 * collects an object's providers and children, and happens when a placed object is registered or a
 * pool constructs one. Setup then links an entity and adds the components, at registration and
 * again at each Produce, and Release undoes it on Recycle. All three walk the children, so a
 * nested hybrid entity gets an entity of its own.
 */
namespace Tarnwick.Game;

public sealed partial class HybridEntityFactory
{
    private readonly EcsPool<HybridEntityRef> hybridEntityRefPool = null!;

    // From the instance id of a bound object to its entity.
    private readonly Dictionary<int, int> idsLookup = [];

    /// <summary>Takes in an object that was placed in a scene. A nested one is left to the hybrid entity around it.</summary>
    public void RegisterEntity(HybridEntity hybridEntity)
    {
        if (hybridEntity.IndexInPool != HybridEntity.NoPool || hybridEntity.Object.Parent?.FindInParents<HybridEntity>() is not null)
            return;

        // Comes first because setup loops over the providers and children that this step collects.
        PrepareProvidersInHybridEntity(hybridEntity);
        // Linking gives the object its index, without which RecycleItem would throw. An id without
        // a template gets no pool, and Recycle destroys such an object.
        if (prefabsLookup.Contains(hybridEntity.PrefabId))
            (GetPool(hybridEntity.PrefabId) ?? CreatePool(hybridEntity.PrefabId)).LinkItem(hybridEntity);
        SetupEntityInHybridEntity(hybridEntity);
    }

    public bool TryGetEntityId(SceneObject sceneObject, out int entity) => TryGetEntityId(sceneObject.InstanceId, out entity);

    public bool TryGetEntityId(int instanceId, out int entity) => idsLookup.TryGetValue(instanceId, out entity);

    private static void PrepareProvidersInHybridEntity(HybridEntity hybridEntity)
    {
        hybridEntity.CollectProvidersAndChildren();
        foreach (var provider in hybridEntity.ComponentsProviders)
            provider.Prepare(hybridEntity);
        foreach (var child in hybridEntity.Children)
            PrepareProvidersInHybridEntity(child);
    }

    /// <summary>An entity that is still alive is kept, and gets the authored values again.</summary>
    private void SetupEntityInHybridEntity(HybridEntity hybridEntity)
    {
        // A link into another world does not count: the object then gets a new entity in this one.
        if (hybridEntity.World != world || hybridEntity.Entity == EcsEntity.None)
            CreateEntityAndLinkToHybridEntity(hybridEntity);
        foreach (var provider in hybridEntity.ComponentsProviders)
            provider.AddComponentToEntity(hybridEntity);
        foreach (var child in hybridEntity.Children)
            SetupEntityInHybridEntity(child);

        var instanceId = hybridEntity.Object.InstanceId;
        if (idsLookup.ContainsKey(instanceId))
            Log.Info($"Entity already registered. {instanceId}");
        // The indexer overwrites, so after a repeated registration the id leads to the latest
        // entity.
        idsLookup[instanceId] = hybridEntity.Entity;
    }

    private void CreateEntityAndLinkToHybridEntity(HybridEntity hybridEntity)
    {
        var entity = world.NewEntity();
        hybridEntityRefPool.Add(entity).HybridEntity = hybridEntity;
        hybridEntity.Link(world, entity);
    }

    private void Release(HybridEntity hybridEntity)
    {
        world.Delete(hybridEntity.Entity);
        idsLookup.Remove(hybridEntity.Object.InstanceId);
        foreach (var child in hybridEntity.Children)
            Release(child);
    }
}
