namespace Tarnwick.Game;

/// <summary>A bundle: a run of equal coins in one slot. A locked one lies under a cover.</summary>
public sealed record PlacedCoinsOnSlotData(CoinType CoinType, int CoinTier, int Count, bool IsLocked = false);
