namespace Tarnwick.Game;

/// <summary>Dims the screen behind a tutorial hint.</summary>
public sealed class UiTutorialOverlay : SceneComponent
{
    // TODO
}
