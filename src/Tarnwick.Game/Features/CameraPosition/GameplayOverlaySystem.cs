namespace Tarnwick.Game;

/// <summary>Keeps the overlay camera on while something flies above the interface.</summary>
public sealed class GameplayOverlaySystem : IEcsSystem
{
    // TODO
}
