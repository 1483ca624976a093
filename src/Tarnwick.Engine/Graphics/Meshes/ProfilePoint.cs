namespace Tarnwick.Engine;

/// <summary>
/// A point of the outline that a lathe turns or an extrusion sweeps. Walk a solid from below, up its outside and inwards over its top.
/// </summary>
/// <param name="Out">The radius for a lathe; for an extrusion, how far outside the rectangle the point lies.</param>
/// <param name="Y">The height.</param>
/// <param name="Color">Multiplies the builder's colour.</param>
/// <param name="IsSharp">The shading breaks here instead of rounding over.</param>
public readonly record struct ProfilePoint(float Out, float Y, Color? Color = null, bool IsSharp = false);
