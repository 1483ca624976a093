using System.Collections.Frozen;

namespace Tarnwick.Game;

/// <summary>Coins without a number, which take the number of the coins that they are moved together with.</summary>
public sealed class RainbowCoinsLogic : IEcsLogicModule
{
    /// <summary>A rainbow coin takes no number from these.</summary>
    public static readonly FrozenSet<CoinType> RainbowBlockingCoinTypes =
        [CoinType.Frozen, CoinType.Boxed, CoinType.Hidden, CoinType.CageKey];

    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;

    /// <summary>The highest coin of the slot that is no rainbow, if a rainbow may take its number.</summary>
    public CoinInfo FindRainbowTargetCoinInfo(int slotEntity)
    {
        foreach (var coin in pools.CoinsIn(slotEntity).Downward())
        {
            if (coin.IsCovered || RainbowBlockingCoinTypes.Contains(coin.Type))
                break;
            if (coin.Type != CoinType.Rainbow)
                return coin.Info;
        }

        return CoinInfo.None;
    }

    /// <summary>Rainbows convert whether they landed on a number or a number landed on them.</summary>
    public void ResolveRainbowCoinsAfterMove(int slotEntity)
    {
        var target = FindRainbowTargetCoinInfo(slotEntity);
        if (target.Type == CoinType.None)
            return;

        ref var slot = ref pools.Slots.Get(slotEntity);
        foreach (var coin in pools.CoinsIn(slot).Downward())
        {
            if (coin.IsCovered)
                return;
            if (coin.Type == CoinType.Rainbow)
                logic.Coins.ReplaceCoinWithTierAtIndex(slotEntity, slot, coin.Index, target.Tier, CoinType.Default, CoinsLogic.DefaultLook);
            else if (coin.Type != target.Type || coin.Tier != target.Tier)
                return;
        }
    }
}
