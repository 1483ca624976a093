namespace Tarnwick.Game;

/// <summary>A coin group held in ice.</summary>
public struct FrozenCoinsGroup
{
    public PackedEntity FrozenVisualEntity;
}
