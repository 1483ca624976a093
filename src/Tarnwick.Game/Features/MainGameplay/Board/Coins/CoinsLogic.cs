namespace Tarnwick.Game;

/// <summary>The rules of the coins: selection, moves and merges.</summary>
public sealed class CoinsLogic : IEcsLogicModule
{
    // TODO
    public CoinsPacksSnapshot PrepareCoinsPacksSnapshot() => new();

    public BoardAnalyticsSnapshot PrepareBoardAnalyticsSnapshot() => new();

    public int GetHighestTier() => 0;

    public int GetCoinsCountByCoinsTier(CoinType type, int tier) => 0;
}
