/*
 * Runs one calendar level from its limit to its result. Init sets the moves or the time, Run first
 * serves the ways out, then spends the limit and checks the outcome while the state is Gameplay.
 * Win and Fail are coroutines, held in fields so that neither is started twice at once and Destroy
 * can stop them. They overlap on purpose: during the wait at the start of Fail the state stays
 * Gameplay, so CheckOutcome can still find a win.
 */
namespace Tarnwick.Game;

/// <summary>The course of a calendar level with its move or time limit. A fail here costs no life.</summary>
public sealed partial class SingleGameplayFlowSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private const float LongestClearing = 2;
    private const float LongestFlight = 2;
    private const float SealingSeconds = 0.75f;
    private const float ConfettiDrop = 5;
    private const float ConfettiSeconds = 0.5f;
    private const float FailNoticeSeconds = 2;
    private const float FailScreenDelay = 0.2f;

    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly LogicModules logic = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsQuery<Slot> slotsQuery = null!;
    private readonly EcsQuery<Coin> coinsQuery = null!;
    private readonly EcsQuery<CoinsMovementStartedEvent> coinsMovementStartedEventsQuery = null!;
    private readonly EcsQuery<NewAttemptRequest> newAttemptRequestsQuery = null!;
    private Routine? winRoutine;
    private Routine? failRoutine;

    private RuntimeSingleLevelModeData Level => runtimeData.Gameplay.SingleLevel;
    /// <summary>
    /// Without level data this is None, so no limit is spent and no fail can start.
    /// </summary>
    private SingleLevelFailType FailType => Level.CurrentLevelData?.FailType ?? SingleLevelFailType.None;

    public void Init()
    {
        if (Level.CurrentLevelData is not { } data)
            return;

        // Only the counter that belongs to the fail type is filled. With another type an error is
        // logged, but the level still starts, without a limit.
        if (FailType == SingleLevelFailType.Moves)
            Level.MovesLeft.Value = data.MovesLeft;
        else if (FailType == SingleLevelFailType.Time)
            Level.TimeLeft.Value = Level.Time = data.TimeLeft;
        else
            Log.Error($"Unsupported single level fail type: {FailType}");

        // Hard and timed levels open with an introduction. Run spends no limit until the state
        // becomes Gameplay, so the clock stands still meanwhile.
        var hasIntro = data.IsHard || FailType == SingleLevelFailType.Time;
        runtimeData.GameplayState = hasIntro ? GameplayState.SingleLevelIntro : GameplayState.Gameplay;
        logic.ActionsHistory.SetEnabled(true);
        services.CalendarLevels.ReportCurrentLevel(ProgressionStatus.Start);
        services.Analytics.SendRewardedOfferEvent(AdPlacement.RestartCalendarLevel);
    }

    public void Run()
    {
        var isLeaving = ServeLeaveRequests();
        if (!isLeaving)
            ServeRestartRequests();
        if (runtimeData.GameplayState == GameplayState.PreparingProcess)
            newAttemptRequestsQuery.RemoveAllEntities();
        else
            ServeSingleLevelRequests();
        // The flag is needed beside the state, because Leave only asks for a new state and the
        // current one may still read Gameplay.
        if (isLeaving || runtimeData.GameplayState != GameplayState.Gameplay)
            return;

        SpendLimit();
        CheckOutcome();
    }

    public void Destroy()
    {
        winRoutine?.Stop();
        failRoutine?.Stop();
        logic.ActionsHistory.Clear();
        logic.ActionsHistory.SetEnabled(false);
    }

    private void SpendLimit()
    {
        // One move is spent for a frame with any started movement, however many events are queued.
        // The count stops at 0.
        if (FailType == SingleLevelFailType.Moves && !coinsMovementStartedEventsQuery.IsEmpty())
            Level.MovesLeft.Value = Math.Max(Level.MovesLeft.Value - 1, 0);
        // Removed whatever the fail type, so a movement is not charged again on the next frame and
        // events do not pile up in timed levels.
        coinsMovementStartedEventsQuery.RemoveAllEntities();

        // Reading an introduction costs no time.
        if (FailType == SingleLevelFailType.Time && services.Ui.IsNoActivity)
            Level.TimeLeft.Value = Math.Max(Level.TimeLeft.Value - Time.Delta, 0);
    }

    // The win comes first: the last move may be the winning one.
    private void CheckOutcome()
    {
        // While the win plays out, the board still looks won, and without this check a second Win
        // could start.
        if (winRoutine is { IsDone: false })
            return;

        if (IsLevelWon())
            winRoutine = services.Coroutine.StartRoutine(Win());
        else if (FailType == SingleLevelFailType.Moves && Level.MovesLeft.Value <= 0)
            StartFail(LocalizationKeys.CalendarOutOfMoves, UiScreenType.SingleLevelFailByMoves);
        else if (FailType == SingleLevelFailType.Time && Level.TimeLeft.Value <= 0)
            StartFail(LocalizationKeys.TimeIsUp, UiScreenType.SingleLevelFailByTime);
    }

    private bool IsLevelWon()
    {
        foreach (var slot in slotsQuery)
        {
            if (!IsSlotSorted(slot))
                return false;
        }

        return true;
    }

    /// <summary>Only rainbow coins keep the last full slots from being cleared.</summary>
    private bool MayRainbowsWin()
    {
        foreach (var slot in slotsQuery)
        {
            // An unsorted slot is tolerated only if it is full and holds a rainbow coin. One
            // half-filled mixed slot is enough to rule out a late win.
            if (!IsSlotSorted(slot) && !(logic.Coins.IsSlotFull(slot) && HasRainbow(slot)))
                return false;
        }

        // A board that is already won needs no more waiting, so the loop in Fail ends as soon as
        // the rainbows have settled.
        return !IsLevelWon();
    }

    /// <summary>
    /// Sorted means empty, or full with content that can merge and no covered coins. A half-filled
    /// slot of equal coins is not sorted.
    /// </summary>
    private bool IsSlotSorted(int slot) =>
        logic.Coins.IsSlotEmpty(slot) || logic.Coins.IsSlotFullAndContentMergeable(slot, SlotMergeCheckOptions.CoveredNotAllowed, out _);

    private bool HasRainbow(int slot)
    {
        foreach (var coin in pools.CoinsIn(slot))
        {
            if (coin.Type == CoinType.Rainbow)
                return true;
        }

        return false;
    }

    private IEnumerator<Wait> Win()
    {
        services.Ui.DisableInput(this, InputBlockType.All);
        // Leaving Gameplay stops the limit from running down during the celebration.
        runtimeData.NextGameplayState = GameplayState.LevelCompleting;
        // Waits for the coins to be cleared, but no longer than the limit allows, so a coin that
        // stays behind cannot hold up the win. At 0.5 seconds a frame it waits five frames, the
        // last with waited at 2.
        for (var waited = 0f; !coinsQuery.IsEmpty() && waited <= LongestClearing; waited += Time.Delta)
            yield return Wait.Frame;

        runtimeData.NextGameplayState = GameplayState.LevelCompleted;
        yield return Wait.Seconds(SealingSeconds);

        logic.Sound.PlayUiSound(SoundId.UIConfetti);
        factory.Produce(PrefabId.VfxConfetti, services.Hud.Transform.Position - Vector3.UnitY * ConfettiDrop);
        yield return Wait.Seconds(ConfettiSeconds);

        services.Ui.EnableInput(this, InputBlockType.All);
        services.Ui.ShowScreen(UiScreenType.SingleLevelCompleted, isForceShown: true);
        services.CalendarLevels.SetLevelCompleted(Level.CurrentDate);
    }

    private void StartFail(string reasonKey, UiScreenType screen)
    {
        // True when no fail has run yet or the last one is done. CheckOutcome calls this on each
        // frame that the limit is at 0, so without the test a new Fail would start every time.
        if (failRoutine is not { IsDone: false })
            failRoutine = services.Coroutine.StartRoutine(Fail(reasonKey, screen));
    }

    private IEnumerator<Wait> Fail(string reasonKey, UiScreenType screen)
    {
        services.Ui.DisableInput(this, InputBlockType.All);
        logic.Coins.TryResetAnySelection();

        // Rainbow coins take their number on landing, so the last move may still turn out to be the winning one.
        for (var waited = 0f; MayRainbowsWin() && waited <= LongestFlight; waited += Time.Delta)
            yield return Wait.Frame;
        // CheckOutcome has been running during the wait and starts Win for such a board. Win
        // blocks and frees input under the same key, so the rest is left to it.
        if (IsLevelWon())
            yield break;

        // Asked for only after the wait; an earlier change would have stopped CheckOutcome from
        // finding the late win.
        runtimeData.NextGameplayState = GameplayState.Fail;
        services.Hud.GetHudElement<FailReasonHudElement>(HudElementType.FailReason).LocalizedLabel.ForcedLocalize(reasonKey);
        services.Hud.ShowHudElement(HudElementType.FailReason);
        yield return Wait.Seconds(FailNoticeSeconds);

        // The notice stays for 2 seconds and the screen follows 0.2 seconds later, with input
        // blocked until then.
        services.Hud.HideHudElement(HudElementType.FailReason);
        yield return Wait.Seconds(FailScreenDelay);

        services.Ui.EnableInput(this, InputBlockType.All);
        services.Ui.ShowScreen(screen, isForceShown: true);
    }
}
