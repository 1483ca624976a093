namespace Tarnwick.Game;

/// <summary>Provides the <see cref="Board"/>, and helps its template to gather and lay out the slots.</summary>
public sealed class BoardProvider(Board board) : MonoProvider<Board>(board)
{
    private const int Columns = 5;

    /// <summary>Where a slot stands on its board: slot 0 at the bottom left, then row by row.</summary>
    public static Vector3 SlotPosition(int index) => new(-2.5f + 1.25f * (index % Columns), 0, -6.75f + 3.2375f * (index / Columns));

    public void CollectSlots() => Component.SlotEntities = [.. Object.FindAllInTree<HybridEntity>().Where(found => found.Object != Object)];

    public void TryFillSlotIndexes()
    {
        foreach (var (index, slot) in Component.SlotEntities.Index())
            slot.Object.Find<SlotProvider>()?.Component.Index = index;
    }

    public void ArrangeSlots()
    {
        if (Component.SlotEntities.Length != BoardData.SlotsCount)
        {
            Log.Warning($"Need exactly {BoardData.SlotsCount} slots. Current count: {Component.SlotEntities.Length}");
            return;
        }

        foreach (var (index, slot) in Component.SlotEntities.Index())
            slot.Transform.LocalPosition = SlotPosition(index);
        Log.Info("Slots arranged successfully!");
    }
}
