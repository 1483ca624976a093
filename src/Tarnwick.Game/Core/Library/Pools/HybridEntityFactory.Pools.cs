namespace Tarnwick.Game;

public sealed partial class HybridEntityFactory
{
    private readonly Dictionary<int, GameObjectPool> pools = [];
    private readonly HashSet<int> listedIds = [];
    private SceneObject poolsRoot = null!;

    /// <summary>Empties the pools that were made on demand, unless one of their objects is in use.</summary>
    public void ClearPools()
    {
        foreach (var (prefabId, pool) in pools)
        {
            if (!listedIds.Contains(prefabId))
                pool.Clear();
        }
    }

    /// <summary>Destroys nothing: the objects leave with the mode's scene.</summary>
    public void Shutdown() => pools.Clear();

    private GameObjectPool CreatePool(int prefabId, int capacity = 0)
    {
        var pool = new GameObjectPool(prefabId, prefabsLookup[prefabId], poolsRoot, capacity);
        pools.Add(prefabId, pool);
        return pool;
    }
}
