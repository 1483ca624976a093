/*
 * Deals a run of coins that share one tier and one group id. Deal picks the tier from a seed,
 * appends and launches the coins, then hands those really appended to the subclass's Attach.
 */
namespace Tarnwick.Game;

/// <summary>Deals a run of one number as a group: boxed, frozen or tied.</summary>
public abstract class GroupedCoinsDealMechanics : BaseDealMechanics
{
    protected sealed override int MinCoinsToDeal => 2;

    protected abstract CoinType CoinType { get; }

    /// <summary>How the log names this deal.</summary>
    protected virtual string LogName => GetType().Name;

    public sealed override void Deal(
        int spawnableCoinCount, Vector3 spawnPosition, int dealSeedIndex, int slotEntity, float randomRotationSign, bool isReward)
    {
        if (PickCoin(GetSeed(dealSeedIndex)) is not { GetCoinTier: var tier })
        {
            Log.Error($"{LogName}: spawnableCoinInfo is null. Skip group.");
            return;
        }

        var kind = new CoinInfo(CoinType, tier, logic.Deal.GetGroupId());
        var coins = AppendCoins(slotEntity, spawnableCoinCount, kind, GetPlainCoinPrefabId(tier), spawnPosition, Launch);
        // The run can come back empty. Its group id is already drawn by then, but no group is
        // attached to it.
        if (coins.Count > 0)
            Attach(coins, kind.GroupId);

        // The place in the run is dropped for a constant 0, so only index tells the coins of a
        // group apart in flight.
        void Launch(int coin, int placeInRun, int index) => logic.CoinsMovement.MoveSpawnedGroupedCoins(slotEntity, coin, 0, index);
    }

    protected virtual int GetSeed(int dealSeedIndex) => dealSeedIndex;

    protected abstract void Attach(List<PackedEntity> coins, int groupId);
}
