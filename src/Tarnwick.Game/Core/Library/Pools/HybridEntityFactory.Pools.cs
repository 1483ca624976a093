namespace Tarnwick.Game;

public sealed partial class HybridEntityFactory
{
    public const int DefaultCapacity = 0;

    /// <summary>Where idle objects wait.</summary>
    public static readonly Vector3 HiddenPosition = new(-10000);

    private readonly Dictionary<int, GameObjectPool> pools = [];
    private readonly HashSet<int> poolCapacitiesIds = [];
    private SceneObject poolsRoot = null!;

    /// <summary>Empties the pools that were made on demand, unless one of their objects is in use.</summary>
    public void ClearPools()
    {
        foreach (var (prefabId, pool) in pools)
        {
            if (!poolCapacitiesIds.Contains(prefabId))
                pool.Clear();
        }
    }

    /// <summary>Destroys nothing: the objects leave with the mode's scene.</summary>
    public void Shutdown() => pools.Clear();

    private GameObjectPool? GetPool(int prefabId) => pools.GetValueOrDefault(prefabId);

    private GameObjectPool CreatePool(int prefabId, int capacity = DefaultCapacity)
    {
        var template = prefabsLookup[prefabId];
        var pool = new GameObjectPool(prefabId, poolsRoot, parent => ConstructEntity(prefabId, template, parent), capacity);
        pools.Add(prefabId, pool);
        return pool;
    }

    private static HybridEntity ConstructEntity(int prefabId, Template template, SceneObject parent)
    {
        template.Instantiate(HiddenPosition, Quaternion.Identity, parent).AsEntity(out var item);
        item.PrefabId = prefabId;
        PrepareProvidersInHybridEntity(item);
        item.Object.SetActive(false);
        return item;
    }
}
