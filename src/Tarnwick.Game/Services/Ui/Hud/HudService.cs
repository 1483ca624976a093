namespace Tarnwick.Game;

/// <summary>Shows and hides the elements of the HUD.</summary>
public sealed class HudService : SceneComponent
{
    // TODO
    public void SetUiCamera(Camera camera) { }

    public void Init() { }

    public void InitHudElements() { }

    public void ShutdownHudElements() { }
}
