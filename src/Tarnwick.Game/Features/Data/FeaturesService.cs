namespace Tarnwick.Game;

/// <summary>Answers whether a feature is open for this player.</summary>
public sealed class FeaturesService
{
    // Covers and the win streak are missing on purpose: their owners ask the stage table, which knows the win-streak switch.
    private static readonly FeatureType[] StageFeatures =
    [
        FeatureType.BoosterFreeCash, FeatureType.BoosterShuffle, FeatureType.BoosterHammer, FeatureType.BoosterUndo,
        FeatureType.BoosterFreeMove, FeatureType.RentSlot, FeatureType.RainbowCoins, FeatureType.HiddenCoins, FeatureType.TiedCoins,
        FeatureType.FrozenCoins, FeatureType.BoxCoins, FeatureType.CoinsOffer,
    ];

    private readonly Dictionary<FeatureType, Func<FeatureType, bool>> featuresSet = [];
    private readonly StagesProgressData stagesProgressData = null!;
    private readonly CalendarLevelsService calendarLevelsService = null!;
    private readonly SaveData saveData = null!;

    public void Init()
    {
        featuresSet.Clear();
        foreach (var feature in StageFeatures)
            featuresSet[feature] = IsStageFeatureUnlocked;
        featuresSet[FeatureType.BoosterReverse] = IsCalendarFeatureUnlocked;
    }

    public bool IsUnlocked(FeatureType featureType) => featuresSet.TryGetValue(featureType, out var isUnlocked) && isUnlocked(featureType);

    /// <summary>The player level, or else the calendar level, at which a feature opens; 0 when nothing opens it.</summary>
    public int GetUnlockedAt(FeatureType featureType) =>
        stagesProgressData.GetFeatureUnlockData(featureType)?.PlayerLevel
        ?? calendarLevelsService.GetFeatureUnlockData(featureType)?.TotalLevelsCompleted + 1
        ?? 0;

    private bool IsStageFeatureUnlocked(FeatureType featureType) =>
        saveData.PlayerLevel >= stagesProgressData.GetFeatureUnlockData(featureType)?.PlayerLevel;

    private bool IsCalendarFeatureUnlocked(FeatureType featureType) => calendarLevelsService.IsCalendarFeatureOpened(featureType);
}
