namespace Tarnwick.Game;

/// <summary>The course of the main game: start, win, level up, fail, continue.</summary>
public sealed class MainGameplayFlowSystem : IEcsInitSystem
{
    private readonly RuntimeData runtimeData = null!;

    // TODO
    public void Init() => runtimeData.GameplayState = GameplayState.Gameplay;
}
