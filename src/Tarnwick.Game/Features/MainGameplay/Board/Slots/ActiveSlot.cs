namespace Tarnwick.Game;

/// <summary>The slot is in play.</summary>
public struct ActiveSlot;
