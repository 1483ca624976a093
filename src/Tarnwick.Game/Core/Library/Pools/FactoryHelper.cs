namespace Tarnwick.Game;

/// <summary>Reaches the current mode's factory, for code that gets no injection.</summary>
public static class FactoryHelper
{
    public static HybridEntity Produce(int prefabId, Vector3 position = default, Quaternion? rotation = null, Vector3? scale = null) =>
        Produce(prefabId, null, position, rotation, scale);

    public static HybridEntity Produce(
        int prefabId, IScenePart? parent, Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Shared<HybridEntityFactory>.Get().Produce(prefabId, parent, position, rotation, scale);
}
