/*
 * Drives the main game by polling requests and events in Run and answering them with a new state.
 * It reads the current state from GameplayState but asks for changes through NextGameplayState, so
 * a decision made earlier in a frame has to be looked up there. Outcomes that take time run on
 * their own: level-ups and wins as coroutines, a fail as a tween sequence. The failed mark in
 * saveData outlives the session, and Init uses it to bring the player back to the fail screen.
 */
namespace Tarnwick.Game;

/// <summary>The course of the main game: start, win, level up, fail, continue.</summary>
public sealed partial class MainGameplayFlowSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private const float FailNoticeSeconds = 2;
    private const float FailScreenDelay = 0.5f;

    private static readonly Vector3 OutOfSight = new(0, -5, 0);

    private readonly GameplayData gameplayData = null!;
    private readonly StagesProgressData stagesProgressData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly LogicModules logic = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly EcsQuery<AttemptContinuedEvent> attemptContinuedEventsQuery = null!;
    private readonly EcsQuery<ContinueGameplayRequest> continueGameplayRequestsQuery = null!;
    private readonly EcsQuery<StageIndexChangedEvent> stageIndexChangedEventsQuery = null!;
    private readonly EcsQuery<LevelFailedRequest> levelFailedRequestsQuery = null!;
    private readonly EcsQuery<NoMoreMoveRequest> noMoreMoveRequestsQuery = null!;
    private readonly EcsQuery<PlayerInput> playerInputsQuery = null!;

    /// <summary>
    /// Kept so that Destroy can stop it; otherwise its delayed callbacks could still reach the HUD
    /// and the screens after this system is gone.
    /// </summary>
    private Tween failSequence;

    private GameplayState State => runtimeData.GameplayState;

    /// <summary>
    /// Looks at the requested state, not the current one. When CheckLevelUp has just asked for
    /// LevelUp, State may still read Gameplay, and CheckBoardState must not add a win or a fail on
    /// top.
    /// </summary>
    private bool IsOutcomePending => runtimeData.NextGameplayState is GameplayState.Fail or GameplayState.LevelCompleting
        or GameplayState.LevelCompleted or GameplayState.LevelUp or GameplayState.NextPart or GameplayState.Revive;

    /// <summary>
    /// A forced restart fails the level outright. Otherwise one kind of request counts: the
    /// player's own in manual mode, the stuck board's in the normal mode. A stuck board therefore
    /// does not end a manual level.
    /// </summary>
    private bool IsLevelFailed => runtimeData.Gameplay.ForceRestartLevel
        || !(runtimeData.IsManualFailedLevel ? levelFailedRequestsQuery.IsEmpty() : noMoreMoveRequestsQuery.IsEmpty());

    public void Init()
    {
        // Played once under the table, so that their first real use does not stutter.
        factory.Produce(PrefabId.VfxMergeCoins, OutOfSight);
        factory.Produce(PrefabId.VfxReplaceCoins, OutOfSight);

        logic.WinStreak.Prepare();
        UnpaidLevelReward.Pay(saveData, runtimeData.Resources);
        if (runtimeData.IsMainMenuEnabled)
            services.Ads.UpdateAdsAfterMainMenu();
        if (!runtimeData.IsMainMenu)
            logic.WinStreak.UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode.TimeLeftAndExpiration);

        // With the main menu disabled, a board saved as failed goes straight back to the fail
        // screen. The return matters: the line at the end would set the state to Gameplay and let
        // play go on for free.
        if (!runtimeData.IsMainMenuEnabled && saveData.IsBoardNoMoreMoves)
        {
            runtimeData.NextGameplayState = GameplayState.Fail;
            services.Ui.ShowScreen(UiScreenType.NoMoreMove, isForceShown: true);
            return;
        }

        runtimeData.GameplayState = GameplayState.Gameplay;
    }

    public void Run()
    {
        // Cleared at the start, so an event raised after this point can be seen until the next
        // Run.
        attemptContinuedEventsQuery.RemoveAllEntities();
        ServeContinueRequests();

        logic.WinStreak.Process();
        if (!runtimeData.IsMainMenu)
            logic.WinStreak.UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode.TimeLeftOnly);

        // Comes before CheckBoardState, so a level gained in the same frame as a finished board is
        // presented first. The win is found again when the state is back at Gameplay.
        CheckLevelUp();
        ResumeOnTouch();
        ServeMainMenuRequests();
        CheckBoardState();

        // While a switch is being prepared, further attempt requests are thrown away, so the
        // attempt is neither restarted nor counted twice. At other times a new attempt takes
        // precedence over a calendar level.
        if (State == GameplayState.PreparingProcess)
            newAttemptRequestsQuery.RemoveAllEntities();
        else if (!ServeNewAttemptRequests())
            ServeSingleLevelRequests();
    }

    public void Destroy()
    {
        failSequence.Stop();
        logic.WinStreak.Cleanup();
    }

    private void ServeContinueRequests()
    {
        // The pattern covers both states, and the test for a request applies to either. A request
        // made in another state has no effect and is removed below.
        if (State is GameplayState.LevelUp or GameplayState.Fail && !continueGameplayRequestsQuery.IsEmpty())
        {
            runtimeData.NextGameplayState = GameplayState.Gameplay;
            if (!runtimeData.IsMainMenu)
            {
                // Expiry is judged at set moments, here, in Init and at a new attempt, while the
                // call in Run updates only the time left. The time is brought up to date before
                // the streak is refreshed.
                logic.WinStreak.UpdateWinStreakTimeLeft(WinStreakTimeLeftUpdateMode.TimeLeftAndExpiration);
                logic.WinStreak.Refresh();
            }

            ResetFailState();
        }

        continueGameplayRequestsQuery.RemoveAllEntities();
    }

    private void CheckLevelUp()
    {
        // A change of stage index without a gained level, such as LevelsGained of 0, is not a
        // level-up.
        if (State != GameplayState.Gameplay || !stageIndexChangedEventsQuery.TryGetFirst(out var changed)
            || pools.StageIndexChangedEvents.Get(changed).LevelsGained <= 0)
            return;

        runtimeData.NextGameplayState = GameplayState.LevelUp;
        services.Coroutine.StartRoutine(LevelUp(isWithScreen: true));
    }

    private void ResumeOnTouch()
    {
        if (State == GameplayState.WaitingPlayerInput && playerInputsQuery.TryGetFirst(out var input)
            && pools.PlayerInputs.Get(input).CurrentTouchPosition is not null)
            runtimeData.NextGameplayState = GameplayState.Gameplay;
    }

    private void CheckBoardState()
    {
        if (State != GameplayState.Gameplay || IsOutcomePending)
            return;

        // A fail is tested first, so it wins if the board is also completed in this frame.
        if (IsLevelFailed)
            Fail();
        else if (logic.Progress.IsCurrentBoardCompleted())
            services.Coroutine.StartRoutine(WinBoard());
    }

    private void Fail()
    {
        // Consumed here, or the same request would fail the level again as soon as the player
        // continued. Stuck-board requests need no such step, since NoMoreMovesSystem clears them
        // on its own Run.
        levelFailedRequestsQuery.RemoveAllEntities();
        services.Ui.DisableInput(this, InputBlockType.All);
        logic.Sound.PlayUiSound(SoundId.UiFail);
        runtimeData.NextGameplayState = GameplayState.Fail;
        services.Ads.HideBanner();

        // Saved at once: closing the game is no way round the price of a fail.
        (saveData.IsBoardNoMoreMoves, saveData.LastFailDateTimeUtc) = (true, GameTime.UtcNow);
        RequestSave(SaveReason.Fail);

        // The reason shows at once and is hidden after 2 seconds; the screen follows at 2.5
        // seconds. Input returns only with the screen, so nothing can be played in between.
        failSequence = Tween.Sequence()
            .ChainCallback(ShowFailReason)
            .ChainDelay(FailNoticeSeconds)
            .ChainCallback(() => services.Hud.HideHudElement(HudElementType.FailReason))
            .ChainDelay(FailScreenDelay)
            .ChainCallback(() =>
            {
                services.Ui.ShowScreen(UiScreenType.NoMoreMove, isForceShown: true);
                services.Ui.EnableInput(this, InputBlockType.All);
            });
    }

    private void ShowFailReason()
    {
        var key = runtimeData.Gameplay.ForceRestartLevel ? LocalizationKeys.LevelFailed : LocalizationKeys.CalendarOutOfMoves;
        services.Hud.GetHudElement<FailReasonHudElement>(HudElementType.FailReason).LocalizedLabel.ForcedLocalize(key);
        services.Hud.ShowHudElement(HudElementType.FailReason);
    }

    private void ResetFailState() => (saveData.IsBoardNoMoreMoves, saveData.LastFailDateTimeUtc) = (false, null);

    /// <summary>
    /// Only queues the save as an entity, so the caller may still change the save data before the
    /// request is served.
    /// </summary>
    private void RequestSave(SaveReason reason) => pools.SaveProgressRequests.NewEntity().Reason = reason;
}
