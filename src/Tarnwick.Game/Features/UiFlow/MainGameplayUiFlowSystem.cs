namespace Tarnwick.Game;

/// <summary>The interface of the main game when there is no main menu.</summary>
public sealed class MainGameplayUiFlowSystem : UiFlowSystem
{
    // TODO
}
