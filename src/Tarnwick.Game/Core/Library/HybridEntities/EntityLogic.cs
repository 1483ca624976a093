namespace Tarnwick.Game;

/// <summary>Finds entities by the template of their scene object.</summary>
public sealed class EntityLogic : IEcsLogicModule
{
    private readonly EcsPool<HybridEntityRef> hybridEntityRefs = null!;

    public int FindEntityByPrefabId(EcsFilter filter, int prefabId)
    {
        foreach (var entity in filter)
        {
            if (hybridEntityRefs.Get(entity).HybridEntity.PrefabId == prefabId)
                return entity;
        }

        throw new InvalidOperationException($"No entity was made from {PrefabId.NameOf(prefabId)}.");
    }
}
