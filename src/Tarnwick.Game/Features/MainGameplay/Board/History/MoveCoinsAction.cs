namespace Tarnwick.Game;

/// <summary>A move. Undone, its coins fly back to the very place in their stack from which they came.</summary>
public sealed class MoveCoinsAction(
    PackedEntity sourceSlotPackedEntity, PackedEntity targetSlotPackedEntity, int sourceStartIndex, Range targetCoinsRange)
    : SlotAction(sourceSlotPackedEntity)
{
    public override bool IsStopAction => true;

    public override void Execute()
    {
        var coins = TakeFromTarget();

        // A key that the move laid bare has left for good, so either stack may be shorter than it was.
        var stack = Slot.CoinsEntities;
        var start = Math.Min(sourceStartIndex, stack.Count);
        var above = start + coins.Count;
        stack.InsertRange(start, coins);

        Logic.CoinsMovement.MoveCoinsGroup(SlotEntity, coins, coins.Count, start);
        Logic.Covered.UpdateCoveredGroupsInSlot(SlotEntity, start);
        Logic.CoinsMovement.AnimatePack(SlotEntity, above, stack.Count - 1);
    }

    private List<PackedEntity> TakeFromTarget()
    {
        var target = targetSlotPackedEntity.Id;
        var stack = Pools.Slots.Get(target).CoinsEntities;
        List<PackedEntity> coins = [.. stack.Skip(targetCoinsRange.From).Take(targetCoinsRange.Length)];
        stack.RemoveAll(coins.Contains);
        Logic.Covered.UpdateCoveredGroupsInSlot(target, targetCoinsRange.From);
        return coins;
    }
}
