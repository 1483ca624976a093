namespace Tarnwick.Game;

// Plain coins, stacked by number. The highest numbers choose first, so it is the low ones that are lost.
public sealed partial class ShuffleLogic
{
    private const float UnderfilledShare = 0.25f;
    private const int MaxTopUpCount = 3;

    private bool HasEmptySlot => activeEmptySlotsIndexes.Count > 0;

    /// <summary>The coins still to be laid, by number. A number whose coins are all laid is listed too.</summary>
    private IEnumerable<List<PackedEntity>> FromHighestTier()
    {
        for (var tier = logic.Coins.GetHighestTier(); tier >= 1; tier--)
        {
            if (coinsGroups.TryGetValue(tier, out var coins))
                yield return coins;
        }
    }

    private void DistributeFullCoinStacks()
    {
        foreach (var coins in FromHighestTier())
        {
            while (HasEmptySlot && coins.Count >= SlotCapacity)
                MoveFirst(SlotCapacity, coins, StackOf(TakeEmptySlot(nameof(DistributeFullCoinStacks))));
        }
    }

    private void DistributeRemainingCoins()
    {
        foreach (var coins in FromHighestTier().TakeWhile(_ => HasEmptySlot))
            MoveFirst(SlotCapacity, coins, StackOf(TakeEmptySlot(nameof(DistributeRemainingCoins))));
    }

    private void DistributeCoinsToUnderfilledSlots()
    {
        foreach (var slot in slotsQuery.Where(slot => !logic.Cage.HasCageKeyInSlot(slot)))
        {
            var stack = StackOf(slot);
            foreach (var coins in FromHighestTier().TakeWhile(_ => (float)stack.Count / SlotCapacity < UnderfilledShare))
            {
                var wanted = coins.Count <= MaxTopUpCount ? MaxTopUpCount : Rng.Int(1, MaxTopUpCount + 1);
                MoveFirst(Math.Min(wanted, logic.Coins.GetSlotFreeSpace(slot)), coins, stack);
            }
        }
    }
}
