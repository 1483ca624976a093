namespace Tarnwick.Game;

/// <summary>Covers that a key opens.</summary>
public sealed class CageLogic : IEcsLogicModule, ICoversMechanicLogic
{
    // TODO
    public bool HasCagedCoinInRange(int slotEntity, Range range) => false;
    public bool HasCageKeyInSlot(int slotEntity) => false;
    public void ReleaseCageKey(int keyEntity) { }

    public void RestoreFromSnapshot(List<PackedEntity> slotsEntities, CoinsPacksSnapshot snapshot) { }

    public CageSnapshot[] CreateSnapshots(List<CageKeyCoinDto> keys) => [];

    public void ProcessCageAndKeys() { }
}
