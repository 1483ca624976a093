/*
 * Runs the main menu from entry to departure. Init pays an open reward, reports a pending fail,
 * ends the win streak if need be and starts the coin's routine. Run then turns a play or calendar
 * request into a change of game mode, and Destroy stops the animations. Requests are removed even
 * when a switch under way keeps them from being served, so a late tap is lost instead of starting
 * a second switch.
 */
namespace Tarnwick.Game;

/// <summary>The course of the main menu: it settles what the last level left open, and leads on to a board.</summary>
public sealed partial class MainMenuFlowSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly EcsQuery<StartGameplayRequest> startGameplayRequestsQuery = null!;
    private readonly EcsQuery<GoToSingleLevelModeRequest> goToSingleLevelModeRequestsQuery = null!;

    private bool IsSwitching => runtimeData.GameMode == GameMode.Switching;

    public void Init()
    {
        runtimeData.GameplayState = GameplayState.MainMenu;
        UnpaidLevelReward.Pay(saveData, runtimeData.Resources);

        // The date is only read here, because LivesSystem.Init needs it to charge the life and
        // clears it afterwards.
        var isFailPending = saveData.LastFailDateTimeUtc is not null;
        if (isFailPending)
            ReportPendingFail();
        if (isFailPending || saveData.IsBoardNoMoreMoves)
            logic.WinStreak.Reset();

        coinRoutine = services.Coroutine.StartRoutine(PresentCoin());
        ReportEntry();
        logic.WinStreak.UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode.TimeLeftAndExpiration);
        RequestSave(SaveReason.MainMenuEntered);
    }

    public void Run()
    {
        // Play wins if both kinds arrive in one frame, so that only one change of mode starts.
        if (!ServePlayRequests())
            ServeCalendarRequests();
        logic.WinStreak.UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode.TimeLeftAndExpiration);
    }

    public void Destroy()
    {
        // A sequence left running would go on to create or move coins on a stage that is being
        // left.
        liftSequence.Stop();
        landSequence.Stop();
        coinRoutine?.Stop();
    }

    private bool ServePlayRequests()
    {
        var isServed = !startGameplayRequestsQuery.IsEmpty() && !IsSwitching;
        if (isServed)
        {
            RequestSave(SaveReason.SwitchToMainGameplay);
            runtimeData.NextGameplayState = GameplayState.PreparingProcess;
            services.Ui.DisableInput(this, InputBlockType.All);
            Shared<GameController>.Get().ChangeGameMode(GameMode.MainGameplay, TransitionMode.Loading, PrepareBoard);
        }

        startGameplayRequestsQuery.RemoveAllEntities();
        return isServed;
    }

    /// <summary>
    /// Called back by the mode change, so input stays blocked until then.
    /// </summary>
    private void PrepareBoard()
    {
        services.Ui.EnableInput(this, InputBlockType.All);
        // A board without moves left starts again from the checkpoint snapshot and counts as a new
        // start, while any other board is resumed. The flag is cleared so that this happens once.
        if (saveData.IsBoardNoMoreMoves)
        {
            runtimeData.Gameplay.IsUseCheckPointCoinsPacksSnapshot = true;
            saveData.IsBoardNoMoreMoves = false;
            runtimeData.AnalyticEventsQueue.Enqueue(new(ProgressionStatus.Start, saveData.PlayerLevel, saveData.StageIndex));
        }
        else
        {
            services.Analytics.SendProgressionEvent(ProgressionStatus.Resume, levelNumber: 0);
        }

        runtimeData.Gameplay.Reset();
    }

    private void ServeCalendarRequests()
    {
        if (goToSingleLevelModeRequestsQuery.TryGetFirst(out var request) && !IsSwitching)
        {
            RequestSave(SaveReason.SwitchToSingleLevel);
            SingleLevelEntry.Begin(pools.GoToSingleLevelModeRequests.Get(request), runtimeData, services, inputBlocker: this);
        }

        goToSingleLevelModeRequestsQuery.RemoveAllEntities();
    }

    private void RequestSave(SaveReason reason) => pools.SaveProgressRequests.NewEntity().Reason = reason;
}
