/*
 * Deals a run of rainbow coins, which need no draw from the coin data because they carry no
 * number. Deal appends them and launches each one by the route for a reward or for an ordinary
 * deal.
 */
namespace Tarnwick.Game;

/// <summary>Deals rainbow coins. They stay rainbows until a move brings them together with a number.</summary>
public sealed class RainbowCoinsDealMechanics : BaseDealMechanics
{
    public override FeatureType FeatureType => FeatureType.RainbowCoins;

    protected override float EmptySlotFactor => 1;

    protected override int MinCoinsToDeal => 1;

    public override void Deal(
        int spawnableCoinCount, Vector3 spawnPosition, int dealSeedIndex, int slotEntity, float randomRotationSign, bool isReward)
    {
        // Tier and group are both 0: the coins have no number yet and belong to no group.
        var kind = new CoinInfo(CoinType.Rainbow, 0, 0);
        AppendCoins(slotEntity, spawnableCoinCount, kind, Preset.RainbowCointPrefabId, spawnPosition, Launch);

        void Launch(int coin, int placeInRun, int index)
        {
            // A reward flies with its own trail effect and does not use randomRotationSign.
            if (isReward)
                logic.CoinsMovement.MoveRewardCoin(slotEntity, coin, placeInRun, index, -1, PrefabId.VfxRewardRainbowCoinTrail, 0);
            else
                logic.CoinsMovement.MoveSpawnedCoin(slotEntity, coin, placeInRun, index, randomRotationSign, 0);
        }
    }

    protected override int GetForcedMaxCoinsToDeal() => 2;
}
