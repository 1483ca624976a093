namespace Tarnwick.Engine;

/// <summary>
/// What a picture of rays from its centre is, for a renderer that draws it from this instead of from its pixels: seen turning, such a
/// picture changes only along the edges of its rays, since within a ray and between two the light hangs on the distance alone.
/// </summary>
/// <param name="Rays">How many, evenly spread; the first points along the picture's x axis.</param>
/// <param name="HalfWidth">Half the angle that each ray spans, in degrees.</param>
/// <param name="Full">The share of the radius within which the light is whole; it fades evenly from there to the rim.</param>
public sealed record RayWheel(int Rays, float HalfWidth, float Full);
