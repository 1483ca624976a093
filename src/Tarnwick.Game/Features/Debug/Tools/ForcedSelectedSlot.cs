namespace Tarnwick.Game;

/// <summary>The slot that the debug tools work on.</summary>
public struct ForcedSelectedSlot;
