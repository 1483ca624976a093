namespace Tarnwick.Game;

/// <summary>The interface of the main game when the menu holds the widgets and opens the idle screens.</summary>
public sealed class MainGameplayWithMainMenuUiFlowSystem : BoardUiFlowSystem
{
    public override void Init()
    {
        base.Init();
        MakeRoomForWinStreak(HudElementType.GameProgress);
        Show(BoardElements);
        if (RuntimeData.IsMainMenuEnabled)
            Show(HudElementType.GoToMainMenuButton);
        if (IsWinStreakUnlocked)
            ShowWinStreak();
    }

    public override void Run()
    {
        UpdateBoosterHints(canWait: true);
        UpdateEndLevelButton();
        TickInterface();
    }

    public override void Destroy()
    {
        Hide(BoardElements);
        Hide(HudElementType.GoToMainMenuButton);
        Hide(WinStreakElements);
    }
}
