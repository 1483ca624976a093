namespace Tarnwick.Game;

/// <summary>The player has reached this level.</summary>
public sealed class PlayerLevelTrigger(int playerLevel) : NarrativeTrigger
{
    public override bool IsTrue() => SaveData.PlayerLevel >= playerLevel;
}

/// <summary>The player has not passed this level.</summary>
public sealed class MaxPlayerLevelTrigger(int playerLevel) : NarrativeTrigger
{
    public override bool IsTrue() => SaveData.PlayerLevel <= playerLevel;
}

/// <summary>The player stands at exactly this stage.</summary>
public sealed class StageIndexTrigger(int stageIndex) : NarrativeTrigger
{
    public override bool IsTrue() => SaveData.StageIndex == stageIndex;
}

/// <summary>Orders two sequences without ever replaying the first.</summary>
public sealed class SequenceCompletedTrigger(SequenceId sequenceId) : NarrativeTrigger
{
    public override bool IsTrue() => Shared<NarrativeProgress>.Get().CompletedSequencesIds.Contains(sequenceId);
}

/// <summary>The stage table has opened this feature.</summary>
public class FeatureUnlockedTrigger(FeatureType featureType) : NarrativeTrigger
{
    protected FeatureType FeatureType => featureType;

    public override bool IsTrue() =>
        Shared<StagesProgressData>.Get().IsFeatureUnlocked(featureType, SaveData.PlayerLevel, RuntimeData.IsWinStreakEnabled);
}

/// <summary>The feature is open, or a coin of its kind has settled on the board ahead of its time.</summary>
public sealed class FeatureUnlockedOrPresentTrigger(FeatureType featureType) : FeatureUnlockedTrigger(featureType)
{
    public override bool IsTrue() => base.IsTrue() || Shared<LogicModules>.Get().Coins.HasCoinWithFeature(FeatureType);
}

/// <summary>The player has not yet seen this feature's preview to its end.</summary>
public sealed class FeatureNotPresentedTrigger(FeaturePreviewType featurePreviewType) : NarrativeTrigger
{
    public override bool IsTrue() => !SaveData.OpenedFeatures.Contains(featurePreviewType);
}

/// <summary>The player has earned this booster.</summary>
public sealed class BoosterUnlockedTrigger(BoosterType boosterType) : NarrativeTrigger
{
    public override bool IsTrue() =>
        Shared<FeaturesService>.Get().IsUnlocked(Shared<GameplayData>.Get().Boosters.GetFeatureTypeByBoosterType(boosterType));
}

/// <summary>A running win streak has counted so many merges.</summary>
public sealed class WinStreakFillTrigger(int targetStreamMergesCount) : NarrativeTrigger
{
    public override bool IsTrue() => RuntimeData.IsWinStreakEnabled && SaveData.WinStreakMergesCount >= targetStreamMergesCount;
}
