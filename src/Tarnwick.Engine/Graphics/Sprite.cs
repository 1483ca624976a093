namespace Tarnwick.Engine;

/// <summary>A picture under content/art.</summary>
public sealed record Sprite(string Name);
