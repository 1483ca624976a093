namespace Tarnwick.Game;

/// <summary>Covers that merges open.</summary>
public sealed class CurtainLogic : IEcsLogicModule, ICoversMechanicLogic
{
    // TODO
    public void UpdateAfterMerge(int mergedTier, int mergeCount) { }

    public void RestoreFromSnapshot(List<PackedEntity> slotsEntities, CoinsPacksSnapshot snapshot) { }

    public CurtainSnapshot[] CreateSnapshots() => [];
}
