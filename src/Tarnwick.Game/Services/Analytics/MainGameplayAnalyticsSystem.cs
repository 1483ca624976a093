/*
 * Turns queued level requests into analytics events that describe the board at the moment of
 * sending. Each run first adds newly applied boosters to the level's counts, then empties the
 * queue, unless the game is switching modes. A start sends the goal and the number of opened
 * slots, an end adds the free space and the booster counts, and a start or a failure also sends
 * the coin layout. The queue and the counts live in the runtime data, so both steps ask for a save
 * after changing them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>Sends the queued level events with the board as it is now, and counts the boosters that a level took.</summary>
public sealed class MainGameplayAnalyticsSystem : IEcsInitSystem, IEcsRunSystem
{
    /// <summary>
    /// A copy of the stored-data options, so that leaving out nulls here does not change the shared
    /// ones.
    /// </summary>
    private static readonly JsonSerializerOptions WithoutNulls = new(Json.Stored)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly EcsWorld world = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly GameAnalyticsService analytics = null!;
    private readonly ProgressLogic progressLogic = null!;
    private readonly MainGameplayBoardLogic boardLogic = null!;
    private readonly CoinsLogic coinsLogic = null!;
    private readonly EcsPool<Slot> slots = null!;
    private readonly EcsPool<ActiveSlot> activeSlots = null!;
    private readonly EcsPool<BoosterAppliedEvent> boosterAppliedEvents = null!;
    private readonly EcsQuery<BoosterAppliedEvent> boosterAppliedQuery = null!;

    private Dictionary<BoosterType, int> UsedBoosters => runtimeData.Boosters.UsedCountOnLevel;

    public void Init() => DrainQueue();

    public void Run()
    {
        // Counting comes first, so that a booster applied in the run that ends a level is in that
        // level's report before the counts are reset.
        CountBoosterUses();
        DrainQueue();
    }

    private void CountBoosterUses()
    {
        if (boosterAppliedQuery.IsEmpty())
            return;

        foreach (var entity in boosterAppliedQuery)
        {
            var booster = boosterAppliedEvents.Get(entity).BoosterType;
            UsedBoosters[booster] = UsedBoosters.GetValueOrDefault(booster) + 1;
        }

        RequestSave(SaveReason.BoosterUsed);
    }

    private void DrainQueue()
    {
        var queue = runtimeData.AnalyticEventsQueue;
        // While the mode is switching the requests stay queued, and a later run measures them.
        if (runtimeData.GameMode == GameMode.Switching || queue.Count == 0)
            return;

        while (queue.TryDequeue(out var request))
            Send(request);
        RequestSave(SaveReason.MainGameplayAnalyticSend);
    }

    private void Send(ProgressAnalyticEventRequest request)
    {
        var goal = progressLogic.GetNextRealStageData(request.StageIndex).TargetCoinsPack;
        var start = new StartDataExtra(boardLogic.GetOpenedSlotsCount(), goal.CoinTier, goal.Count);
        // None, Pause and Resume match neither branch: such a request leaves the queue without an
        // event.
        if (request.Status == ProgressionStatus.Start)
            analytics.SendProgressionEvent(request.Status, request.PlayerLevel, start);
        else if (request.Status is ProgressionStatus.Complete or ProgressionStatus.Fail)
            SendLevelEnd(request, start);

        if (request.Status is ProgressionStatus.Start or ProgressionStatus.Fail)
        {
            var layout = JsonSerializer.Serialize(coinsLogic.PrepareBoardAnalyticsSnapshot(), WithoutNulls);
            analytics.SendEvent(AnalyticKeys.BoardCoinLayout, 0, layout);
        }
    }

    private void SendLevelEnd(ProgressAnalyticEventRequest request, StartDataExtra start)
    {
        var heights = ActiveStackHeights();
        // With a capacity of 10, stacks of 0, 4 and 10 coins give one empty slot and the empty
        // places 10, 6 and 0.
        var extra = new CompleteDataExtra(start)
        {
            EmptySlots = heights.Count(height => height == 0),
            EmptyPlaces = [.. heights.Select(height => gameplayData.Board.CoinsPerSlotCapacity - height)],
        }.WithBoostersUsed(UsedBoosters);

        // A failure is scored by how near it came: the coins of the highest number on the board.
        var score = request.Status == ProgressionStatus.Fail
            ? coinsLogic.GetCoinsCountByCoinsTier(CoinType.Default, coinsLogic.GetHighestTier())
            : 0;
        analytics.SendProgressionEvent(request.Status, request.PlayerLevel, extra, score);
        // This must follow the send, which reports the counts that are cleared here.
        runtimeData.Boosters.ResetUsedCountOnLevel();
    }

    private List<int> ActiveStackHeights()
    {
        var heights = new List<int>();
        foreach (var packed in runtimeData.Gameplay.SlotsEntities)
        {
            // A slot that does not resolve to an active one is left out, not counted as empty.
            if (activeSlots.TryResolve(packed, out var entity))
                heights.Add(slots.Get(entity).CoinsEntities.Count);
        }

        return heights;
    }

    private void RequestSave(SaveReason reason) => world.NewEntityWith(new SaveProgressRequest { Reason = reason });
}
