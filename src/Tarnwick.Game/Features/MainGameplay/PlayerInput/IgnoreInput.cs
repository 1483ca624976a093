namespace Tarnwick.Game;

/// <summary>Touches on the entity are ignored.</summary>
public struct IgnoreInput;
