namespace Tarnwick.Game;

/// <summary>A run of coins over which a cover may be laid.</summary>
public readonly record struct CoverSpawnOption(int SlotEntity, int StartIndex, int CoinsCount);
