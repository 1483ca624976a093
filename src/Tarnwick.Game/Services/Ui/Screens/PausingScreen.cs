namespace Tarnwick.Game;

/// <summary>A screen that holds the game still while it is open, and gives back the state that it found.</summary>
public abstract class PausingScreen : UiScreenWithAnimation
{
    protected static RuntimeData RuntimeData => Shared<RuntimeData>.Get();

    protected GameplayState PreviousGameplayState { get; private set; }

    public override float Show(bool isForceShown)
    {
        PreviousGameplayState = RuntimeData.GameplayState;
        RuntimeData.NextGameplayState = GameplayState.Pause;
        return base.Show(isForceShown);
    }

    public override float Hide(bool isImmediately)
    {
        // When the mode itself has ended, the next one must not inherit its state.
        if (Shared<EcsWorld>.Get().IsDestroyed)
            RuntimeData.NextGameplayState = GameplayState.None;
        else
            Resume();
        return base.Hide(isImmediately);
    }

    protected virtual void Resume() => RuntimeData.NextGameplayState = PreviousGameplayState;
}
