namespace Tarnwick.Game;

/// <summary>A coin group tied with a rope.</summary>
public struct TiedCoinsGroup
{
    public PackedEntity RopePackedEntity;
}
