/*
 * Serves the requests to leave, restart or swap a calendar level. Run calls these methods in that
 * order and skips the restart when a leave request was present. They report what the exit means
 * for the level, then go through SwitchTo, which asks for the PreparingProcess state and resets
 * the runtime gameplay in the callback of the mode change.
 */
namespace Tarnwick.Game;

// The ways out of a level. While a switch is under way, requests are dropped.
public sealed partial class SingleGameplayFlowSystem
{
    private readonly EcsPoolsContext pools = null!;
    private readonly EcsQuery<GoToMainGameplayModeRequest> leaveRequestsQuery = null!;
    private readonly EcsQuery<RestartSingleLevelModeRequest> restartRequestsQuery = null!;
    private readonly EcsQuery<GoToSingleLevelModeRequest> goToSingleLevelModeRequestsQuery = null!;

    private bool IsSwitching => runtimeData.GameMode == GameMode.Switching;

    /// <summary>
    /// Returns true even when a switch is already under way, so Run spends no limit and judges no
    /// outcome in that frame.
    /// </summary>
    private bool ServeLeaveRequests()
    {
        if (leaveRequestsQuery.IsEmpty())
            return false;

        if (!IsSwitching)
            Leave();
        leaveRequestsQuery.RemoveAllEntities();
        return true;
    }

    private void Leave()
    {
        // Leaving from the pause or after a fail gives the level up; a completed level is left
        // without this report.
        if (runtimeData.GameplayState is GameplayState.Pause or GameplayState.Fail)
            services.CalendarLevels.ReportCurrentLevel(ProgressionStatus.Fail);
        // Ends the pause that the main flow reported on the way in, as play goes straight back to
        // the board.
        if (!runtimeData.IsMainMenuEnabled)
            services.Analytics.SendProgressionEvent(ProgressionStatus.Resume, levelNumber: 0);

        Level.CurrentLevelData = null;
        SwitchTo(runtimeData.IsMainMenuEnabled ? GameMode.MainMenu : GameMode.MainGameplay, TransitionMode.Loading);
    }

    private void ServeRestartRequests()
    {
        if (!restartRequestsQuery.IsEmpty() && !IsSwitching)
        {
            services.CalendarLevels.ReportCurrentLevel(ProgressionStatus.Fail);
            SwitchTo(GameMode.SingleLevelGameplay, TransitionMode.WithFade);
        }

        restartRequestsQuery.RemoveAllEntities();
    }

    private void ServeSingleLevelRequests()
    {
        if (goToSingleLevelModeRequestsQuery.TryGetFirst(out var entity) && !IsSwitching)
        {
            // The data must be in place before the switch, since Init gives up on a level without
            // it.
            var request = pools.GoToSingleLevelModeRequests.Get(entity);
            (Level.CurrentDate, Level.CurrentLevelData) = (request.Date, services.CalendarLevels.GetSingleLevelData(request.LevelId));
            SwitchTo(GameMode.SingleLevelGameplay, TransitionMode.WithFade);
        }

        goToSingleLevelModeRequestsQuery.RemoveAllEntities();
    }

    private void SwitchTo(GameMode mode, TransitionMode transition)
    {
        runtimeData.NextGameplayState = GameplayState.PreparingProcess;
        Shared<GameController>.Get().ChangeGameMode(mode, transition, () => runtimeData.Gameplay.Reset());
    }
}
