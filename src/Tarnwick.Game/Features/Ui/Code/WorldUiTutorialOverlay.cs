namespace Tarnwick.Game;

/// <summary>Dims the board behind a tutorial hint.</summary>
public sealed class WorldUiTutorialOverlay : SceneComponent
{
    // TODO
}
