namespace Tarnwick.Game;

/// <summary>Walks a list of coins without allocating, and passes over the references that no longer resolve.</summary>
public struct CoinWalk(EcsPoolsContext pools, IReadOnlyList<PackedEntity> coins, Range indices, bool isDownward = false)
{
    private int walked;

    public LiveCoin Current { get; private set; }

    /// <summary>The same coins, top one first.</summary>
    public readonly CoinWalk Downward() => new(pools, coins, indices, isDownward: true);

    public readonly CoinWalk GetEnumerator() => this;

    public readonly bool Any(Func<LiveCoin, bool> isWanted)
    {
        foreach (var coin in this)
        {
            if (isWanted(coin))
                return true;
        }
        return false;
    }

    public bool MoveNext()
    {
        while (walked < indices.Length)
        {
            var index = isDownward ? indices.To - walked : indices.From + walked;
            walked++;
            if (!pools.TryGetCoin(coins, index, out var coin))
                continue;

            Current = coin;
            return true;
        }
        return false;
    }
}

/// <summary>How the rules reach the coins of a stack or a group.</summary>
public static class CoinWalks
{
    extension(EcsPoolsContext pools)
    {
        /// <summary>Bottom coin first.</summary>
        public CoinWalk CoinsIn(IReadOnlyList<PackedEntity> coins) => new(pools, coins, new Range(0, coins.Count - 1));

        /// <inheritdoc cref="CoinsIn(EcsPoolsContext, IReadOnlyList{PackedEntity})"/>
        public CoinWalk CoinsIn(in Slot slot) => pools.CoinsIn(slot.CoinsEntities);

        /// <inheritdoc cref="CoinsIn(EcsPoolsContext, IReadOnlyList{PackedEntity})"/>
        public CoinWalk CoinsIn(int slotEntity) => pools.CoinsIn(pools.Slots.Get(slotEntity));

        /// <summary>Indices outside the stack are passed over.</summary>
        public CoinWalk CoinsIn(in Slot slot, Range indices) => new(pools, slot.CoinsEntities, indices);

        /// <summary>False for an index outside the list too.</summary>
        public bool TryGetCoin(IReadOnlyList<PackedEntity> coins, int index, out LiveCoin coin)
        {
            var entity = EcsEntity.None;
            var isLive = (uint)index < coins.Count && pools.Coins.TryResolve(coins[index], out entity);
            coin = new LiveCoin(pools, entity, index);
            return isLive;
        }

        /// <inheritdoc cref="TryGetCoin(EcsPoolsContext, IReadOnlyList{PackedEntity}, int, out LiveCoin)"/>
        public bool TryGetCoin(in Slot slot, int index, out LiveCoin coin) => pools.TryGetCoin(slot.CoinsEntities, index, out coin);
    }
}
