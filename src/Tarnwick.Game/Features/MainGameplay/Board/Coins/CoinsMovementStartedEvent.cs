namespace Tarnwick.Game;

/// <summary>A run of coins has set off for another slot.</summary>
public struct CoinsMovementStartedEvent;
