/*
 * Readies the shared HybridEntityFactory when the systems start. The factory first gets its pool
 * capacities and the two roots, and then each hybrid entity found in the scenes is registered with
 * it.
 */
namespace Tarnwick.Game;

/// <summary>Fills the pools, and binds the hybrid entities that the loaded scenes bring along.</summary>
public sealed class HybridEntitiesInitSystem : IEcsInitSystem
{
    private readonly HybridEntityFactory factory = null!;
    private readonly PrefabsLookup prefabsLookup = null!;
    private readonly PoolCapacitiesProvider poolCapacitiesProvider = null!;
    private readonly PoolsRootsData poolsRootsData = null!;

    public void Init()
    {
        // Comes before the registration below, which already works through the factory.
        factory.Init(poolCapacitiesProvider.GetPoolCapacities(prefabsLookup), poolsRootsData.Root, poolsRootsData.PoolsRoot);
        Log.Info("HybridEntityFactory inited");

        Log.Info("Registering Entities...");
        var placed = Scene.FindAll<HybridEntity>();
        foreach (var hybridEntity in placed)
            factory.RegisterEntity(hybridEntity);
        Log.Info($"Hybrid entities registered. Total: {placed.Count}");
    }
}
