namespace Tarnwick.Game;

/// <summary>Names the graphics that the tutorial raises above its overlay.</summary>
public interface IRaycastTargetsProvider
{
    IReadOnlyList<Graphic> GetRaycastTargets();
}
