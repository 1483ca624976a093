namespace Tarnwick.Game;

/// <summary>Asks before a voluntary restart, and shows its costs one by one. The flow then fails the level.</summary>
public sealed class RestartConfirmScreen : ModuleScreen<RestartConfirmScreen.State>
{
    /// <summary>Its pages. The names go out with the analytics events.</summary>
    public enum State
    {
        None = 0,
        LifeLoss = 1,
        WinStreakLoss = 2,
    }

    public required RestartConfirmModule RestartConfirmModule { get; init; }
    public required RestartConfirmModule LoseItemsModule { get; init; }

    public override UiScreenType ScreenType => UiScreenType.RestartConfirm;

    protected override BaseScreenModule CurrentModule => CurrentState == State.WinStreakLoss ? LoseItemsModule : RestartConfirmModule;
    protected override BaseScreenModule[] Modules => [RestartConfirmModule, LoseItemsModule];

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        ShowModule(State.LifeLoss);
        return duration;
    }

    public override void SwitchToNextModule()
    {
        CurrentModule.Hide();
        if (CurrentState == State.LifeLoss && Shared<SaveData>.Get().WinSteakLevel >= 1)
            ShowModule(State.WinStreakLoss);
        else
            RestartLevelAndHideResultScreen();
    }

    private void RestartLevelAndHideResultScreen()
    {
        Shared<RuntimeData>.Get().Gameplay.ForceRestartLevel = true;
        HideScreen();
    }
}
