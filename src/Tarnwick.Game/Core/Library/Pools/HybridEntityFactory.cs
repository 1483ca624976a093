namespace Tarnwick.Game;

/// <summary>Hands out one mode's pooled scene objects, each bound to a fresh entity, and takes them back.</summary>
public sealed partial class HybridEntityFactory
{
    private readonly PrefabsLookup prefabsLookup = null!;
    private readonly EcsWorld world = null!;
    private readonly Dictionary<int, int> entityByInstanceId = [];
    private SceneObject root = null!;

    /// <summary>Builds every listed template to its capacity, so that play need not.</summary>
    public void Init(IEnumerable<PoolCapacity> poolCapacities, SceneObject root, SceneObject poolsRoot)
    {
        (this.root, this.poolsRoot) = (root, poolsRoot);
        foreach (var (prefabId, capacity) in poolCapacities)
        {
            CreatePool(prefabId, capacity);
            listedIds.Add(prefabId);
        }
    }

    /// <inheritdoc cref="Produce(int, IScenePart?, Vector3, Quaternion?, Vector3?)"/>
    public HybridEntity Produce(int prefabId, Vector3 position = default, Quaternion? rotation = null, Vector3? scale = null) =>
        Produce(prefabId, null, position, rotation, scale);

    /// <summary>The pose is local to the parent. The object comes back active, and its entity has every provided component.</summary>
    public HybridEntity Produce(int prefabId, IScenePart? parent, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        if (!pools.TryGetValue(prefabId, out var pool))
        {
            Log.Warning($"Create: Not contains pool for {prefabId}. Check pool capacities.");
            pool = CreatePool(prefabId);
        }

        var item = pool.RequestItem();
        item.Object.SetParent(parent ?? root, keepWorldPose: false);
        item.Transform.LocalPosition = position;
        item.Transform.LocalRotation = rotation ?? Quaternion.Identity;
        item.Transform.LocalScale = scale ?? Vector3.One;
        item.Object.SetActive(true);
        Bind(item);
        return item;
    }

    /// <summary>For optional templates: <see cref="PrefabId.None"/> produces nothing.</summary>
    public HybridEntity? TryProduce(int prefabId, Vector3 position, Vector3? scale = null) =>
        prefabId == PrefabId.None ? null : Produce(prefabId, position, scale: scale);

    /// <summary>Takes in an object that was placed in a scene. A nested one is left to the hybrid entity around it.</summary>
    public void RegisterEntity(HybridEntity hybridEntity)
    {
        if (hybridEntity.IndexInPool != HybridEntity.NoPool || hybridEntity.Object.Parent?.FindInParents<HybridEntity>() is not null)
            return;

        hybridEntity.Prepare();
        if (prefabsLookup.Contains(hybridEntity.PrefabId))
            (pools.GetValueOrDefault(hybridEntity.PrefabId) ?? CreatePool(hybridEntity.PrefabId)).LinkItem(hybridEntity);
        Bind(hybridEntity);
    }

    /// <summary>Deletes the object's entities and parks it in its pool. An object without a pool is destroyed.</summary>
    public void Recycle(HybridEntity hybridEntity)
    {
        if (pools.TryGetValue(hybridEntity.PrefabId, out var pool))
            pool.RecycleItem(hybridEntity);
        else
            hybridEntity.Object.Destroy();
        Release(hybridEntity);
    }

    public bool TryGetEntityId(SceneObject sceneObject, out int entity) =>
        entityByInstanceId.TryGetValue(sceneObject.InstanceId, out entity);

    private void Bind(HybridEntity hybridEntity)
    {
        hybridEntity.Bind(world);
        foreach (var child in hybridEntity.Children)
            Bind(child);

        var instanceId = hybridEntity.Object.InstanceId;
        if (entityByInstanceId.ContainsKey(instanceId))
            Log.Info($"Entity already registered. {instanceId}");
        entityByInstanceId[instanceId] = hybridEntity.Entity;
    }

    private void Release(HybridEntity hybridEntity)
    {
        world.Delete(hybridEntity.Entity);
        entityByInstanceId.Remove(hybridEntity.Object.InstanceId);
        foreach (var child in hybridEntity.Children)
            Release(child);
    }
}
