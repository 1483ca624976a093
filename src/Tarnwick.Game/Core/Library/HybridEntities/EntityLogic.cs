namespace Tarnwick.Game;

/// <summary>Offers <see cref="EntityHelper"/> among the logic modules.</summary>
public sealed class EntityLogic : IEcsLogicModule
{
    public int FindEntityByPrefabId(EcsFilter filter, int prefabId) => EntityHelper.FindEntityByPrefabId(filter, prefabId);
}

/// <summary>Finds entities by the template of their scene object.</summary>
public static class EntityHelper
{
    public static int FindEntityByPrefabId(EcsFilter filter, int prefabId)
    {
        foreach (var entity in filter)
        {
            if (filter.World.Pool<HybridEntityRef>().Get(entity).HybridEntity.PrefabId == prefabId)
                return entity;
        }

        throw new InvalidOperationException($"No entity was made from {PrefabId.NameOf(prefabId)}.");
    }
}
