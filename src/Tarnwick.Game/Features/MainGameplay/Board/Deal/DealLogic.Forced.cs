/*
 * Deals rewards on demand. Both entry points fill and shuffle availableSlots, limit the count by
 * the free space of a slot, and reset the selection there before coins arrive. Plain coins go to
 * the slot that ChooseSlotForReward prefers, while a special mechanic judges the slots itself
 * through CanDeal.
 */
namespace Tarnwick.Game;

public sealed partial class DealLogic
{
    /// <summary>Deals reward coins of one number onto the slot where they help most. A number out of reach is ignored.</summary>
    public void ForcedDealCoins(int coinTier, Vector3 dealSpawnPosition, int? maxCoinsCount = null)
    {
        // One number beyond the list is allowed, since GetCoinByIndex can add it: with 5 numbers,
        // 6 passes and 7 is ignored.
        if (coinTier < 1 || coinTier > Coins.Count + 1 || !TryGetOpenedAvailableSlots(availableSlots))
            return;

        // This may open a number and clear the lowest one from the board, so it comes before the
        // slots are examined.
        var coin = GetCoinByIndex(coinTier - 1);
        ShuffleAvailableSlots();
        var slot = ChooseSlotForReward(coinTier);
        var count = DrawForcedCount(slot, maxCoinsCount);
        if (count <= 0)
            return;

        logic.Coins.TryResetSelectionInSlot(slot);
        SpawnCoins(count, slot, coin, dealSpawnPosition, randomRotationSign: -1, isReward: true);
    }

    /// <summary>Deals one special mechanic as a reward, onto the first slot that it accepts.</summary>
    public void ForcedDealFeaturedCoins(FeatureType featureType, Vector3 dealSpawnPosition,
        int? maxCoinsCount = null, int? forcedSlotEntity = null, int? forcedTier = null, bool isIgnoreRules = false)
    {
        if (FindMechanic(featureType) is not { } mechanic || !TryGetOpenedAvailableSlots(availableSlots, forcedSlotEntity))
            return;

        ShuffleAvailableSlots();
        for (var place = 0; place < availableSlots.Count; place++)
        {
            var slot = forcedSlotEntity ?? availableSlots[place];
            var count = DrawForcedCount(slot, maxCoinsCount);
            // CanDeal has no parameters for the forced tier and the ignored rules, so they are
            // handed over before each try.
            mechanic.PrepareForcedDeal(forcedSlotEntity, forcedTier, isIgnoreRules);
            if (!mechanic.CanDeal(slot, logic.Coins.GetSlotFreeSpace(slot), ref count, out var dealt))
                continue;

            logic.Coins.TryResetSelectionInSlot(slot);
            mechanic.Deal(dealt, dealSpawnPosition, place, slot, DrawRotationSign(), isReward: true);
            return;
        }
    }

    private IDealMechanics? FindMechanic(FeatureType feature) => Array.Find(mechanics, mechanic => mechanic.FeatureType == feature);

    /// <summary>
    /// No maximum means no cap beyond the free space; a drawn 5 with a maximum of 3 gives 3.
    /// </summary>
    private int DrawForcedCount(int slot, int? maxCount) =>
        Math.Min(CalculateSpawnableCoinCount(logic.Coins.GetSlotFreeSpace(slot)), maxCount ?? int.MaxValue);

    /// <summary>
    /// Prefers a mergeable slot of the same tier, then a random empty one if at least two exist,
    /// then one whose edge coin is a plain match, and lastly the first in the list. The list must
    /// not be empty, because that last resort is read even when a match exists.
    /// </summary>
    private int ChooseSlotForReward(int tier)
    {
        foreach (var slot in availableSlots)
        {
            if (logic.Coins.IsSlotContentMergeable(slot, SlotMergeCheckOptions.CoveredAllowed, out var content) && content.Tier == tier)
                return slot;
        }

        // The player's last empty slot is worth more than the reward.
        var emptySlots = availableSlots.FindAll(logic.Coins.IsSlotEmpty);
        if (emptySlots.Count >= 2)
            return emptySlots.GetRandomElement();

        var plain = new CoinTypeAndTier(CoinType.Default, tier);
        return availableSlots.FirstOrDefault(slot => logic.Coins.GetEdgeCoinInfo(pools.Slots.Get(slot), out _) == plain, availableSlots[0]);
    }
}
