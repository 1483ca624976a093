namespace Tarnwick.Game;

/// <summary>Where a mode scene keeps the produced objects that are in use, and where the idle ones.</summary>
public sealed class PoolsRootsData
{
    public required SceneObject Root { get; init; }
    public required SceneObject PoolsRoot { get; init; }
}
