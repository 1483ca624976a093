/*
 * Serves the requests that take the player off the current board: to the main menu, to a fresh
 * attempt, or to a calendar level. Run polls the serving methods, which act on the first request
 * they find and then remove the queued ones. Leaving for the menu or a new attempt reports the
 * outcome first, then hands ChangeGameMode a callback that alters the save data and the runtime
 * progress. The flag saveData.IsBoardNoMoreMoves decides whether going to the menu counts as a
 * fail or only as a pause.
 */
namespace Tarnwick.Game;

public sealed partial class MainGameplayFlowSystem
{
    private readonly EcsQuery<GoToMainMenuRequest> goToMainMenuRequestsQuery = null!;
    private readonly EcsQuery<NewAttemptRequest> newAttemptRequestsQuery = null!;
    private readonly EcsQuery<GoToSingleLevelModeRequest> goToSingleLevelModeRequestsQuery = null!;

    private static GameController GameController => Shared<GameController>.Get();

    private bool IsSwitching => runtimeData.GameMode == GameMode.Switching;

    private void ServeMainMenuRequests()
    {
        // A request that arrives during a switch is not acted on, yet it is still removed below,
        // so it cannot fire once the switch is over.
        if (goToMainMenuRequestsQuery.TryGetFirst(out var request) && !IsSwitching)
            GoToMainMenu(pools.GoToMainMenuRequests.Get(request).IsSimpleSwitch);
        goToMainMenuRequestsQuery.RemoveAllEntities();
    }

    private void GoToMainMenu(bool isSimpleSwitch)
    {
        RequestSave(SaveReason.SwitchToMainMenu);
        // Fail sets this flag and ResetFailState clears it, so it is true here only if the player
        // leaves without continuing a failed board. That costs the win streak; stepping out of a
        // live board does not.
        if (saveData.IsBoardNoMoreMoves)
        {
            Report(ProgressionStatus.Fail);
            LoseWinStreak();
        }
        else
        {
            ReportPause();
        }

        runtimeData.NextGameplayState = GameplayState.PreparingProcess;
        var transition = isSimpleSwitch ? TransitionMode.Loading : TransitionMode.WithFastFadeIn;
        GameController.ChangeGameMode(GameMode.MainMenu, transition, () => PrepareMainMenu(isSimpleSwitch));
    }

    private void PrepareMainMenu(bool isSimpleSwitch)
    {
        runtimeData.MainMenuEntrySource = isSimpleSwitch ? MainMenuEntrySource.SimpleSwitch : MainMenuEntrySource.WinOrFail;
        if (isSimpleSwitch)
            saveData.MainMenuSimpleSwitchEnteringCount++;
        else
            saveData.MainMenuWinOrFailEnteringCount++;

        // A live board keeps its progress and its attempt count, so the player can come back to
        // it.
        if (!saveData.IsBoardNoMoreMoves)
            return;

        // The board stays marked as failed until play starts again from the menu.
        saveData.LastFailDateTimeUtc = null;
        CountAttempt(isFromCheckPoint: true);
        DropLevelProgress();
    }

    /// <summary>
    /// Returns true when an attempt was started, which makes Run leave calendar requests alone for
    /// that frame.
    /// </summary>
    private bool ServeNewAttemptRequests()
    {
        if (!newAttemptRequestsQuery.TryGetFirst(out var request))
            return false;

        var isFromCheckPoint = pools.NewAttemptRequests.Get(request).IsUseCheckPointCoinsPacksSnapshot;
        runtimeData.NextGameplayState = GameplayState.PreparingProcess;
        GameController.ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade, () => PrepareNewAttempt(isFromCheckPoint));
        // PrepareNewAttempt tests the same condition before it reports a start, so the fail and
        // the start come as a pair or not at all.
        if (!runtimeData.IsMainMenuEnabled || isFromCheckPoint)
            Report(ProgressionStatus.Fail);

        newAttemptRequestsQuery.RemoveAllEntities();
        return true;
    }

    private void PrepareNewAttempt(bool isFromCheckPoint)
    {
        logic.WinStreak.UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode.TimeLeftAndExpiration);
        // Counted before the event is sent, so the event carries the number of the new attempt: 2
        // on entry is sent as 3.
        CountAttempt(isFromCheckPoint);
        services.Analytics.SendEvent(
            $"{AnalyticKeys.LevelPrefix}_{saveData.StageIndex}_{AnalyticKeys.LevelRestart}", runtimeData.Gameplay.LevelAttemptsCount);
        if (!runtimeData.IsMainMenuEnabled || isFromCheckPoint)
            Report(ProgressionStatus.Start);

        // Without this, Init would reopen the fail screen for the new attempt when the main menu
        // is disabled.
        ResetFailState();
        DropLevelProgress();
        LoseWinStreak();
    }

    private void ServeSingleLevelRequests()
    {
        if (goToSingleLevelModeRequestsQuery.TryGetFirst(out var request) && !IsSwitching)
            GoToSingleLevel(pools.GoToSingleLevelModeRequests.Get(request));
        goToSingleLevelModeRequestsQuery.RemoveAllEntities();
    }

    private void GoToSingleLevel(GoToSingleLevelModeRequest request)
    {
        // The calendar flow sends the matching resume in its Leave method when it returns straight
        // to the board.
        ReportPause();
        RequestSave(SaveReason.SwitchToSingleLevel);
        SingleLevelEntry.Begin(request, runtimeData, services, inputBlocker: this);
    }

    private void CountAttempt(bool isFromCheckPoint)
    {
        runtimeData.Gameplay.IsUseCheckPointCoinsPacksSnapshot = isFromCheckPoint;
        runtimeData.Gameplay.LevelAttemptsCount++;
    }

    private void DropLevelProgress()
    {
        (saveData.NextPlayerLevelProgressPercent, saveData.FailLevelChain) = (0, 0);
        runtimeData.Gameplay.Reset();
    }

    private void LoseWinStreak()
    {
        if (stagesProgressData.IsFeatureUnlocked(FeatureType.WinStreak, saveData.PlayerLevel, runtimeData.IsWinStreakEnabled))
            logic.WinStreak.Reset();
    }

    private void Report(ProgressionStatus status) =>
        runtimeData.AnalyticEventsQueue.Enqueue(new ProgressAnalyticEventRequest(status, saveData.PlayerLevel, saveData.StageIndex));

    private void ReportPause() => services.Analytics.SendProgressionEvent(ProgressionStatus.Pause, levelNumber: 0);
}
