namespace Tarnwick.Game;

/// <summary>Coins that move only together.</summary>
public sealed class TiedCoinsLogic : IEcsLogicModule, ICoinsMechanicLogic
{
    // TODO
    public CoinType CoinType => CoinType.Tied;
    public void DestroyTiedCoinsGroupsInSlot(int slotEntity) { }

    public void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot) { }

    public void DestroyMechanicByCoin(PackedEntity coin) { }

    public void ProcessTiedCoinsGroupsToDestroy() { }
}
