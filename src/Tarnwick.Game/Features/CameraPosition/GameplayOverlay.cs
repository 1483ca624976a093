namespace Tarnwick.Game;

/// <summary>The entity flies above the interface, so the overlay camera must be on.</summary>
public struct GameplayOverlay;
