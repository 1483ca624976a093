namespace Tarnwick.Game;

/// <summary>Deals a cover over coins that lie on the board. Its place is chosen before the deal's slots are walked.</summary>
public abstract class CoverDealMechanics : BaseDealMechanics
{
    private const float MaxBoardFullness = 0.7f;

    private readonly List<int> availableSlots = [];
    private readonly List<CoverSpawnOption> availableCoverOptions = [];

    protected sealed override float EmptySlotFactor => 0;

    /// <summary>One cover at a time, and none on a board that is crowded already.</summary>
    protected bool CanBoardTakeCover =>
        HasTriesLeft && logic.Covered.GetActiveCoveredGroupsCount() == 0 && logic.Coins.GetOpenedSlotsFullness() <= MaxBoardFullness;

    protected int[] GetStageCoinsCounts(CoverData data) =>
        logic.Progress.GetCoverCoinsCounts(FeatureType) is { Length: > 0 } counts ? counts : [data.DefaultCoinsCount];

    /// <summary>The slots that may be dealt to and hold neither a cover nor a key; with a forced slot, that one at most.</summary>
    protected List<int> GetClearSlots(int? forcedSlotEntity)
    {
        logic.Deal.TryGetOpenedAvailableSlots(availableSlots, forcedSlotEntity);
        return availableSlots.FindAll(slot =>
            slot == (forcedSlotEntity ?? slot) && !logic.Covered.HasAnyCoverOnSlot(slot) && !logic.Cage.HasCageKeyInSlot(slot));
    }

    protected CoverSpawnOption? FindRandomCoverOptions(List<int> slots, MinMaxInt startIndex, int[] coinsCounts, bool isDefaultCoinsOnly)
    {
        slots.Shuffle();
        availableCoverOptions.Clear();
        logic.Covered.CollectCoverOptions(startIndex.Min, startIndex.Max, coinsCounts, slots, availableCoverOptions, isDefaultCoinsOnly);
        return availableCoverOptions.Count > 0 ? availableCoverOptions.GetRandomElement() : null;
    }
}
