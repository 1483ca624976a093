namespace Tarnwick.Game;

public sealed partial class CoinsLogic
{
    // TODO
    public int ProduceCoin(CoinType type, int tier, int groupId, Vector3 position, int prefabId) => EcsEntity.None;
    public CoinsPacksSnapshot PrepareCoinsPacksSnapshot() => new();
    public BoardAnalyticsSnapshot PrepareBoardAnalyticsSnapshot() => new();
}
