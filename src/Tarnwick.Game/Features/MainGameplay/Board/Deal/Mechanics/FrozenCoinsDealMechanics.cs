/*
 * Supplies the frozen variant of a staged group. The inherited deal picks, appends and launches
 * the coins, then Attach passes them on with MaxStage for both stage arguments.
 */
namespace Tarnwick.Game;

/// <summary>Deals coins in ice.</summary>
public sealed class FrozenCoinsDealMechanics : StagedCoinsDealMechanics
{
    public override FeatureType FeatureType => FeatureType.FrozenCoins;

    protected override CoinType CoinType => CoinType.Frozen;

    protected override float EmptySlotFactor => 1.5f;

    protected override int GetForcedStage() => 3;

    protected override int GetForcedMaxCoinsToDeal() => 3;

    protected override void Attach(List<PackedEntity> coins, int groupId) =>
        logic.FrozenCoins.AttachFrozenCoins(coins, groupId, MaxStage, MaxStage);
}
