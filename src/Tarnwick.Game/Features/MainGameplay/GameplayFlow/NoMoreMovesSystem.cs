/*
 * Decides, while the state is Gameplay, whether the active stacks still offer a useful move. Run
 * drops its last verdict, lets IsPlayable wait for the board to settle and measure how full it is,
 * and searches for a move only on a nearly full board. If there is none, FindWayOut picks a hint
 * to trigger. When that returns null too, a NoMoreMoveRequest is raised, which the main flow takes
 * as a loss unless the level is failed by hand.
 */
namespace Tarnwick.Game;

/// <summary>Detects a stuck board. The player is shown any way out that is left; only without one is the level lost.</summary>
public sealed class NoMoreMovesSystem : IEcsRunSystem
{
    private const float StuckFullness = 0.85f;
    private const float ManualFailStuckFullness = 0.95f;

    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly EcsQuery<NoMoreMoveRequest> noMoreMoveRequestsQuery = null!;
    private readonly EcsQuery<ActiveSlot> activeSlotsQuery = null!;
    private readonly EcsQuery<BusySlot> busySlotsQuery = null!;
    private readonly EcsQuery<MergeReadySlot> mergeReadySlotsQuery = null!;
    private readonly EcsQuery<RentSlot>.Exc<ActiveSlot> idleRentSlotsQuery = null!;
    private readonly EcsQuery<Shuffle> shufflesQuery = null!;
    private readonly EcsQuery<ShuffleBoardRequest> shuffleBoardRequestsQuery = null!;

    /// <summary>
    /// Both lists are kept between frames to spare allocations; their contents mean nothing outside
    /// HasAnyMove.
    /// </summary>
    private readonly List<PlacedCoinsOnSlotData> bundles = [];
    private readonly List<StackTop> tops = [];

    /// <summary>
    /// A board in motion is judged playable, because its stacks are about to change. In manual mode
    /// moving coins do not count as motion, but merges and shuffles do.
    /// </summary>
    private bool IsBoardChanging =>
        (!runtimeData.IsManualFailedLevel && runtimeData.Gameplay.ActiveCoinsSequences.Count > 0)
        || !busySlotsQuery.IsEmpty() || !mergeReadySlotsQuery.IsEmpty() || !shufflesQuery.IsEmpty() || !shuffleBoardRequestsQuery.IsEmpty();

    public void Run()
    {
        // Done before the early return, so a verdict never outlasts the frame in which the board
        // or the state changed.
        noMoreMoveRequestsQuery.RemoveAllEntities();
        if (runtimeData.GameplayState != GameplayState.Gameplay || IsPlayable())
            return;

        if (FindWayOut() is { } hint)
            pools.NarrativeTriggerRequests.NewEntity().TriggerRequestId = hint;
        else
            world.NewEntityWith<NoMoreMoveRequest>();
    }

    private bool IsPlayable()
    {
        if (IsBoardChanging)
            return true;

        var fullness = logic.Coins.GetOpenedSlotsFullness();
        runtimeData.Gameplay.IsBoardHasNoFreeSpace = Mathf.Approximately(fullness, 1);
        // The search runs only at or above the limit. A fullness of 0.9 is playable at once in
        // manual mode, but in the normal mode it passes 0.85 and a move must be found.
        return fullness < (runtimeData.IsManualFailedLevel ? ManualFailStuckFullness : StuckFullness) || HasAnyMove();
    }

    private bool HasAnyMove()
    {
        tops.Clear();
        foreach (var entity in activeSlotsQuery)
        {
            ref var slot = ref pools.Slots.Get(entity);
            logic.Coins.GetAllCoinBundleInfos(slot, bundles);
            // An empty active slot can take coins, so there is a move. This relies on the call
            // above leaving the list empty for an empty slot.
            if (bundles.Count == 0)
                return true;
            // The last bundle is the top one. With a capacity of 10 and 7 coins in the slot, the
            // free space is 3.
            tops.Add(new StackTop(bundles[^1], bundles.Count == 1, gameplayData.Board.CoinsPerSlotCapacity - slot.CoinsEntities.Count));
        }

        // Pairs are tried both ways round, because a short run may fit onto a stack whose own top
        // run is too long to fit back.
        for (var target = 0; target < tops.Count; target++)
        {
            for (var source = 0; source < tops.Count; source++)
            {
                if (source != target && tops[source].LeadsOnto(tops[target]))
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The order is the priority of the hints: a free slot, then boosters, then a rent slot, then a
    /// purchase. Null means that the level is lost.
    /// </summary>
    private TriggerRequestId? FindWayOut()
    {
        if (logic.Board.GetLastFreeSlot() != EcsEntity.None)
            return TriggerRequestId.FreeSlot;
        if (CanUse(BoosterType.Shuffle) || CanUse(BoosterType.Hammer))
            return TriggerRequestId.SelectBoosters;
        if (!idleRentSlotsQuery.IsEmpty() && runtimeData.Boosters[BoosterType.RentSlot] > 0)
            return TriggerRequestId.FreeRentSlot;

        // Only the first slot for sale is priced, so the answer depends on that slot's price and
        // the player's gold.
        var forSale = logic.Board.GetFirstSlotOnState(SlotState.Purchaseable);
        var isAffordable = forSale != EcsEntity.None
            && runtimeData.Resources.CanDecrementResourceValue(ResourceType.Gold, pools.Slots.Get(forSale).Price);
        return isAffordable ? TriggerRequestId.PurchaseSlot : null;
    }

    private bool CanUse(BoosterType booster) => runtimeData.Boosters[booster] > 0 && saveData.OpenedBoosters.Contains(booster);

    /// <summary>
    /// A top run of 4 over other coins needs 4 free spaces on the target. If the run is the whole
    /// stack, 3 spaces also count.
    /// </summary>
    private readonly record struct StackTop(PlacedCoinsOnSlotData Bundle, bool IsWholeStack, int FreeSpace)
    {
        /// <summary>Not the rule for a legal move: passing a part of a run to and fro uncovers nothing, and so does not count.</summary>
        public bool LeadsOnto(StackTop target) => Matches(target.Bundle) && (target.FreeSpace >= Bundle.Count || IsWholeStack);

        /// <summary>
        /// A rainbow on either side matches whatever it meets; the tier, type and lock tests apply
        /// only between other coins.
        /// </summary>
        private bool Matches(PlacedCoinsOnSlotData other) =>
            Bundle.CoinType == CoinType.Rainbow || other.CoinType == CoinType.Rainbow
            || (Bundle.CoinTier == other.CoinTier && Bundle.CoinType == other.CoinType && !Bundle.IsLocked && !other.IsLocked);
    }
}
