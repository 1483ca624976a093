namespace Tarnwick.Game;

/// <summary>A run of hidden coins that a move has revealed. Undone, they lie face down again.</summary>
public sealed class ResolveHiddenAction(PackedEntity slotPackedEntity, int startIndex, int count, int coinTier)
    : SlotAction(slotPackedEntity)
{
    public override bool IsStopAction => false;

    public override void Execute()
    {
        // Hidden runs take the two looks in turn, so that neighbours can be told apart.
        var preset = VisualPresets.GetCurrentVisualPreset()!;
        var look = CountHiddenRuns() % 2 == 1 ? preset.HiddenCoin1PrefabId : preset.HiddenCoin2PrefabId;
        for (var index = startIndex; index < startIndex + count; index++)
            Logic.Coins.ReplaceCoinWithTierAtIndex(SlotEntity, Slot, index, coinTier, CoinType.Hidden, look);

        var world = Pools.Slots.World;
        world.NewEntityWith(new HiddenCoinsGroup { CoinsEntities = Slot.CoinsEntities.GetRange(startIndex, count) }, out var group);
        world.NewEntityWith(new SpawnHiddenCoinsUiIndicatorRequest { HiddenCoinsGroupEntity = world.Pack(group) });
    }

    private int CountHiddenRuns()
    {
        var (runs, previousTier) = (0, (int?)null);
        foreach (var coin in Pools.CoinsIn(Slot))
        {
            if (coin.Type == CoinType.Hidden && coin.Tier != previousTier)
                (runs, previousTier) = (runs + 1, coin.Tier);
        }
        return runs;
    }
}
