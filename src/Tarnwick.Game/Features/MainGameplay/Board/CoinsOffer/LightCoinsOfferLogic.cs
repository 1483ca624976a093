/*
 * Tries the highest tiers from the top down and takes the first for which a slot can be drawn. It
 * has no early end, so each expiry is followed by a randomly drawn wait.
 */
namespace Tarnwick.Game;

/// <summary>The quiet variant of the coins offer: it goes for the highest number, and leaves at any change to its slot.</summary>
public sealed class LightCoinsOfferLogic : CoinsOfferLogic
{
    public override bool ShouldMarkFirstOfferTakenOnExpired => true;

    public override float GetCooldownOnExpired(bool isEarlyDestroy) => DrawCooldown();

    /// <summary>
    /// A later entry keeps the wait that was left, but not less than MinCooldown.
    /// </summary>
    public override float GetCooldownOnInit(float currentCooldown, bool isFirstEntry) =>
        isFirstEntry ? DrawCooldown() : MathF.Max(currentCooldown, Rules.MinCooldown);

    protected override int FindSlotMatchingRequirements(CoinType type, out int targetTier)
    {
        var highest = Logic.Coins.GetHighestTier();
        // The out parameter is the loop variable, so it already holds the right tier on return. A
        // highest of 7 and a count of 3 try 7, 6 and 5; a highest of 2 tries 2 and 1, never 0.
        for (targetTier = highest; targetTier > Math.Max(0, highest - Rules.SlotsTiersCount); targetTier--)
        {
            if (TryDrawSlot(type, targetTier, out var slot))
                return slot;
        }

        targetTier = 0;
        return EcsEntity.None;
    }

    protected override bool IsSlotMatchesAllRequirements(int slotEntity, CoinTypeAndTier wanted) =>
        IsSlotMatchesBasicRequirements(slotEntity, wanted);

    protected override int GetCoinsCount(int slotFreeSpace, int targetTier) => Rules.CoinsCount;

    protected override bool OutlivesChange(in CoinsOffer offer, int slotEntity) => false;

    protected override bool GetIsEarlyDestroy(in CoinsOffer offer) => false;
}
