namespace Tarnwick.Game;

/// <summary>The course of the main game: start, win, level up, fail, continue.</summary>
public sealed class MainGameplayFlowSystem : IEcsSystem
{
    // TODO
}
