namespace Tarnwick.Game;

/// <summary>The endless road of stages, and the levels along it at which features open.</summary>
public sealed class StagesProgressData : BaseProgressData
{
    /// <summary>How many coin numbers a board adds, and so one round of the loop.</summary>
    public const int NumbersPerBoard = 9;

    private Dictionary<FeatureType, ProgressFeatureUnlockData> featureUnlocksLookup = [];

    /// <summary>In rising order of level. Of two rows for one feature the first counts.</summary>
    public required ProgressFeatureUnlockData[] FeatureUnlocks { get; init; }

    public required LoopProgressData LoopProgressData { get; init; }

    public override string ConfigCsvFile => "StagesProgress";

    public override void Init()
    {
        base.Init();
        LoopProgressData.Init();
        featureUnlocksLookup = FeatureUnlocks.DistinctBy(row => row.FeatureType).ToDictionary(row => row.FeatureType);
    }

    /// <summary>A stage of the finite table is shared and must not be changed; one of the loop is made anew at each call.</summary>
    public ProgressStageData GetStageData(int stageIndex)
    {
        if (stageIndex < 0)
        {
            Log.Error($"Stage index {stageIndex} is out of range (less than 0).");
            return Stages[0];
        }

        return stageIndex < Length ? Stages[stageIndex] : GetLoopStageData(stageIndex - Length);
    }

    public ProgressFeatureUnlockData? GetFeatureUnlockData(FeatureType featureType) => featureUnlocksLookup.GetValueOrDefault(featureType);

    public static bool IsFeatureBlocked(ProgressFeatureUnlockData row, bool isWinStreakEnabled) =>
        isWinStreakEnabled ? row.IsDisabledByWinStreak : row.FeatureType == FeatureType.WinStreak;

    public bool IsFeatureEnabled(FeatureType featureType, bool isWinStreakEnabled) =>
        GetFeatureUnlockData(featureType) is { } row && !IsFeatureBlocked(row, isWinStreakEnabled);

    public bool IsFeatureUnlocked(FeatureType featureType, int playerLevel, bool isWinStreakEnabled) =>
        IsFeatureEnabled(featureType, isWinStreakEnabled) && playerLevel >= featureUnlocksLookup[featureType].PlayerLevel;

    public FeatureType GetNextFeatureToShow(int playerLevel, bool isWinStreakEnabled) =>
        Announced(isWinStreakEnabled).FirstOrDefault(row => row.PlayerLevel >= playerLevel)?.FeatureType ?? FeatureType.None;

    /// <summary>The share of the way from the last announced unlock to the next one; 0 when none is left.</summary>
    public float GetFeatureOpeningFactor(int playerLevel, bool isWinStreakEnabled)
    {
        var previous = 0;
        foreach (var row in Announced(isWinStreakEnabled))
        {
            var span = row.PlayerLevel - previous;
            if (row.PlayerLevel >= playerLevel)
                return span <= 0 ? 1 : Math.Clamp((float)(playerLevel - previous) / span, 0, 1);
            previous = row.PlayerLevel;
        }

        return 0;
    }

    /// <summary>Where that share stood one level ago; 0 when the way led to another feature then.</summary>
    public float GetFeaturePreviousFactor(int playerLevel, bool isWinStreakEnabled)
    {
        var next = GetNextFeatureToShow(playerLevel, isWinStreakEnabled);
        return next != FeatureType.None && next == GetNextFeatureToShow(playerLevel - 1, isWinStreakEnabled)
            ? GetFeatureOpeningFactor(playerLevel - 1, isWinStreakEnabled)
            : 0;
    }

    private IEnumerable<ProgressFeatureUnlockData> Announced(bool isWinStreakEnabled) =>
        FeatureUnlocks.Where(row => row.IsShowingInUiProgress && !IsFeatureBlocked(row, isWinStreakEnabled));

    private ProgressStageData GetLoopStageData(int loopIndex)
    {
        var (last, row) = (Stages[^1], LoopProgressData.GetStageData(loopIndex));
        var rounds = loopIndex / LoopProgressData.Length;
        var numbers = last.TargetCoinsPack.CoinTier + rounds * NumbersPerBoard;
        var levels = last.PlayerLevel + rounds * LoopProgressData.LoopLevelsCount;
        return row with
        {
            TargetCoinsPack = row.TargetCoinsPack with { CoinTier = row.TargetCoinsPack.CoinTier + numbers },
            PlayerLevel = row.PlayerLevel + levels,
            Slots = row.Slots.LaterBy(levels),
        };
    }
}
