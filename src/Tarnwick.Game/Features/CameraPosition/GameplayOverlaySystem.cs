namespace Tarnwick.Game;

/// <summary>Keeps the overlay camera on while something flies above the interface, but never over a screen.</summary>
public sealed class GameplayOverlaySystem : IEcsRunSystem
{
    private readonly GameplayOverlayCamera overlayCamera = null!;
    private readonly UiService uiService = null!;
    private readonly EcsQuery<GameplayOverlay> flyingQuery = null!;

    public void Run()
    {
        if (!flyingQuery.IsEmpty() && uiService.ActiveScreens.Count == 0)
            overlayCamera.Enable();
        else
            overlayCamera.Disable();
    }
}
