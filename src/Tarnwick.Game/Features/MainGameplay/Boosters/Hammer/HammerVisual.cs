namespace Tarnwick.Game;

/// <summary>The hammer in flight.</summary>
public struct HammerVisual;
