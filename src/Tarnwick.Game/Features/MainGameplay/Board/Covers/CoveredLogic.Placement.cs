namespace Tarnwick.Game;

public sealed partial class CoveredLogic
{
    /// <summary>Appends every place in the slots where a cover of one of the lengths may lie.</summary>
    public void CollectCoverOptions(
        int startIndexMin,
        int startIndexMax,
        IReadOnlyList<int> coinsCounts,
        IReadOnlyList<int> slotEntities,
        List<CoverSpawnOption> options,
        bool isDefaultCoinsOnly)
    {
        foreach (var slotEntity in slotEntities)
        {
            ref var slot = ref pools.Slots.Get(slotEntity);
            var top = slot.CoinsEntities.Count - 1;
            if (top < 0)
                continue;

            foreach (var count in coinsCounts.Where(count => count > 0))
            {
                var lastStart = Math.Min(Math.Max(startIndexMax, 0), top + 1 - count);
                for (var start = Math.Clamp(startIndexMin, 0, top); start <= lastStart; start++)
                {
                    if (IsValidCoverRange(slot, start, count, isDefaultCoinsOnly))
                        options.Add(new CoverSpawnOption(slotEntity, start, count));
                }
            }
        }
    }

    /// <summary>A cover takes a group whole or not at all.</summary>
    public bool IsValidCoverRange(in Slot slot, int startIndex, int coinsCount, bool isDefaultCoinsOnly)
    {
        var endIndex = startIndex + coinsCount - 1;
        for (var i = startIndex; i <= endIndex; i++)
        {
            if (!pools.TryGetCoin(slot, i, out var live))
                return false;

            var coin = live.Info;
            if (isDefaultCoinsOnly && coin.Type != CoinType.Default)
                return false;

            var isGrouped = coin.GroupId != 0 && logic.CoinsMechanicsLogics.ContainsKey(coin.Type);
            if (isGrouped && !logic.Coins.IsEntireGroupInRange(slot, startIndex, endIndex, coin.GroupId))
                return false;
        }

        return IsValidHiddenCoverRange(slot, startIndex, endIndex);
    }

    /// <summary>A cover splits no hidden run, and does not end on one: it would reach the top with nothing left to reveal it.</summary>
    public bool IsValidHiddenCoverRange(in Slot slot, int startIndex, int endIndex)
    {
        var hidden = logic.HiddenCoins;
        return !hidden.IsHiddenCoin(slot, endIndex)
            && !(hidden.IsHiddenCoin(slot, startIndex) && hidden.IsHiddenCoin(slot, startIndex - 1));
    }
}
