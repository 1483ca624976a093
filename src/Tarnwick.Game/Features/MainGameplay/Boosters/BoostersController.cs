/*
 * Holds three counts per kind of booster: the stock, those taken for free, and those used on the
 * level. Init must run first, because it fills the dictionaries from the save and fetches the
 * analytics service that the changing methods use. Later changes of stock go through the methods
 * below, which raise BoosterUpdated unless told not to.
 */
namespace Tarnwick.Game;

/// <summary>The player's boosters.</summary>
public sealed class BoostersController
{
    private readonly Dictionary<BoosterType, int> boostersSet = [];
    private GameAnalyticsService analyticsService = null!;

    public event Action<BoosterType>? BoosterUpdated;

    public IReadOnlyDictionary<BoosterType, int> All => boostersSet;

    /// <summary>How often each kind was taken for free since the last daily reset.</summary>
    public Dictionary<BoosterType, int> GetFreeUsedBoostersCount { get; } = [];

    public Dictionary<BoosterType, int> UsedCountOnLevel { get; } = [];

    public int this[BoosterType boosterType] => boostersSet[boosterType];

    public void Init()
    {
        analyticsService = Shared<GameAnalyticsService>.Get();
        var saveData = Shared<SaveData>.Get();
        // From the reset time on, the free counts start again from 0, while the stock and the
        // level's count are kept.
        var isNewDay = GameTime.UtcNow >= saveData.FreeUsedBoostersResetTimeUtc;

        boostersSet.Clear();
        GetFreeUsedBoostersCount.Clear();
        UsedCountOnLevel.Clear();
        // Kinds missing from the save need an entry too: the indexer and the += further down throw
        // on an absent key.
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None))
            boostersSet[type] = GetFreeUsedBoostersCount[type] = UsedCountOnLevel[type] = 0;

        foreach (var saved in saveData.Boosters)
        {
            boostersSet[saved.BoosterType] = saved.Count;
            GetFreeUsedBoostersCount[saved.BoosterType] = isNewDay ? 0 : saved.GetFreeUsedCount;
            UsedCountOnLevel[saved.BoosterType] = saved.UsedCountOnLevel;
        }
    }

    public void ResetUsedCountOnLevel()
    {
        UsedCountOnLevel.Clear();
        foreach (var booster in Enum.GetValues<BoosterType>().Where(booster => booster != BoosterType.None))
            UsedCountOnLevel[booster] = 0;
    }

    public void SetBoosterValue(BoosterType boosterType, int value)
    {
        value = Math.Max(value, 0);
        if (value == boostersSet[boosterType])
            return;

        var extra = analyticsService.GetBoosterIncomeData("Start");
        analyticsService.SendIncomeBoosterEvent(boosterType, value, boostersSet[boosterType], extra);
        boostersSet[boosterType] = value;
        BoosterUpdated?.Invoke(boosterType);
    }

    /// <summary>
    /// Analytics gets the stock as it was before the change: 3 held and 2 added sends 3 and leaves
    /// 5. The sendEvent flag silences BoosterUpdated, not analytics.
    /// </summary>
    public void IncrementBoosterValue(BoosterType boosterType, int value, string extra, bool sendEvent = true)
    {
        analyticsService.SendIncomeBoosterEvent(boosterType, value, boostersSet[boosterType], extra);
        IncrementBoosterValue(boosterType, value, sendEvent);
    }

    public void IncrementBoosterValue(BoosterType boosterType, int value, bool sendEvent = true)
    {
        boostersSet[boosterType] += value;
        if (sendEvent)
            BoosterUpdated?.Invoke(boosterType);
    }

    /// <summary>
    /// Subtracts with no lower bound, so the caller must know that the stock covers the value.
    /// </summary>
    public void DecrementBoosterValue(BoosterType boosterType, int value, string extra)
    {
        analyticsService.SendOutcomeBoosterEvent(boosterType, value, boostersSet[boosterType], extra);
        boostersSet[boosterType] -= value;
        BoosterUpdated?.Invoke(boosterType);
    }
}
