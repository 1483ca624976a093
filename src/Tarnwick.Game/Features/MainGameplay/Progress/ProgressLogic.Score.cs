namespace Tarnwick.Game;

public sealed partial class ProgressLogic
{
    private const int StagesLookedAhead = 5;

    /// <summary>What a number is worth against the one above it.</summary>
    private const float WorthPerNumberBelow = 0.1f;

    /// <summary>In percent: every merge moves the bar a little, and none fills it before the level is really gained.</summary>
    private const float SmallestGain = 0.65f, NearlyFull = 99.01f;

    /// <summary>Moves the level's bar for coins that a merge has made, and returns the span of experience that they earn.</summary>
    /// <param name="maxCoinsTier">The highest open number before the merge.</param>
    public Range AddScoreForMerge(int maxCoinsTier, int coinsTier, int coinsCount)
    {
        var nextLevelStage = FindNextLevelStage();
        var target = Stage(nextLevelStage).TargetCoinsPack;
        var range = target.CoinTier * target.Count - CalculateProgressFactorForStage(Stage(FindPreviousLevelStage()), target.CoinTier);
        if (range <= 0)
        {
            Log.Error("Invalid level range, cannot add score");
            return default;
        }

        var tierDiff = target.CoinTier - coinsTier;
        if (tierDiff < 0)
        {
            Log.Error($"Trying to add score for tier {coinsTier} which is above target tier {target.CoinTier}");
            return default;
        }

        var multiplier = CalculateScoringMultiplier(tierDiff, isAlreadyHasTier: maxCoinsTier >= target.CoinTier);
        if (saveData.PlayerLevel < 2)
            multiplier *= gameplayData.FirstPlayerLevelFactor;

        saveData.NextPlayerLevelProgressPercent += Math.Max(multiplier * (coinsTier * coinsCount) / range * 100, SmallestGain);
        if (!IsNextTargetReached(nextLevelStage))
            saveData.NextPlayerLevelProgressPercent = Math.Clamp(saveData.NextPlayerLevelProgressPercent, 0, NearlyFull);
        return GetExperinceRange(tierDiff);
    }

    /// <summary>What a stage's target is worth, measured in coins of a later target.</summary>
    private static float CalculateProgressFactorForStage(ProgressStageData stageData, int targetCoinTier)
    {
        var pack = stageData.TargetCoinsPack;
        return MathF.Pow(WorthPerNumberBelow, Math.Max(targetCoinTier - pack.CoinTier, 0)) * (pack.CoinTier * pack.Count);
    }

    private static Range GetExperinceRange(int tierDiff) => tierDiff switch
    {
        0 => new(5, 8),
        1 => new(4, 7),
        2 => new(3, 6),
        3 => new(3, 5),
        4 => new(2, 4),
        _ => new(2, 3),
    };

    private float CalculateScoringMultiplier(int tierDiff, bool isAlreadyHasTier)
    {
        var factors = isAlreadyHasTier ? gameplayData.PlayerLevelProgressSameTier : gameplayData.PlayerLevelProgress;
        return tierDiff switch
        {
            0 => factors.HighestTierScoreFactor,
            1 => factors.HighestTierMinus1ScoreFactor,
            2 => factors.HighestTierMinus2ScoreFactor,
            3 => factors.HighestTierMinus3ScoreFactor,
            4 => factors.HighestTierMinus4ScoreFactor,
            _ => factors.DefaultScoreFactor,
        };
    }

    private int FindNextLevelStage() =>
        Enumerable.Range(saveData.StageIndex + 1, StagesLookedAhead)
            .FirstOrDefault(index => Stage(index).PlayerLevel > saveData.PlayerLevel, saveData.StageIndex + StagesLookedAhead);

    private int FindPreviousLevelStage()
    {
        for (var index = saveData.StageIndex - 1; index >= 0; index--)
        {
            if (Stage(index).PlayerLevel < saveData.PlayerLevel)
                return index;
        }

        return saveData.StageIndex;
    }
}
