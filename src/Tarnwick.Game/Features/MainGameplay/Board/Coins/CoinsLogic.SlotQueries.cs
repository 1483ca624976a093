namespace Tarnwick.Game;

// What can be asked about one slot. None of it changes the board.
public sealed partial class CoinsLogic
{
    public bool IsSlotEmpty(int slotEntity) => RequireSlot(slotEntity, "IsEmptySlot") && StackOf(slotEntity).Count == 0;

    public bool IsSlotFull(int slotEntity) => RequireSlot(slotEntity, "IsFullSlot") && StackOf(slotEntity).Count == Capacity;

    /// <summary>Negative for a slot that holds more than it should.</summary>
    public int GetSlotFreeSpace(int slotEntity) => RequireSlot(slotEntity, "GetSlotFreeSpace") ? Capacity - StackOf(slotEntity).Count : 0;

    /// <summary>The top coin, or <see cref="EcsEntity.None"/>.</summary>
    public int GetEdgeCoinInSlot(in Slot slot)
    {
        for (var index = slot.CoinsEntities.Count - 1; index >= 0; index--)
        {
            if (RequireCoin(slot, index, out var coin))
                return coin.Entity;
        }
        return EcsEntity.None;
    }

    public CoinInfo GetEdgeCoinInfo(in Slot slot) => GetEdgeCoinInfo(slot, out _);

    public CoinInfo GetEdgeCoinInfo(in Slot slot, out int coinEntity)
    {
        coinEntity = GetEdgeCoinInSlot(slot);
        return coinEntity == EcsEntity.None ? CoinInfo.None : pools.Coins.Get(coinEntity).GetInfo();
    }

    public CoinInfo GetCoinInfo(in Slot slot, int coinIndex) =>
        WholeStack(slot).Contains(coinIndex) && RequireCoin(slot, coinIndex, out var coin) ? coin.Info : CoinInfo.None;

    /// <summary>-1 when the slot does not hold the coin.</summary>
    public int GetCoinIndexInSlot(int slotEntity, int coinEntity)
    {
        if (!RequireSlot(slotEntity, "GetCoinIndexInSlot"))
            return -1;

        ref var slot = ref pools.Slots.Get(slotEntity);
        for (var index = 0; index < slot.CoinsEntities.Count; index++)
        {
            if (!pools.TryGetCoin(slot, index, out var coin))
                Log.Error($"GetCoinIndexInSlot: failed to unpack coin at {index} in slot {slot.Index}.");
            else if (coin.Entity == coinEntity)
                return index;
        }
        return -1;
    }

    public bool IsEdgeCoinCovered(in Slot slot) => pools.TryGetCoin(slot, slot.CoinsEntities.Count - 1, out var coin) && coin.IsCovered;

    public bool IsHiddenCoin(in Slot slot, int index) => logic.HiddenCoins.IsHiddenCoin(slot, index);

    public bool IsGroupedCoin(int coinEntity) => GroupedCoinTypes.Contains(pools.Coins.Get(coinEntity).Type);

    /// <summary>Both bounds count, and so does every type of coin.</summary>
    public bool HasCoinInTierRange(int slotEntity, int minTier, int maxTier)
    {
        foreach (var coin in pools.CoinsIn(slotEntity))
        {
            if (coin.Tier >= minTier && coin.Tier <= maxTier)
                return true;
        }
        return false;
    }

    public bool AreAllCoinsInPlace(int slotEntity)
    {
        if (!pools.Slots.Has(slotEntity))
            return Refuse($"Invalid SlotEntity: {slotEntity}.");

        foreach (var coin in pools.CoinsIn(slotEntity))
        {
            if (coin.IsMoving)
                return false;
        }
        return true;
    }

    /// <summary>Only coins with a mechanic belong to a group: the group id of a key names its cage.</summary>
    public bool IsEntireGroupInRange(in Slot slot, int startIndex, int endIndex, int groupId)
    {
        var range = new Range(startIndex, endIndex);
        foreach (var coin in pools.CoinsIn(slot))
        {
            if (!range.Contains(coin.Index) && coin.Coin.GroupId == groupId && logic.CoinsMechanicsLogics.ContainsKey(coin.Type))
                return false;
        }
        return true;
    }

    /// <summary>The slot's runs, bottom first. The edge of a cover splits a run.</summary>
    public List<PlacedCoinsOnSlotData> GetAllCoinBundleInfos(in Slot slot) => GetAllCoinBundleInfos(slot, []);

    /// <summary>The same into a list of the caller's, for those who ask every frame.</summary>
    public List<PlacedCoinsOnSlotData> GetAllCoinBundleInfos(in Slot slot, List<PlacedCoinsOnSlotData> bundles)
    {
        bundles.Clear();
        var (run, count) = ((Type: CoinType.None, Tier: 0, IsCovered: false), 0);
        foreach (var coin in pools.CoinsIn(slot))
        {
            var kind = (coin.Type, coin.Tier, coin.IsCovered);
            if (kind != run)
                CloseRun();
            run = kind;
            count++;
        }
        CloseRun();
        return bundles;

        void CloseRun()
        {
            if (count > 0)
                bundles.Add(new PlacedCoinsOnSlotData(run.Type, run.Tier, count, run.IsCovered));
            count = 0;
        }
    }

    /// <summary>The group's numbers, as in "4,4,4".</summary>
    public string GetCoinsGroupInfoAsText(in CoinsGroup group) =>
        string.Join(',', group.CoinsEntities.Select(world.Resolve).Where(pools.Coins.Has).Select(coin => pools.Coins.Get(coin).Tier));
}
