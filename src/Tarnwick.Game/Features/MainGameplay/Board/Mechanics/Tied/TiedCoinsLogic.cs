/*
 * Ties coins by producing one rope visual for them and storing its packed entity in a group, while
 * the inherited methods do the grouping and the removal by slot.
 */
namespace Tarnwick.Game;

/// <summary>Coins that move only together. The rope holds until their slot merges.</summary>
public sealed class TiedCoinsLogic : CoinsGroupLogic<TiedCoinsGroup>
{
    private readonly VisualPresetsData visualPresetsData = null!;

    public override CoinType CoinType => CoinType.Tied;

    public override void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot) =>
        AttachTiedCoins(coinEntities, groupId);

    public void AttachTiedCoins(List<PackedEntity> coins, int groupId)
    {
        // The coin count picks the prefab, so three coins get the rope for three. The rope comes
        // first because the group stores its entity.
        var rope = ProduceVisual(visualPresetsData.GetRopePrefabId(coins.Count), coins);
        CreateGroup(new TiedCoinsGroup { RopePackedEntity = rope.PackedEntity }, coins, groupId);
    }

    public void DestroyTiedCoinsGroupsInSlot(int slotEntity) => DestroyGroupsInSlot(slotEntity);

    public void ProcessTiedCoinsGroupsToDestroy() => ProcessGroupsToDestroy();

    protected override PackedEntity VisualOf(TiedCoinsGroup group) => group.RopePackedEntity;
}
