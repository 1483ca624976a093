namespace Tarnwick.Engine;

/// <summary>
/// A reference to an entity that can be kept: it stops resolving when the entity dies, even if its id is used again.
/// The default one never resolves.
/// </summary>
public readonly record struct PackedEntity(int Id, int Generation);
