/*
 * Turns a revealed run back into hidden coins when an undo passes over it. Execute picks a look,
 * replaces the coins in place and attaches them as hidden again.
 */
namespace Tarnwick.Game;

/// <summary>A run of hidden coins that a move has revealed. Undone, they lie face down again.</summary>
public sealed class ResolveHiddenAction(PackedEntity slotPackedEntity, int startIndex, int count, int coinTier)
    : SlotAction(slotPackedEntity)
{
    public override bool IsStopAction => false;

    public override void Execute()
    {
        // Counted before the replacement, so the run being restored does not influence its own
        // look.
        var look = Logic.HiddenCoins.GetHiddenCoinPrefabId(CountHiddenRuns());
        for (var index = startIndex; index < startIndex + count; index++)
            Logic.Coins.ReplaceCoinWithTierAtIndex(SlotEntity, Slot, index, coinTier, CoinType.Hidden, look);

        Logic.HiddenCoins.AttachHiddenCoins(Slot.CoinsEntities.GetRange(startIndex, count));
    }

    private int CountHiddenRuns()
    {
        // The null start lets the first hidden coin open a run. Hidden tiers 4, 4, 7 give 2.
        var (runs, previousTier) = (0, (int?)null);
        foreach (var coin in Pools.CoinsIn(Slot))
        {
            if (coin.Type == CoinType.Hidden && coin.Tier != previousTier)
                (runs, previousTier) = (runs + 1, coin.Tier);
        }
        return runs;
    }
}
