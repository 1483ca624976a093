namespace Tarnwick.Game;

// What can be asked about the whole board. Much of it is asked every frame, so only the bundles allocate.
public sealed partial class CoinsLogic
{
    /// <summary>The highest number opened so far, whether or not it lies on the board.</summary>
    public int GetHighestTier() => saveData.LastOpenedCoinNumber;

    public int GetLowestTier() => saveData.FirstOpenedCoinNumber;

    /// <summary>Among the plain coins on the board; 0 without any.</summary>
    public int GetHighestSpawnedTier() => GetSpawnedTiers().To;

    /// <inheritdoc cref="GetHighestSpawnedTier"/>
    public int GetLowestSpawnedTier() => GetSpawnedTiers().From;

    /// <summary>Never the rented slot. <see cref="EcsEntity.None"/> when there is none.</summary>
    public int FindEmptySlot()
    {
        foreach (var slotEntity in slotsQuery)
        {
            if (IsOwnedSlot(slotEntity) && IsSlotEmpty(slotEntity))
                return slotEntity;
        }
        return EcsEntity.None;
    }

    /// <inheritdoc cref="FindEmptySlot"/>
    public int FindSlotWithFreeSpace(CoinTypeAndTier typeAndTier, int freeSpace)
    {
        foreach (var slotEntity in slotsQuery)
        {
            var hasRoom = IsOwnedSlot(slotEntity) && GetSlotFreeSpace(slotEntity) >= freeSpace;
            if (hasRoom && IsTargetSlotSuitable(pools.Slots.Get(slotEntity), typeAndTier))
                return slotEntity;
        }
        return EcsEntity.None;
    }

    /// <summary>Refills the list with the slots, active or not, that hold such a coin, and returns their count.</summary>
    public int FindSlotsWithTypeAndTier(CoinTypeAndTier typeAndTier, List<int> result) =>
        FindSlotsWith(typeAndTier.Type, typeAndTier.Tier, result);

    /// <inheritdoc cref="FindSlotsWithTypeAndTier"/>
    public int FindSlotsWithTier(int tier, List<int> result) => FindSlotsWith(null, tier, result);

    /// <summary>From 0 to 1, leaving out the rented slot. A board without an open slot has no room, so it is full.</summary>
    public float GetOpenedSlotsFullness()
    {
        var (coins, places) = (0, activeSlotsWithNoRentQuery.GetEntitiesCount() * Capacity);
        foreach (var slotEntity in activeSlotsWithNoRentQuery)
            coins += StackOf(slotEntity).Count;
        return places == 0 ? 1 : (float)coins / places;
    }

    public int GetCoinsCountByCoinsTier(CoinType type, int tier)
    {
        var count = 0;
        foreach (var slotEntity in slotsQuery)
        {
            foreach (var coin in pools.CoinsIn(slotEntity))
                count += coin.Type == type && coin.Tier == tier ? 1 : 0;
        }
        return count;
    }

    /// <summary>Refills the set with the numbers of the active slots' top coins of this type.</summary>
    public void CollectEdgeCoinTiers(CoinType type, HashSet<int> result)
    {
        result.Clear();
        foreach (var slotEntity in slotsQuery)
        {
            if (pools.ActiveSlots.Has(slotEntity) && GetEdgeCoinInfo(pools.Slots.Get(slotEntity)) is var edge && edge.Type == type)
                result.Add(edge.Tier);
        }
    }

    /// <summary>Only a coin that has landed counts.</summary>
    public bool HasCoinWithFeature(FeatureType feature)
    {
        var type = GetCoinTypeByFeature(feature);
        if (type == CoinType.None)
            return false;

        foreach (var slotEntity in slotsQuery)
        {
            foreach (var coin in pools.CoinsIn(slotEntity))
            {
                if (coin.Type == type && !coin.IsMoving)
                    return true;
            }
        }
        return false;
    }

    public static CoinType GetCoinTypeByFeature(FeatureType feature) => feature switch
    {
        FeatureType.RainbowCoins => CoinType.Rainbow,
        FeatureType.HiddenCoins => CoinType.Hidden,
        FeatureType.TiedCoins => CoinType.Tied,
        FeatureType.FrozenCoins => CoinType.Frozen,
        FeatureType.BoxCoins => CoinType.Boxed,
        _ => CoinType.None,
    };

    /// <summary>The runs of every active slot, slot after slot.</summary>
    public List<PlacedCoinsOnSlotData> GetCoinBundleValuesOnAllSlots() =>
        [.. slotsQuery.Where(pools.ActiveSlots.Has).SelectMany(slotEntity => GetAllCoinBundleInfos(pools.Slots.Get(slotEntity)))];

    private bool IsOwnedSlot(int slotEntity) => pools.ActiveSlots.Has(slotEntity) && !pools.RentSlots.Has(slotEntity);

    private Range GetSpawnedTiers()
    {
        Range? tiers = null;
        foreach (var slotEntity in slotsQuery)
        {
            foreach (var coin in pools.CoinsIn(slotEntity))
            {
                if (coin is { Type: CoinType.Default, Tier: var tier })
                    tiers = new Range(Math.Min(tiers?.From ?? tier, tier), Math.Max(tiers?.To ?? tier, tier));
            }
        }
        return tiers ?? default;
    }

    /// <summary>The slot whose stack holds the coin, or <see cref="EcsEntity.None"/>.</summary>
    public int FindSlotOfCoin(int coinEntity) =>
        slotsQuery.FirstOrDefault(slot => StackOf(slot).Contains(world.Pack(coinEntity)), EcsEntity.None);

    private int FindSlotsWith(CoinType? type, int tier, List<int> result)
    {
        result.Clear();
        foreach (var slotEntity in slotsQuery)
        {
            if (Holds(pools.Slots.Get(slotEntity), type, tier))
                result.Add(slotEntity);
        }
        return result.Count;
    }

    private bool Holds(in Slot slot, CoinType? type, int tier)
    {
        for (var index = 0; index < slot.CoinsEntities.Count; index++)
        {
            if (!pools.TryGetCoin(slot, index, out var coin))
                Log.Error($"Failed to unpack coin entity in slot {slot.Index}. This should not happen.");
            else if (coin.Tier == tier && (type is null || coin.Type == type))
                return true;
        }
        return false;
    }
}
