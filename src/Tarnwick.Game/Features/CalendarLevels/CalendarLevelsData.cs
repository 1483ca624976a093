namespace Tarnwick.Game;

/// <summary>The calendar's levels, rewards and unlocks.</summary>
public sealed class CalendarLevelsData : DataSection
{
    private readonly Dictionary<FeatureType, CalendarFeatureUnlockData> featureUnlocksLookup = [];
    private SingleLevelData[] levels = [];

    public int OpenAtLevel { get; init; } = 5;

    /// <summary>The sequence of levels has a file of its own, since a tool writes it.</summary>
    public required string LevelsFile { get; init; }

    /// <summary>Where the sequence begins again after its last level.</summary>
    public int LevelsOffsetAfterComplete { get; init; }

    /// <summary>The last one stands on the cycle's last day.</summary>
    public required RewardInfo[] Rewards { get; init; }

    /// <summary>The won days that make one cycle of rewards.</summary>
    public required int RewardDaysCount { get; init; }

    public CalendarFeatureUnlockData[] FeaturesUnlocks { get; init; } = [];
    public int LevelsCount => levels.Length;

    public SingleLevelData this[int index] => levels[index];

    public override void Init()
    {
        levels = Content.Load<SingleLevelData[]>(LevelsFile);
        featureUnlocksLookup.Clear();
        foreach (var unlock in FeaturesUnlocks)
            featureUnlocksLookup.TryAdd(unlock.FeatureType, unlock);
    }

    public CalendarFeatureUnlockData? GetFeatureUnlockData(FeatureType featureType) => featureUnlocksLookup.GetValueOrDefault(featureType);

    /// <summary>A chest that is due once <paramref name="DayIndex"/> + 1 days of the cycle are won.</summary>
    public readonly record struct RewardInfo(string RewardId, int DayIndex);
}
