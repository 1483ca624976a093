namespace Tarnwick.Game;

/// <summary>An unbroken run of coins under one cage or curtain.</summary>
public struct CoveredGroup
{
    public PackedEntity SlotEntity;
    public int StartCoinIndex;
    public int CoinsCount;
    public PackedEntity CoverVisualEntity;

    /// <summary>Bottom coin first; fixed when the cover is laid.</summary>
    public PackedEntity[] CoveredCoinsEntities;
}
