namespace Tarnwick.Game;

/// <summary>What cages and curtains have in common.</summary>
public sealed class CoveredLogic : IEcsLogicModule
{
    // TODO
    public bool HasCoverInRange(int slotEntity, int startIndex, int count) => false;
    public int GetCoveredGroupByCoin(int coinEntity) => EcsEntity.None;
    public void UpdateCoveredGroupsInSlot(int slotEntity, int searchFromIndex, int? endIndex = null) { }
    public void DestroyCoveredGroupsInSlot(int slotEntity) { }

    public bool HasAnyCoverOnSlot(int slotEntity) => false;

    public void ProcessCoveredGroupsToDestroy() { }
}
