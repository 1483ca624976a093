namespace Tarnwick.Game;

/// <summary>Marks an effect object.</summary>
public struct Vfx;

/// <summary>Takes every effect object away. It stands on an entity of its own.</summary>
public struct DestroyAllVfxRequest;
