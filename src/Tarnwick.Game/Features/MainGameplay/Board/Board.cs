namespace Tarnwick.Game;

/// <summary>The table on which the slots stand.</summary>
public struct Board
{
    public SceneObject FullTable;

    /// <summary>The table of the ten-slot levels.</summary>
    public SceneObject ShortTable;

    /// <summary>All fifteen slots, in the order of their indices.</summary>
    public HybridEntity[] SlotEntities;
}
