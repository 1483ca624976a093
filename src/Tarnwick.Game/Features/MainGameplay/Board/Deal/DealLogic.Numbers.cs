namespace Tarnwick.Game;

public sealed partial class DealLogic
{
    /// <summary>The numbers 1 and 2 are open from the start, and never count as newly opened.</summary>
    private const int AlwaysOpenCount = 2;

    private const int NumbersKeptForNewBoard = 6;

    /// <summary>One coin number.</summary>
    public sealed record CoinData(int CoinIndex)
    {
        public bool HasOpened { get; set; }

        /// <summary>It is no longer dealt.</summary>
        public bool HasClosed { get; set; }

        public int GetCoinTier => CoinIndex + 1;
    }

    /// <summary>Every number reached so far, from 1 up. They open at the top and close from the bottom.</summary>
    public List<CoinData> Coins { get; } = [];

    /// <inheritdoc cref="GetCoinByIndex"/>
    public CoinData TryOpenedCoin(int coinIndex) => GetCoinByIndex(coinIndex);

    /// <summary>
    /// Opens the number <paramref name="coinTypeIndex"/> + 1 if it is the next one, which may close the lowest.
    /// The result is a copy whose <see cref="CoinData.HasOpened"/> says whether this call opened it.
    /// </summary>
    public CoinData GetCoinByIndex(int coinTypeIndex)
    {
        if (coinTypeIndex == Coins.Count)
            Coins.Add(new CoinData(coinTypeIndex));

        var entry = Coins.ElementAtOrDefault(coinTypeIndex) ?? throw new InvalidOperationException("Existing coin info is null");
        var result = entry with { HasOpened = HasCoinOpenedWhileGetCoin(entry) };
        if (!result.HasOpened)
            return result;

        saveData.LastOpenedCoinNumber = entry.GetCoinTier;
        if (GetFirstClosableCoin(coinTypeIndex) is { } closable)
            SetCloseCoin(closable, deletePhysically: true);
        return result;
    }

    /// <summary>The dealt numbers are not drawn: consecutive seeds give the open numbers in turn, from the lowest up.</summary>
    public CoinData? GetSpawnableCoinInfoByIndex(int seedIndex)
    {
        var dealable = GetNotClosedOpenedCoins();
        if (saveData.LastOpenedCoinNumber > LastGentleNumber && CurrentDealLevelData.LastOpenedCoinDealMaxCount == 0)
            dealable.RemoveAll(coin => coin.GetCoinTier == saveData.LastOpenedCoinNumber);
        return seedIndex < 0 || dealable.Count == 0 ? null : GetCoinByIndex(dealable[seedIndex % dealable.Count].CoinIndex);
    }

    /// <summary>For a new board, once the closed count has been reset: closes all but the newest numbers, and removes no coin.</summary>
    public void CloseCoins()
    {
        for (var index = 0; index < saveData.LastOpenedCoinNumber - NumbersKeptForNewBoard; index++)
            SetCloseCoin(Coins[index], deletePhysically: false);
    }

    /// <summary>Opens the entry, and tells whether that is news.</summary>
    private static bool HasCoinOpenedWhileGetCoin(CoinData entry)
    {
        var (wasOpened, isAlwaysOpen) = (entry.HasOpened, entry.CoinIndex < AlwaysOpenCount);
        entry.HasOpened = true;
        if (isAlwaysOpen)
            entry.HasClosed = false;
        return !wasOpened && !isAlwaysOpen;
    }

    private List<CoinData> GetNotClosedOpenedCoins() => Coins.FindAll(coin => coin is { HasOpened: true, HasClosed: false });

    private int CalculateMaxCoinIndexInTable() => logic.Coins.GetHighestSpawnedTier();

    private void RestoreNumbers()
    {
        if (saveData.LastOpenedCoinNumber <= 0)
            saveData.LastOpenedCoinNumber = CalculateMaxCoinIndexInTable();

        if (Coins.Count <= saveData.LastOpenedCoinNumber)
        {
            while (Coins.Count < saveData.LastOpenedCoinNumber)
                Coins.Add(new CoinData(Coins.Count) { HasOpened = true });
            Log.Info($"Coins Count => {Coins.Count}");
            Log.Info($"Last Opened Coin => {saveData.LastOpenedCoinNumber}");
        }

        foreach (var coin in Coins.Take(saveData.ClosedCoinCount))
            coin.HasClosed = true;
        UpdateFirstOpenedCoinNumber();
    }

    private void UpdateFirstOpenedCoinNumber() =>
        saveData.FirstOpenedCoinNumber = Coins.Find(coin => !coin.HasClosed)?.GetCoinTier ?? saveData.LastOpenedCoinNumber;

    private CoinData? GetFirstClosableCoin(int openedIndex)
    {
        var start = CurrentDealLevelData.StartDeleteCoinAfterLevelX;
        var isDue = openedIndex + 1 >= start + saveData.ClosedCoinCount * CurrentDealLevelData.DeleteCoinEveryXLevel;

        // One opening on every board closes nothing, which widens the range of numbers in play.
        var isSpared = openedIndex == start + StagesProgressData.NumbersPerBoard * saveData.TableIndex;
        return isDue && !isSpared ? GetNotClosedOpenedCoins().FirstOrDefault() : null;
    }

    private void SetCloseCoin(CoinData coin, bool deletePhysically)
    {
        coin.HasClosed = true;
        UpdateFirstOpenedCoinNumber();
        if (deletePhysically)
            RemoveNumberFromBoard(coin.GetCoinTier);
        saveData.ClosedCoinCount++;
    }

    private void RemoveNumberFromBoard(int tier)
    {
        List<int> slots = [];
        logic.Coins.FindSlotsWithTier(tier, slots);
        foreach (var slot in slots)
        {
            logic.Coins.TryResetSelectionInSlot(slot);
            RemoveNumberFromStack(pools.Slots.Get(slot).CoinsEntities, tier);
            logic.HiddenCoins.ResolveHiddenCoins(slot);
        }

        foreach (var slot in slots)
            CloseGaps(slot);

        // The level's check point is taken in this frame, and must not keep the key of a cage that has just gone.
        logic.Cage.DestroyUnpairedCagesAndKeys();
    }

    private void RemoveNumberFromStack(List<PackedEntity> stack, int tier)
    {
        for (var index = stack.Count - 1; index >= 0; index--)
        {
            var packed = stack[index];
            if (!pools.Coins.TryResolve(packed, out var coin) || pools.Coins.Get(coin).Tier != tier)
                continue;

            logic.Coins.DestroyCoin(coin);
            stack.RemoveAt(index);
            logic.CoinsMechanicsLogics.GetValueOrDefault(pools.Coins.Get(coin).Type)?.DestroyMechanicByCoin(packed);
            if (logic.Covered.GetCoveredGroupByCoin(coin) is var cover and not EcsEntity.None)
                pools.DestroyRequests.GetOrAdd(cover);
        }
    }

    private void CloseGaps(int slot)
    {
        var stack = pools.Slots.Get(slot).CoinsEntities;
        if (stack.Count == 0)
            return;

        var remaining = stack.FindAll(world.IsAlive);
        stack.Clear();
        logic.Coins.TryMoveCoinsFromBlock(world.Pack(slot), remaining);
    }
}
