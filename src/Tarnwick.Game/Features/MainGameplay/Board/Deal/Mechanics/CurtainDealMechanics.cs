/*
 * Chooses a run of coins to cover in a clear slot that holds a high number, and hangs the curtain
 * when the deal reaches that slot. One of the two Prepare methods has to run first, since it sets
 * the selectedOption and initialStage that CanDeal and Deal rely on. The curtain uses up the
 * slot's turn, so the slot gets no coins in its place.
 */
namespace Tarnwick.Game;

/// <summary>Hangs a curtain in a slot that holds high numbers, the ones that the player most wants back.</summary>
public sealed class CurtainDealMechanics : CoverDealMechanics
{
    private static readonly int[] ForcedCoinsCounts = [4, 5, 10];
    private static readonly MinMaxInt ForcedStartIndex = new(0, 6);

    private CoverSpawnOption? selectedOption;
    private int initialStage;

    public override FeatureType FeatureType => FeatureType.Curtain;

    protected override int MinCoinsToDeal => 0;

    public override void PrepareDeal()
    {
        base.PrepareDeal();
        initialStage = logic.Progress.GetFeatureDealMaxStage(FeatureType);
        ChoosePlace(null, logic.Progress.GetCoverStartIndex(FeatureType), GetStageCoinsCounts(gameplayData.Curtain));
    }

    public override void PrepareForcedDeal(int? forcedSlotEntity, int? forcedTier, bool isIgnoreRules)
    {
        base.PrepareForcedDeal(forcedSlotEntity, forcedTier, isIgnoreRules);
        initialStage = 1;
        // The forced slot is the one to be covered; if it holds no high number, no place is chosen
        // and CanDeal refuses.
        ChoosePlace(forcedSlotEntity, ForcedStartIndex, ForcedCoinsCounts);
    }

    public override bool CanDeal(int slotEntity, int emptySlotPlacePointsCount, ref int initSpawnableCoinCount, out int spawnableCoinCount)
    {
        // A curtain brings no coins, and the drawn count stays as it was for the mechanics that
        // follow.
        spawnableCoinCount = 0;
        return selectedOption?.SlotEntity == slotEntity && CanBoardTakeCover && UseTry();
    }

    public override void Deal(
        int spawnableCoinCount, Vector3 spawnPosition, int dealSeedIndex, int slotEntity, float randomRotationSign, bool isReward)
    {
        if (selectedOption is not { } place)
            Log.Error("CurtainDealMechanics: No selected cover option available.");
        else if (place.SlotEntity != slotEntity)
            Log.Error($"CurtainDealMechanics: Selected slot {place.SlotEntity} != provided slot {slotEntity}.");
        else
            logic.Curtain.ApplyCoverToSlot(
                slotEntity, place.StartIndex, place.CoinsCount, GetRandomCoinTier(), initialStage, 0, spawnPosition);
    }

    private void ChoosePlace(int? forcedSlotEntity, MinMaxInt startIndex, int[] coinsCounts)
    {
        var highest = logic.Coins.GetHighestTier();
        // The highest number counts as one of the range: with a highest of 9 and an offset of 3,
        // it runs from 7 to 9.
        var lowest = highest - gameplayData.Curtain.MaxTierOffset + 1;
        var slots = GetClearSlots(forcedSlotEntity).FindAll(slot => logic.Coins.HasCoinInTierRange(slot, lowest, highest));
        selectedOption = FindRandomCoverOptions(slots, startIndex, coinsCounts, isDefaultCoinsOnly: false);
    }

    /// <summary>One of the numbers just below the highest, and never the lowest open one, which no merge can produce.</summary>
    private int GetRandomCoinTier()
    {
        var highest = logic.Coins.GetHighestTier();
        var lowest = Math.Max(highest - gameplayData.Curtain.CoinTierRange, saveData.FirstOpenedCoinNumber + 1);
        // The upper bound of Rng.Int is exclusive: a highest of 10 and a range of 3 draw 7, 8 or
        // 9. With a first number of 1 and a highest of 2 nothing lies between, and the result is
        // 2.
        return lowest < highest ? Rng.Int(lowest, highest) : Math.Max(highest - 1, saveData.FirstOpenedCoinNumber + 1);
    }
}
