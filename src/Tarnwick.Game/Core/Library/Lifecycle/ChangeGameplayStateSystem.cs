namespace Tarnwick.Game;

/// <summary>Makes the requested gameplay state current at the end of the pass, so that all systems of a pass see the same one.</summary>
public sealed class ChangeGameplayStateSystem : IEcsInitSystem, IEcsRunSystem
{
    private readonly RuntimeData runtimeData = null!;

    public void Init() => Run();

    public void Run()
    {
        if (runtimeData.NextGameplayState == GameplayState.None)
            return;

        Log.Info($"Gameplay state change from {runtimeData.GameplayState} to {runtimeData.NextGameplayState}. Frame: {Time.Frame}");
        runtimeData.GameplayState = runtimeData.NextGameplayState;
        runtimeData.NextGameplayState = GameplayState.None;
    }
}
