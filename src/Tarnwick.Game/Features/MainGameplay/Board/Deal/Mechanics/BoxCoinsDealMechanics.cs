namespace Tarnwick.Game;

/// <summary>Deals coins in a box.</summary>
public sealed class BoxCoinsDealMechanics : StagedCoinsDealMechanics
{
    public override FeatureType FeatureType => FeatureType.BoxCoins;

    protected override CoinType CoinType => CoinType.Boxed;

    protected override float EmptySlotFactor => 1;

    protected override int GetForcedStage() => Rng.Int(3, 5);

    protected override int GetForcedMaxCoinsToDeal() => 4;

    /// <summary>The newest numbers are too precious to be shut away.</summary>
    protected override int GetSeed(int dealSeedIndex) => Rng.Int(0, saveData.LastOpenedCoinNumber - saveData.FirstOpenedCoinNumber - 2);

    protected override void Attach(List<PackedEntity> coins, int groupId)
    {
        // The less room a box takes up, the longer it may last.
        var stages = coins.Count switch
        {
            4 => Rng.Int(2, 5),
            3 => Rng.Int(3, 7),
            2 => Rng.Int(3, 9),
            _ => MaxStage,
        };
        logic.BoxCoins.AttachBoxCoins(coins, groupId, stages, stages);
    }
}
