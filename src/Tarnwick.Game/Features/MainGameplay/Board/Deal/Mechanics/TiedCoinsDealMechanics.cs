/*
 * Supplies the tied variant of a grouped deal. The inherited Deal does the work, and Attach ties
 * the finished run under its group id, with no stages.
 */
namespace Tarnwick.Game;

/// <summary>Deals coins tied with a rope.</summary>
public sealed class TiedCoinsDealMechanics : GroupedCoinsDealMechanics
{
    public override FeatureType FeatureType => FeatureType.TiedCoins;

    protected override CoinType CoinType => CoinType.Tied;

    protected override float EmptySlotFactor => 1;

    protected override string LogName => "DealTiedCoin";

    /// <summary>
    /// The lower bound equals the minimum of two coins that grouped deals require.
    /// </summary>
    protected override int GetForcedMaxCoinsToDeal() => Rng.Int(2, 5);

    protected override void Attach(List<PackedEntity> coins, int groupId) => logic.TiedCoins.AttachTiedCoins(coins, groupId);
}
