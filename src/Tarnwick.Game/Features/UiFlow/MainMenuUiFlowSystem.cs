namespace Tarnwick.Game;

/// <summary>The interface of the main menu.</summary>
public sealed class MainMenuUiFlowSystem : UiFlowSystem
{
    // TODO
}
