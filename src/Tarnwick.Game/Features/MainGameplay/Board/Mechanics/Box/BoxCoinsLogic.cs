namespace Tarnwick.Game;

/// <summary>Coins shut in a box.</summary>
public sealed class BoxCoinsLogic : IEcsLogicModule, ICoinsMechanicLogic
{
    // TODO
    public CoinType CoinType => CoinType.Boxed;
    public void DestroyBoxCoinsGroupsInSlot(int slotEntity) { }
    public void UpdateAfterMerge(int mergeCount) { }

    public void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot) { }

    public void DestroyMechanicByCoin(PackedEntity coin) { }

    public void ProcessBoxCoinsGroupsToDestroy() { }
}
