/*
 * Runs the board's HUD when widgets and self-opening screens appear there too. Init shows the
 * fixed elements, and Run then re-evaluates the changing ones each frame, ending with
 * TickInterface so that the interface is updated after the choices are made.
 */
using static Tarnwick.Game.HudElementType;

namespace Tarnwick.Game;

/// <summary>The interface of the main game when there is no main menu: the widgets and the idle screens come to the board.</summary>
public sealed class MainGameplayUiFlowSystem : BoardUiFlowSystem
{
    public override void Init()
    {
        base.Init();
        Show(BoardElements);
        MakeRoomForWinStreak(DailyRewards);
        if (Services.Ads.IsRewardedAdsAtLevelAvailable)
            Show(DailyRewards);
        Show(CalendarWidget, BankWidget);
    }

    public override void Run()
    {
        // Besides a resting state, this needs moves left and no narrative sequence, so that no
        // screen opens over either.
        if (IsIdleIn(GameplayState.Gameplay) && NoMoreMoves.IsEmpty() && SaveData.NarrativeProgress.ActiveSequence is null)
        {
            ShowIdleScreen();
            FlyTournamentScore();
        }

        var isPlaying = RuntimeData.GameplayState == GameplayState.Gameplay;
        UpdateBoosterHints(canWait: isPlaying);
        ShowWhile(Services.Events.IsNeedShowEventWidget, EventsWidget);
        UpdateEndLevelButton();
        // Repeated each frame because the streak can be unlocked or switched off while the board
        // is up.
        MakeRoomForWinStreak(DailyRewards);
        if (isPlaying)
            UpdateWinStreak();
        // Without the limit, the choice made in Init stands.
        if (Services.Ads.IsRewardedAdsLimitEnabled)
            ShowWhile(Services.Ads.IsRewardedAdsAtLevelAvailable, DailyRewards);
        TickInterface();
    }

    public override void Destroy()
    {
        Hide(BoardElements);
        Hide(CalendarWidget, BankWidget);
    }

    private void UpdateWinStreak()
    {
        if (IsWinStreakUnlocked)
            ShowWinStreak();
        else
            Hide(WinStreakElements);
    }
}
