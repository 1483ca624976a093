namespace Tarnwick.Game;

/// <summary>The interface of the main game when there is a main menu.</summary>
public sealed class MainGameplayWithMainMenuUiFlowSystem : UiFlowSystem
{
    // TODO
}
