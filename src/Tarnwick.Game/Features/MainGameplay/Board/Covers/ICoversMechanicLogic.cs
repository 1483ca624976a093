namespace Tarnwick.Game;

/// <summary>The rules of one kind of cover.</summary>
public interface ICoversMechanicLogic
{
    /// <summary>Lays the snapshot's covers over coins that are already built.</summary>
    void RestoreFromSnapshot(List<PackedEntity> slotsEntities, CoinsPacksSnapshot snapshot);
}
