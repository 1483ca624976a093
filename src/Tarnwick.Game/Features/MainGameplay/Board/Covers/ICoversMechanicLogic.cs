namespace Tarnwick.Game;

/// <summary>The rules of one kind of cover.</summary>
public interface ICoversMechanicLogic
{
    /// <summary>Lays the saved covers over coins that have just been rebuilt.</summary>
    /// <param name="slotEntities">The board's slots by index.</param>
    void RestoreFromSnapshot(List<PackedEntity> slotEntities, CoinsPacksSnapshot snapshot);
}
