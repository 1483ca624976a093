namespace Tarnwick.Game;

/// <summary>A stack that was turned over. Undone, it is turned again; the booster stays spent.</summary>
public sealed class ReverseBoosterAction(PackedEntity targetSlotPackedEntity) : SlotAction(targetSlotPackedEntity)
{
    public override bool IsStopAction => true;

    public override void Execute() => Logic.Coins.TryProcessReverseAvailableCoins(SlotEntity);
}
