namespace Tarnwick.Game;

/// <summary>The player level at which a feature opens.</summary>
public sealed class ProgressFeatureUnlockData
{
    public int StageIndex { get; init; }
    public required int PlayerLevel { get; init; }
    public required FeatureType FeatureType { get; init; }

    /// <summary>The level-up screen shows the way to it.</summary>
    public bool IsShowingInUiProgress { get; init; }

    public bool IsDisabledByWinStreak { get; init; }
}
