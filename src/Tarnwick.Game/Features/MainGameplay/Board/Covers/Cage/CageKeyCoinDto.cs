namespace Tarnwick.Game;

/// <summary>Where the writer of a snapshot met the key of a cage.</summary>
public sealed record CageKeyCoinDto(int CageId, int SlotIndex, int CoinIndexInSlot);
