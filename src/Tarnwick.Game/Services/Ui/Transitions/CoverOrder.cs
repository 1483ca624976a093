namespace Tarnwick.Game;

/// <summary>The sorting of the canvases that have no camera, and so lie over everything that the cameras draw.</summary>
internal static class CoverOrder
{
    public const int Transition = 10;
    public const int Title = 20;
    public const int ForcedUpdate = 30;
}
