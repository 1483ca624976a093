namespace Tarnwick.Game;

/// <summary>The interface of a calendar level.</summary>
public sealed class SingleLevelGameplayUiFlowSystem : UiFlowSystem
{
    // TODO
}
