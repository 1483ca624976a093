namespace Tarnwick.Game;

/// <summary>How many objects of a template are built when a mode starts.</summary>
public readonly record struct PoolCapacity(int PrefabId, int Capacity);

/// <summary>A mode scene's list of what is worth building ahead of play.</summary>
public sealed class PoolCapacitiesProvider(params IEnumerable<PoolCapacity> capacities) : SceneComponent
{
    /// <summary>The authored entries, then every other template with a pool that starts empty.</summary>
    public PoolCapacity[] GetPoolCapacities(PrefabsLookup lookup) =>
    [
        .. capacities,
        .. lookup.GetIds().Except(capacities.Select(entry => entry.PrefabId)).Select(prefabId => new PoolCapacity(prefabId, 0)),
    ];
}
