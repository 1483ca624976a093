namespace Tarnwick.Game;

/// <summary>Provides a <see cref="Slot"/>. The object keeps one coin list for all its lives, and starts each with it empty.</summary>
public sealed class SlotProvider(Slot slot) : MonoProvider<Slot>(slot)
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        Component.CoinsEntities = [];
        base.Prepare(hybridEntity);
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        Component.CoinsEntities.Clear();
        base.AddComponentToEntity(hybridEntity);
    }
}
