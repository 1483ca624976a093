namespace Tarnwick.Game;

/// <summary>Coins held in ice.</summary>
public sealed class FrozenCoinsLogic : IEcsLogicModule, ICoinsMechanicLogic
{
    // TODO
    public CoinType CoinType => CoinType.Frozen;
    public void DestroyFrozenCoinsGroupsInSlot(int slotEntity) { }
    public void UpdateAfterMerge(int mergeCount) { }

    public void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot) { }

    public void DestroyMechanicByCoin(PackedEntity coin) { }

    public void ProcessFrozenCoinsGroupsToDestroy() { }
}
