namespace Tarnwick.Game;

/// <summary>A coin group shut in a box.</summary>
public struct BoxCoinsGroup
{
    public PackedEntity BoxVisualPackedEntity;
}
