namespace Tarnwick.Game;

/// <summary>Brings fresh coins onto the main board, and opens and closes their numbers.</summary>
public sealed partial class DealLogic : IEcsLogicModule, IInjectionTargetsProvider
{
    private const int SwapsPerSlot = 2;
    private const int RewardTrail = PrefabId.VfxRewardHighTierCoinTrail;

    /// <summary>The share of a slot's free places that a deal may fill, before the board's own bounds apply.</summary>
    private const float LargestShare = 0.75f;

    /// <summary>Up to this number the game is still teaching: it deals the newest number singly, and caps no other.</summary>
    private const int LastGentleNumber = 4;

    private readonly EcsWorld world = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly SaveData saveData = null!;
    private readonly AdsService adsService = null!;
    private readonly VisualPresetsData visualPresetsData = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly DealData dealData = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly EcsQuery<Slot> slotsQuery = null!;
    private readonly EcsQuery<CoinsGroup> coinsGroupsQuery = null!;
    private readonly EcsQuery<CoveredGroup>.Exc<DestroyRequest> coveredGroupsQuery = null!;
    private readonly List<int> availableSlots = new(BoardData.SlotsCount);

    // In order of priority: the first that wants a slot gets it.
    private readonly IDealMechanics[] mechanics =
    [
        new CageDealMechanics(),
        new CurtainDealMechanics(),
        new BoxCoinsDealMechanics(),
        new FrozenCoinsDealMechanics(),
        new TiedCoinsDealMechanics(),
        new HiddenCoinsDealMechanics(),
        new RainbowCoinsDealMechanics(),
    ];

    public DealLevelData CurrentDealLevelData { get; private set; } = null!;

    /// <summary>Which way the coins of one deal turn over: +1 or -1.</summary>
    public static float DrawRotationSign() => Rng.Int(0, 2) == 1 ? 1 : -1;

    public IEnumerable<object> GetInjectionTargets() => mechanics;

    /// <summary>Call once the board's coins are built: a new game takes its open numbers from them.</summary>
    public void Setup()
    {
        UpdateCurrentDealData();
        RestoreNumbers();
        foreach (var mechanic in mechanics)
            mechanic.Setup();
    }

    public void UpdateCurrentDealData() => CurrentDealLevelData = dealData.GetCurrentDealLeveData(saveData.TableIndex);

    /// <summary>The player's deal. It spares one slot, unless there is only one.</summary>
    public void DealCoins(Vector3 spawnPosition)
    {
        UpdateSpawnedSpecialElementsCount();
        if (!TryGetOpenedAvailableSlots(availableSlots))
            return;

        var maxGroups = logic.Progress.GetMaxElementGroupCountByDeal();
        PrepareDeal();

        var sign = DrawRotationSign();
        for (var place = 0; place < GetSlotsToFillCount(); place++)
        {
            var slot = availableSlots[place];
            var free = logic.Coins.GetSlotFreeSpace(slot);
            var count = CalculateSpawnableCoinCount(free);
            if (IsPassedIngameElementLimit(maxGroups) && TryDealMechanics(place, free, ref count, spawnPosition, sign))
                runtimeData.Gameplay.SpawnedSpecialElementsCount++;
            else if (GetSpawnableCoinInfoByIndex(place) is { } coin)
                SpawnCoinWithDeal(count, slot, coin, spawnPosition, sign);
        }

        adsService.ShowInterstitialAfterDeal();
    }

    /// <summary>Fills the list with the slots that may receive coins. A forced slot is listed whatever its condition.</summary>
    public bool TryGetOpenedAvailableSlots(List<int> slots, int? forcedSlotEntity = null)
    {
        slots.Clear();
        foreach (var slot in slotsQuery)
        {
            var isOwn = pools.ActiveSlots.Has(slot) && !pools.RentSlots.Has(slot);
            if (isOwn && !pools.SlotsWithCoinsOffer.Has(slot) && logic.Coins.GetSlotFreeSpace(slot) > 0)
                slots.Add(slot);
        }

        if (forcedSlotEntity is { } forced && !slots.Contains(forced))
            slots.Add(forced);
        return slots.Count > 0;
    }

    /// <summary>May exceed the free places; the slot then takes what fits.</summary>
    public int CalculateSpawnableCoinCount(int emptySlotPlacePoints) =>
        Rng.Int(GetLowerSpawnBound(emptySlotPlacePoints), GetUpperSpawnBound(emptySlotPlacePoints) + 1);

    /// <summary>Flies plain coins onto a slot, as many of <paramref name="count"/> as fit.</summary>
    public void SpawnCoins(int count, int slotEntity, CoinData coinData, Vector3 spawnPosition, float randomRotationSign,
        float customDelay = 0, bool isReward = false)
    {
        var tier = coinData.GetCoinTier;
        if (visualPresetsData.GetDefaultCoinVisualData(tier) is not { } visual)
        {
            Log.Error($"DealToAvailableSlots: visual for tier {tier} not found. Skip group.");
            return;
        }

        ref var slot = ref pools.Slots.Get(slotEntity);
        for (var dealt = 0; dealt < count && slot.CoinsEntities.Count < gameplayData.Board.CoinsPerSlotCapacity; dealt++)
        {
            var start = spawnPosition - logic.Board.GetSpawnCoinOffset(slot, dealt);
            var coin = logic.Coins.ProduceCoin(CoinType.Default, tier, groupId: 0, start, visual.PrefabId);
            var index = slot.CoinsEntities.Count;
            slot.CoinsEntities.Add(world.Pack(coin));

            if (isReward)
                logic.CoinsMovement.MoveRewardCoin(slotEntity, coin, dealt, index, randomRotationSign, RewardTrail, customDelay: 0);
            else
                logic.CoinsMovement.MoveSpawnedCoin(slotEntity, coin, dealt, index, randomRotationSign, customDelay);
            logic.CoinsOffer.DestroyIfNeeded(slotEntity, CoinsOfferDestroyPolicy.TryToSave);
        }
    }

    /// <summary>An id that no coin group on the board has.</summary>
    public int GetGroupId()
    {
        // A plain walk: the first group on a board would otherwise wait for its query's code to be compiled.
        int? highest = null;
        foreach (var group in coinsGroupsQuery)
            highest = Math.Max(highest ?? int.MinValue, pools.CoinsGroups.Get(group).GroupId);
        return (highest ?? 0) + 1;
    }

    // During a win streak rainbow coins are rewards, and do not crowd out the obstacles.
    private void UpdateSpawnedSpecialElementsCount()
    {
        var firstSpecial = runtimeData.IsWinStreakEnabled ? CoinType.Hidden : CoinType.Rainbow;
        var specialRuns = logic.Coins.GetCoinBundleValuesOnAllSlots().Count(bundle => bundle.CoinType >= firstSpecial);
        runtimeData.Gameplay.SpawnedSpecialElementsCount = specialRuns + coveredGroupsQuery.GetEntitiesCount();
    }

    private void PrepareDeal()
    {
        foreach (var mechanic in mechanics)
            mechanic.PrepareDeal();
        ShuffleAvailableSlots();
    }

    private int GetSlotsToFillCount() => Math.Max(availableSlots.Count - 1, 1);

    /// <summary>True while the board has room for another special element.</summary>
    private bool IsPassedIngameElementLimit(int maxGroups) => runtimeData.Gameplay.SpawnedSpecialElementsCount < maxGroups;

    private bool TryDealMechanics(int place, int free, ref int count, Vector3 spawnPosition, float sign)
    {
        var slot = availableSlots[place];
        foreach (var mechanic in mechanics)
        {
            if (!mechanic.CanDeal(slot, free, ref count, out var dealt))
                continue;

            mechanic.Deal(dealt, spawnPosition, place, slot, sign, isReward: false);
            return true;
        }

        return false;
    }

    private void SpawnCoinWithDeal(int count, int slot, CoinData coin, Vector3 spawnPosition, float sign) =>
        SpawnCoins(Math.Min(count, GetPlainCoinsCap(coin.GetCoinTier)), slot, coin, spawnPosition, sign);

    /// <summary>The newest numbers are scarce, so that they have to be merged for.</summary>
    private int GetPlainCoinsCap(int tier) => (saveData.LastOpenedCoinNumber, saveData.LastOpenedCoinNumber - tier) switch
    {
        ( <= LastGentleNumber, 0) => 1,
        ( > LastGentleNumber, 0) => CurrentDealLevelData.LastOpenedCoinDealMaxCount,
        ( > LastGentleNumber, 1) => CurrentDealLevelData.SecondToLastOpenedCoinDealMaxCount,
        ( > LastGentleNumber, 2) => CurrentDealLevelData.ThirdOpenedCoinDealMaxCount,
        _ => int.MaxValue,
    };

    private int GetUpperSpawnBound(int free) => ClampLowFirst(
        (int)MathF.Ceiling(LargestShare * free),
        CurrentDealLevelData.MinHighBoundForDealSystem,
        CurrentDealLevelData.MaxHighBoundForDealSystem);

    private int GetLowerSpawnBound(int free)
    {
        var data = CurrentDealLevelData;
        var quarter = ClampLowFirst(free / 4, data.MinLowBoundForDealSystem, data.MaxLowBoundForDealSystem);
        return ClampLowFirst(quarter, free < 1 ? 1 : Math.Min(data.MaxLowBoundForDealSystem, free), free);
    }

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/> it accepts bounds that cross.</summary>
    private static int ClampLowFirst(int value, int low, int high) => value < low ? low : Math.Min(value, high);

    private void ShuffleAvailableSlots()
    {
        if (availableSlots.Count < 2)
            return;

        for (var swap = 0; swap < SwapsPerSlot * availableSlots.Count; swap++)
            availableSlots.SwapElements(0, Rng.Int(1, availableSlots.Count));
    }
}
