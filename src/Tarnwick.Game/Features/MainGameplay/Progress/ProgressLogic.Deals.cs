/*
 * Tells, from the current stage's row, how much of each feature a deal of coins may bring. The
 * features' rows differ in shape, so DealOf brings them to one StageFeatureDealData and the small
 * getters pick a field from it. Box coin counts and the covers' start indices and coin counts do
 * not fit that shape and are read from the row directly. The answers follow the saved stage index.
 */
namespace Tarnwick.Game;

public sealed partial class ProgressLogic
{
    public int GetMaxElementGroupCountByDeal() => CurrentProgressStageData.MaxGroupCountByDeal;

    /// <summary>
    /// The one getter here that asks whether the feature is enabled: a disabled one gets 0 percent,
    /// while its counts still come back from the row.
    /// </summary>
    public float GetFeatureDealPercentage(FeatureType featureType) =>
        stagesProgressData.IsFeatureEnabled(featureType, runtimeData.IsWinStreakEnabled) ? DealOf(featureType).DealPercent : 0;

    /// <summary>For boxes every call is a fresh draw.</summary>
    public int GetFeatureDealMaxCoinCount(FeatureType featureType) => featureType == FeatureType.BoxCoins
        ? CurrentProgressStageData.BoxCoinsDealData.RandomMaxCoinCount.Random()
        : DealOf(featureType).MaxCoinCount;

    /// <summary>How many groups of the feature one deal may bring.</summary>
    public int GetFeatureDealMaxTriedCount(FeatureType featureType) => DealOf(featureType).MaxGroupCount;

    /// <summary>
    /// 0 for rainbow, hidden and tied coins and for cages, since DealOf fills it in for them.
    /// </summary>
    public int GetFeatureDealMaxStage(FeatureType featureType) => DealOf(featureType).MaxStage;

    /// <summary>
    /// A feature other than these two gets -1 for both ends.
    /// </summary>
    public MinMaxInt GetCoverStartIndex(FeatureType featureType) => featureType switch
    {
        FeatureType.Curtain => CurrentProgressStageData.CurtainDealData.StartIndex,
        FeatureType.Cage => CurrentProgressStageData.CageDealData.StartIndex,
        _ => new MinMaxInt(-1, -1),
    };

    /// <summary>The stage's own array: read it only.</summary>
    public int[] GetCoverCoinsCounts(FeatureType featureType) => featureType switch
    {
        FeatureType.Curtain => CurrentProgressStageData.CurtainDealData.CoinsCounts,
        FeatureType.Cage => CurrentProgressStageData.CageDealData.CoinsCounts,
        _ => [],
    };

    /// <summary>Any feature's deal in one shape, with 0 for what the feature does not have.</summary>
    private StageFeatureDealData DealOf(FeatureType featureType)
    {
        var row = CurrentProgressStageData;
        var (box, curtain, cage) = (row.BoxCoinsDealData, row.CurtainDealData, row.CageDealData);
        // A cage with 20 percent and 2 groups, for example, comes out as (20, 2, 0, 0).
        return featureType switch
        {
            FeatureType.RainbowCoins => Unstaged(row.RainbowCoinsDealData),
            FeatureType.HiddenCoins => Unstaged(row.HiddenCoinsDealData),
            FeatureType.TiedCoins => Unstaged(row.TiedCoinsDealData),
            FeatureType.FrozenCoins => row.FrozenCoinsDealData,
            FeatureType.BoxCoins => new(box.DealPercent, box.MaxGroupCount, MaxCoinCount: 0, box.MaxStage),
            FeatureType.Curtain => new(curtain.DealPercent, curtain.MaxGroupCount, MaxCoinCount: 0, curtain.MaxStage),
            FeatureType.Cage => new(cage.DealPercent, cage.MaxGroupCount, MaxCoinCount: 0, MaxStage: 0),
            _ => default,
        };

        static StageFeatureDealData Unstaged(FeatureDealData data) =>
            new(data.DealPercent, data.MaxGroupCount, data.MaxCoinCount, MaxStage: 0);
    }
}
