namespace Tarnwick.Game;

/// <summary>Where a cage's key lies when a snapshot is taken.</summary>
public readonly record struct CageKeyCoinDto(int CageId, int SlotIndex, int CoinIndexInSlot);
