/*
 * Draws its slot from a few of the highest tiers in random order, and keeps an offer as long as
 * its coins still fit the slot. The waits depend on how the last offer ended and on whether the
 * first has been taken: until then InitialCooldown replaces the drawn wait, except after an early
 * end.
 */
namespace Tarnwick.Game;

/// <summary>The insistent variant of the coins offer: the first is free, it stays while it fits, and one cut short soon returns.</summary>
public sealed class IntensiveCoinsOfferLogic : CoinsOfferLogic
{
    /// <summary>
    /// A buffer refilled by each search, so its contents mean nothing between calls.
    /// </summary>
    private readonly List<int> tiers = new(4);

    public override bool ShouldMarkFirstOfferTakenOnExpired => false;

    public override void ProcessActiveOffers()
    {
        base.ProcessActiveOffers();
        // While a free offer has a panel, each call makes a new request.
        if (IsFreeOffer && !PanelsQuery.IsEmpty())
            Pools.NarrativeTriggerRequests.NewEntity().TriggerRequestId = TriggerRequestId.CoinsOffer;
    }

    public override void OnBoosterAppliedToSlot(int slotEntity, BoosterType boosterType)
    {
        if (boosterType == BoosterType.Hammer)
            DestroyIfNeeded(slotEntity, CoinsOfferDestroyPolicy.ForcedRemove);
    }

    /// <summary>
    /// The early end is tested first, so it also sets the wait for a first offer that has not been
    /// taken.
    /// </summary>
    public override float GetCooldownOnExpired(bool isEarlyDestroy) =>
        isEarlyDestroy ? Rules.EarlyDestroyCooldown : SaveData.IfFirstCoinsOfferTaken ? DrawCooldown() : Rules.InitialCooldown;

    /// <summary>
    /// Once the first offer is taken, the remaining wait carries on, raised to MinCooldown if it is
    /// shorter.
    /// </summary>
    public override float GetCooldownOnInit(float currentCooldown, bool isFirstEntry) =>
        SaveData.IfFirstCoinsOfferTaken ? MathF.Max(currentCooldown, Rules.MinCooldown) : Rules.InitialCooldown;

    protected override int FindSlotMatchingRequirements(CoinType type, out int targetTier)
    {
        tiers.Clear();
        // With a highest tier of 7 and a count of 3 this gives 7, 6 and 5. With a highest of 2 it
        // gives 2, 1 and 0, and the loop below skips the 0.
        for (var below = 0; below < Rules.SlotsTiersCount; below++)
            tiers.Add(Logic.Coins.GetHighestTier() - below);
        tiers.Shuffle();

        foreach (var tier in tiers)
        {
            targetTier = tier;
            if (tier > 0 && TryDrawSlot(type, tier, out var slot))
                return slot;
        }

        targetTier = 0;
        return EcsEntity.None;
    }

    protected override bool IsSlotMatchesAllRequirements(int slotEntity, CoinTypeAndTier wanted) =>
        !Pools.RentSlots.Has(slotEntity) && IsSlotMatchesBasicRequirements(slotEntity, wanted);

    /// <summary>
    /// Compares the tier with the first opened number: with 3 opened and a limit of 4, tier 7 and
    /// above get the small box. A slot without room for the full box gets it too.
    /// </summary>
    protected override int GetCoinsCount(int slotFreeSpace, int targetTier) =>
        targetTier - SaveData.FirstOpenedCoinNumber >= Rules.MaxTierDifferenceForMinCoins || slotFreeSpace < Rules.CoinsCount
            ? Rules.MinCoinsCount
            : Rules.CoinsCount;

    protected override bool OutlivesChange(in CoinsOffer offer, int slotEntity)
    {
        var freeSpace = Logic.Coins.GetSlotFreeSpace(slotEntity);
        // A slot that is full, or whose content is not mergeable, does not count as holding
        // another number; for a full slot, the free space below decides. An offer of 5 coins
        // leaves when only 4 places remain.
        var holdsAnotherNumber = freeSpace > 0
            && Logic.Coins.IsSlotContentMergeable(slotEntity, SlotMergeCheckOptions.CoveredNotAllowed, out var content)
            && content != new CoinTypeAndTier(CoinType.Default, offer.CoinsTier);
        return freeSpace >= offer.CoinsEntities.Count && !holdsAnotherNumber;
    }

    /// <summary>
    /// Being still in motion counts as early, however long the offer has existed.
    /// </summary>
    protected override bool GetIsEarlyDestroy(in CoinsOffer offer) =>
        offer.TotalLifetime < Rules.EarlyDestroyTimeThreshold || offer.MovementSequence.IsAlive;
}
