namespace Tarnwick.Game;

/// <summary>A slot that was filled and cleared. Undone, it is open and full again. Record it while it still holds its coins.</summary>
public sealed class CompleteSlotAction : SlotAction
{
    private const int CoinsCount = 10;

    private readonly int coinTier;

    public CompleteSlotAction(PackedEntity slotPackedEntity)
        : base(slotPackedEntity) => coinTier = Logic.Coins.GetCoinInfo(Slot, 0).Tier;

    public override bool IsStopAction => false;

    public override void Execute()
    {
        Logic.SingleLevelBoard.OpenSlot(SlotEntity);
        if (VisualPresets.GetDefaultCoinVisualData(coinTier) is not { } visual)
            return;

        for (var i = 0; i < CoinsCount; i++)
            Logic.Coins.AddPlainCoin(Slot, coinTier, visual.PrefabId);
    }
}
