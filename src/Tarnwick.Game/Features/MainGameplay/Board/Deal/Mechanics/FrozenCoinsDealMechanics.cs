namespace Tarnwick.Game;

/// <summary>Deals coins in ice.</summary>
public sealed class FrozenCoinsDealMechanics : GroupedCoinsDealMechanics
{
    private const int ForcedStage = 3;

    private int maxStage;

    public override FeatureType FeatureType => FeatureType.FrozenCoins;

    protected override CoinType CoinType => CoinType.Frozen;

    protected override float EmptySlotFactor => 1.5f;

    public override void PrepareDeal()
    {
        base.PrepareDeal();
        maxStage = logic.Progress.GetFeatureDealMaxStage(FeatureType);
    }

    public override void PrepareForcedDeal(int? forcedSlotEntity, int? forcedTier, bool isIgnoreRules)
    {
        base.PrepareForcedDeal(forcedSlotEntity, forcedTier, isIgnoreRules);
        maxStage = ForcedStage;
    }

    protected override int GetForcedMaxCoinsToDeal() => 3;

    protected override void Attach(List<PackedEntity> coins, int groupId) =>
        logic.FrozenCoins.AttachFrozenCoins(coins, groupId, maxStage, maxStage);
}
