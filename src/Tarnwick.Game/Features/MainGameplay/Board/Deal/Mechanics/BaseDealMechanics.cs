namespace Tarnwick.Game;

/// <summary>What every special deal shares: one chance and a few tries a deal, and the room that it needs in a slot.</summary>
public abstract class BaseDealMechanics : IDealMechanics
{
    protected readonly EcsWorld world = null!;
    protected readonly EcsPoolsContext pools = null!;
    protected readonly LogicModules logic = null!;
    protected readonly SaveData saveData = null!;
    protected readonly GameplayData gameplayData = null!;
    protected readonly VisualPresetsData visualPresetsData = null!;
    private bool canDealFeature;
    private int maxCoinsToDeal;
    private int maxTriedCount;
    private int triedCount;
    private int? forcedTier;

    public abstract FeatureType FeatureType { get; }

    /// <summary>The free places that a slot needs for each coin dealt.</summary>
    protected abstract float EmptySlotFactor { get; }

    protected abstract int MinCoinsToDeal { get; }

    protected bool HasTriesLeft => triedCount < maxTriedCount;

    protected VisualPresetData Preset => visualPresetsData.GetCurrentVisualPreset()!;

    public virtual void Setup()
    {
    }

    public virtual void PrepareDeal()
    {
        canDealFeature = MathHelper.IsChanceSuccessful(logic.Progress.GetFeatureDealPercentage(FeatureType));
        maxCoinsToDeal = logic.Progress.GetFeatureDealMaxCoinCount(FeatureType);
        (maxTriedCount, triedCount, forcedTier) = (logic.Progress.GetFeatureDealMaxTriedCount(FeatureType), 0, null);
    }

    public virtual void PrepareForcedDeal(int? forcedSlotEntity, int? forcedTier, bool isIgnoreRules) =>
        (canDealFeature, maxCoinsToDeal, maxTriedCount, triedCount, this.forcedTier) = (true, GetForcedMaxCoinsToDeal(), 1, 0, forcedTier);

    public virtual bool CanDeal(int slotEntity, int emptySlotPlacePointsCount, ref int initSpawnableCoinCount, out int spawnableCoinCount)
    {
        spawnableCoinCount = initSpawnableCoinCount;
        if (!HasTriesLeft)
            return false;

        spawnableCoinCount = initSpawnableCoinCount < MinCoinsToDeal ? MinCoinsToDeal : Math.Min(initSpawnableCoinCount, maxCoinsToDeal);
        return EmptySlotFactor * spawnableCoinCount <= emptySlotPlacePointsCount && UseTry();
    }

    public abstract void Deal(
        int spawnableCoinCount, Vector3 spawnPosition, int dealSeedIndex, int slotEntity, float randomRotationSign, bool isReward);

    protected virtual int GetForcedMaxCoinsToDeal() => 0;

    /// <summary>A deal whose chance failed spends its tries all the same.</summary>
    protected bool UseTry()
    {
        triedCount++;
        return canDealFeature;
    }

    protected DealLogic.CoinData? PickCoin(int seedIndex) =>
        forcedTier is { } tier ? logic.Deal.GetCoinByIndex(tier - 1) : logic.Deal.GetSpawnableCoinInfoByIndex(seedIndex);

    protected int GetPlainCoinPrefabId(int tier) => visualPresetsData.GetDefaultCoinVisualData(tier)!.PrefabId;

    /// <summary>Makes coins of one kind and puts them on top of the stack, as far as they fit.</summary>
    /// <param name="launch">Starts the flight of a coin, given its entity, its place in the run and its index in the stack.</param>
    protected List<PackedEntity> AppendCoins(
        int slotEntity, int count, CoinInfo kind, int prefabId, Vector3 spawnPosition, Action<int, int, int> launch)
    {
        var slot = pools.Slots.Get(slotEntity);
        // A group flies as one piece, so it starts in the order in which it will lie.
        var spread = logic.Coins.GroupedCoinTypes.Contains(kind.Type) ? 1 : -1;
        List<PackedEntity> coins = [];
        while (coins.Count < count && slot.CoinsEntities.Count < gameplayData.Board.CoinsPerSlotCapacity)
        {
            var start = spawnPosition + spread * logic.Board.GetSpawnCoinOffset(slot, coins.Count);
            var coin = logic.Coins.ProduceCoin(kind.Type, kind.Tier, kind.GroupId, start, prefabId);
            slot.CoinsEntities.Add(world.Pack(coin));
            launch(coin, coins.Count, slot.CoinsEntities.Count - 1);
            coins.Add(world.Pack(coin));
            RemoveCoinsOffer(slotEntity);
        }

        return coins;
    }

    protected void RemoveCoinsOffer(int slotEntity) => logic.CoinsOffer.DestroyIfNeeded(slotEntity, CoinsOfferDestroyPolicy.ForcedRemove);
}
