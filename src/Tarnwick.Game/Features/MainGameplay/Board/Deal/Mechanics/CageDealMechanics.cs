/*
 * Picks places for a cage and its key before a deal walks its slots, and sets both down when the
 * walk reaches the key's slot. One of the two Prepare methods has to run first: it stores the
 * choice in selectedCageOption and selectedKeyOption, which CanDeal tests and Deal carries out.
 * The key's place is sought after the cage's, because the two must not share a slot. An id taken
 * in Deal links the cover to its key.
 */
namespace Tarnwick.Game;

/// <summary>Cages a run of plain coins and buries its key in another slot. It takes its turn in a deal at the key's slot.</summary>
public sealed partial class CageDealMechanics : CoverDealMechanics
{
    private const int MinFreeSpace = 5;
    private const float FlyIntoExistingChance = 0.3f;

    private static readonly int[] ForcedCoinsCounts = [3, 4, 5];
    private static readonly MinMaxInt ForcedStartIndex = new(0, 7);
    private static readonly Range TallStack = new(7, 9);
    /// <summary>
    /// Leaves out the key itself, for which one more place is added when the total is worked out.
    /// </summary>
    private static readonly MinMaxInt FreshCoinsOverKey = new(7, 8);

    private CoverSpawnOption? selectedCageOption;
    private KeySpawnOption selectedKeyOption = KeySpawnOption.None;

    public override FeatureType FeatureType => FeatureType.Cage;

    protected override int MinCoinsToDeal => 1;

    public override void PrepareDeal()
    {
        base.PrepareDeal();
        ChoosePlaces(null, logic.Progress.GetCoverStartIndex(FeatureType), GetStageCoinsCounts(gameplayData.Cage));
    }

    /// <summary>The forced slot is the key's, not the cage's.</summary>
    public override void PrepareForcedDeal(int? forcedSlotEntity, int? forcedTier, bool isIgnoreRules)
    {
        base.PrepareForcedDeal(forcedSlotEntity, forcedTier, isIgnoreRules);
        ChoosePlaces(forcedSlotEntity, ForcedStartIndex, ForcedCoinsCounts);
    }

    public override bool CanDeal(int slotEntity, int emptySlotPlacePointsCount, ref int initSpawnableCoinCount, out int spawnableCoinCount)
    {
        var key = selectedKeyOption;
        // The board is judged here and not when the places are chosen, because earlier slots of
        // the same deal may have added coins since. UseTry comes last, so that passing over a slot
        // that does not fit costs no try.
        var fits = key.SlotEntity == slotEntity && key.TotalCoinsCount <= emptySlotPlacePointsCount && CanBoardTakeCover;
        spawnableCoinCount = fits ? key.TotalCoinsCount : 0;
        return fits && UseTry();
    }

    public override void Deal(
        int spawnableCoinCount, Vector3 spawnPosition, int dealSeedIndex, int slotEntity, float randomRotationSign, bool isReward)
    {
        if (selectedCageOption is not { } cage)
        {
            Log.Error("CageDealMechanics: No selected cover option available.");
        }
        else if (selectedKeyOption.SlotEntity == EcsEntity.None)
        {
            Log.Error("CageDealMechanics: No selected key spawn option available.");
        }
        else if (selectedKeyOption.SlotEntity != slotEntity)
        {
            Log.Error($"CageDealMechanics: Selected slot {selectedKeyOption.SlotEntity} != provided slot {slotEntity}.");
        }
        else
        {
            var cageId = logic.Cage.GetNextAvailableCageId();
            logic.Cage.ApplyCoverToSlot(cage.SlotEntity, cage.StartIndex, cage.CoinsCount, spawnPosition, cageId);
            SpawnKeyWithAlgorithm(selectedKeyOption, spawnPosition, randomRotationSign, cageId);
        }
    }

    private void ChoosePlaces(int? forcedKeySlot, MinMaxInt startIndex, int[] coinsCounts)
    {
        selectedCageOption = FindRandomCoverOptions(GetClearSlots(null), startIndex, coinsCounts, isDefaultCoinsOnly: true);
        // Without a place for the cage the key gets none either, and CanDeal then finds no slot to
        // match.
        selectedKeyOption = selectedCageOption is { } cage ? FindKeySpawnOption(forcedKeySlot, cage.SlotEntity) : KeySpawnOption.None;
    }

    private KeySpawnOption FindKeySpawnOption(int? forcedSlot, int cageSlot)
    {
        var slots = GetClearSlots(forcedSlot);
        // If the cage has taken the forced slot, the list is now empty and the result is
        // KeySpawnOption.None.
        slots.Remove(cageSlot);
        var underStack = Rng.Unit() <= FlyIntoExistingChance ? GetKeySlotForFlyIntoExisting(slots) : null;
        // Fresh coins are the fallback both when the chance misses and when no stack is tall and
        // mixed enough.
        return underStack ?? GetKeySlotForSpawnWithCoins(slots) ?? KeySpawnOption.None;
    }

    private KeySpawnOption? GetKeySlotForFlyIntoExisting(List<int> slots)
    {
        var stacks = slots.FindAll(IsTallAndMixed);
        return stacks.Count > 0 ? new KeySpawnOption(stacks.GetRandomElement(), KeySpawnAlgorithm.FlyIntoExisting, 1) : null;
    }

    private KeySpawnOption? GetKeySlotForSpawnWithCoins(List<int> slots)
    {
        if (slots.Count == 0)
            return null;

        var emptiest = slots.MaxBy(FreeSpaceOf);
        var free = FreeSpaceOf(emptiest);
        // Five free places are the least: the key and four coins over it. A draw of 7 asks for 8
        // places, and is cut to 6 if the emptiest slot has 6 free.
        return free >= MinFreeSpace
            ? new KeySpawnOption(emptiest, KeySpawnAlgorithm.SpawnWithCoins, Math.Min(FreshCoinsOverKey.Random() + 1, free))
            : null;
    }

    /// <summary>
    /// Compares with the bottom coin, so a stack of one number throughout is refused, as is one
    /// whose bottom coin cannot be fetched.
    /// </summary>
    private bool IsTallAndMixed(int slotEntity)
    {
        var stack = pools.Slots.Get(slotEntity).CoinsEntities;
        return TallStack.Contains(stack.Count)
            && pools.TryGetCoin(stack, 0, out var bottom) && pools.CoinsIn(stack).Any(coin => coin.Tier != bottom.Tier);
    }

    private int FreeSpaceOf(int slotEntity) => logic.Coins.GetSlotFreeSpace(slotEntity);
}
