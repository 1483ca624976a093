/*
 * Deals a run of hidden coins of one tier and then covers it with plain ones. A prepare call must
 * come first, since it sets the flag that CanDeal checks before the base rules. Deal then appends
 * the run, attaches it as hidden and spawns the lid last, so that the lid ends up on top.
 */
namespace Tarnwick.Game;

/// <summary>Deals coins face down, under a plain coin or two that keep them so.</summary>
public sealed class HiddenCoinsDealMechanics : BaseDealMechanics
{
    private const float LidDelay = 0.125f;

    private readonly EcsQuery<ActiveSlot> activeSlotsQuery = null!;
    private bool canDealHiddenCoinAfterOpenXAmountSlot;

    public override FeatureType FeatureType => FeatureType.HiddenCoins;

    protected override float EmptySlotFactor => 1.5f;

    protected override int MinCoinsToDeal => 0;

    public override void PrepareDeal()
    {
        base.PrepareDeal();
        // Decided once per deal from the number of active slots; reaching the level's threshold
        // exactly is enough.
        canDealHiddenCoinAfterOpenXAmountSlot =
            activeSlotsQuery.GetEntitiesCount() >= logic.Deal.CurrentDealLevelData.CanDealHiddenCoinAfterSlotX;
    }

    public override void PrepareForcedDeal(int? forcedSlotEntity, int? forcedTier, bool isIgnoreRules)
    {
        base.PrepareForcedDeal(forcedSlotEntity, forcedTier, isIgnoreRules);
        // A forced deal skips the slot threshold, whatever isIgnoreRules says.
        canDealHiddenCoinAfterOpenXAmountSlot = true;
    }

    public override bool CanDeal(int slotEntity, int emptySlotPlacePointsCount, ref int initSpawnableCoinCount, out int spawnableCoinCount)
    {
        // The out value must be set here, because a closed gate short-circuits and base.CanDeal
        // never assigns it.
        spawnableCoinCount = initSpawnableCoinCount;
        return canDealHiddenCoinAfterOpenXAmountSlot
            && base.CanDeal(slotEntity, emptySlotPlacePointsCount, ref initSpawnableCoinCount, out spawnableCoinCount);
    }

    public override void Deal(
        int spawnableCoinCount, Vector3 spawnPosition, int dealSeedIndex, int slotEntity, float randomRotationSign, bool isReward)
    {
        if (DrawCoin() is not { } hidden)
        {
            Log.Error("DealHiddenCoin: spawnableCoinInfo is null. Skip group.");
            return;
        }

        var kind = new CoinInfo(CoinType.Hidden, hidden.GetCoinTier, 0);
        var coins = AppendCoins(slotEntity, spawnableCoinCount, kind, Preset.HiddenCoin1PrefabId, spawnPosition, Launch);
        if (coins.Count == 0)
            return;

        logic.HiddenCoins.AttachHiddenCoins(coins);
        // A second draw, so the lid's number may differ from the hidden one. If it yields nothing,
        // the lid repeats the hidden coin's data.
        var lid = DrawCoin() ?? hidden;
        logic.Deal.SpawnCoins(Rng.Int(1, 3), slotEntity, lid, spawnPosition, randomRotationSign, LidDelay, false);

        void Launch(int coin, int placeInRun, int index) =>
            logic.CoinsMovement.MoveSpawnedCoin(slotEntity, coin, placeInRun, index, randomRotationSign, 0);
    }

    protected override int GetForcedMaxCoinsToDeal() => 3;

    private DealLogic.CoinData? DrawCoin() => PickCoin(Rng.Int(1, saveData.LastOpenedCoinNumber - 3));
}
