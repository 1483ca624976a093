namespace Tarnwick.Game;

/// <summary>Hands out one mode's pooled scene objects, each bound to a fresh entity, and takes them back.</summary>
public sealed partial class HybridEntityFactory
{
    private readonly PrefabsLookup prefabsLookup = null!;
    private readonly EcsWorld world = null!;
    private SceneObject root = null!;

    /// <summary>Builds every listed template to its capacity, so that play need not.</summary>
    public void Init(IEnumerable<PoolCapacity> poolCapacities, SceneObject root, SceneObject poolsRoot)
    {
        (this.root, this.poolsRoot) = (root, poolsRoot);
        foreach (var (prefabId, capacity) in poolCapacities)
        {
            CreatePool(prefabId, capacity);
            poolCapacitiesIds.Add(prefabId);
        }
    }

    /// <inheritdoc cref="Produce(int, IScenePart?, Vector3, Quaternion?, Vector3?)"/>
    public HybridEntity Produce(int prefabId, Vector3 position = default, Quaternion? rotation = null, Vector3? scale = null) =>
        Produce(prefabId, null, position, rotation, scale);

    /// <summary>The pose is local to the parent. The object comes back active, and its entity has every provided component.</summary>
    public HybridEntity Produce(int prefabId, IScenePart? parent, Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        if (GetPool(prefabId) is not { } pool)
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
        SetupEntityInHybridEntity(item);
        return item;
    }

    /// <summary>For optional templates: <see cref="PrefabId.None"/> produces nothing.</summary>
    public HybridEntity? TryProduce(int prefabId, Vector3 position, Vector3? scale = null) =>
        prefabId == PrefabId.None ? null : Produce(prefabId, position, scale: scale);

    /// <summary>Deletes the object's entities and parks it in its pool. An object without a pool is destroyed.</summary>
    public void Recycle(HybridEntity hybridEntity)
    {
        if (GetPool(hybridEntity.PrefabId) is { } pool)
            pool.RecycleItem(hybridEntity);
        else
            hybridEntity.Object.Destroy();
        Release(hybridEntity);
    }
}
