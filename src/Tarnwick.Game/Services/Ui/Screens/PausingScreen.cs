namespace Tarnwick.Game;

/// <summary>A screen that holds the game still while it is open, and gives back the state that it found.</summary>
public abstract class PausingScreen : UiScreenWithAnimation
{
    private bool hasPaused;

    protected static RuntimeData RuntimeData => Shared<RuntimeData>.Get();

    protected GameplayState PreviousGameplayState { get; private set; }

    // The level ended while the screen was loading. The outcome runs its course, so its state could not be given back later.
    private static bool IsOvertakenByOutcome =>
        UiService.ActiveScreens.Count == 0 && (IsOutcome(RuntimeData.GameplayState) || IsOutcome(RuntimeData.NextGameplayState));

    public override float Show(bool isForceShown)
    {
        hasPaused = !IsOvertakenByOutcome;
        if (hasPaused)
            (PreviousGameplayState, RuntimeData.NextGameplayState) = (RuntimeData.GameplayState, GameplayState.Pause);
        else
            UiService.HideScreen(ScreenType, isImmediately: true);
        return base.Show(isForceShown);
    }

    public override float Hide(bool isImmediately)
    {
        // When the mode itself has ended, the next one must not inherit its state.
        if (Shared<EcsWorld>.Get().IsDestroyed)
            RuntimeData.NextGameplayState = GameplayState.None;
        else if (hasPaused)
            Resume();
        return base.Hide(isImmediately);
    }

    protected virtual void Resume() => RuntimeData.NextGameplayState = PreviousGameplayState;

    private static bool IsOutcome(GameplayState state) =>
        state is GameplayState.LevelUp or GameplayState.LevelCompleted or GameplayState.Fail;
}
