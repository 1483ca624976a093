/*
 * Turns the saved stage index into the data of a stage, and compares the next target with the
 * player's coins. CurrentProgressStageData and GetNextStageTarget each keep their last answer
 * together with the index it belongs to, so moving the saved index is enough to refresh them.
 * GetCoinTierProgress does the same for boards past the authored sections, whose milestones it
 * computes.
 */
namespace Tarnwick.Game;

/// <summary>Answers where the player stands on the road of stages, and what lies ahead.</summary>
public sealed partial class ProgressLogic : IEcsLogicModule
{
    private const int MilestonesPerBoard = 5;
    private const int MilestoneSpacing = 2;

    private readonly StagesProgressData stagesProgressData = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly CoinsLogic coinsLogic = null!;

    // These are asked for in every frame, and beyond the authored tables each answer has to be built.
    private int lastCachedStageIndex = -1;
    private ProgressStageData cachedProgressData = null!;
    private int lastCachedNextStageIndex = -1;
    private CoinsPackData cachedCoinsPackData;
    private int lastCoinTierProgressTableIndex = -1;
    private CoinTierProgressSectionData cachedCoinTierProgressData = null!;

    public ProgressStageData CurrentProgressStageData
    {
        get
        {
            if (lastCachedStageIndex != saveData.StageIndex)
                (lastCachedStageIndex, cachedProgressData) = (saveData.StageIndex, Stage(saveData.StageIndex));
            return cachedProgressData;
        }
    }

    /// <summary>
    /// Takes the stage one stands on, not the one whose target is wanted: 4 gives the target of
    /// stage 5.
    /// </summary>
    public CoinsPackData GetNextStageTarget(int currentStateIndex)
    {
        if (lastCachedNextStageIndex != currentStateIndex)
            (lastCachedNextStageIndex, cachedCoinsPackData) = (currentStateIndex, Stage(currentStateIndex + 1).TargetCoinsPack);
        return cachedCoinsPackData;
    }

    /// <summary>The target before that of the stage last read; the first stage gives its own.</summary>
    public CoinsPackData GetPrevStageTarget() =>
        (lastCachedStageIndex < 1 ? CurrentProgressStageData : Stage(lastCachedStageIndex - 1)).TargetCoinsPack;

    /// <summary>The first real checkpoint after a stage; by default after the current one.</summary>
    public ProgressStageData GetNextRealStageData(int stageIndex = -1) =>
        Enumerable.InfiniteSequence((stageIndex < 0 ? saveData.StageIndex : stageIndex) + 1, 1)
            .Select(Stage).First(row => row.IsRealCheckPoint);

    public bool IsNextTargetReached(int currentStateIndex)
    {
        // Say the target is 10 coins of tier 7: ten default coins of that tier reach it, and so
        // does a single coin of tier 8, since the highest tier has then passed it.
        var target = GetNextStageTarget(currentStateIndex);
        return target.CoinTier < coinsLogic.GetHighestTier()
            || coinsLogic.GetCoinsCountByCoinsTier(CoinType.Default, target.CoinTier) >= target.Count;
    }

    /// <summary>A board's milestones.</summary>
    public CoinTierProgressSectionData GetCoinTierProgress(int tableIndex)
    {
        var sections = gameplayData.CoinTierProgress.Sections;
        if (tableIndex < sections.Length)
            return sections[tableIndex];

        if (lastCoinTierProgressTableIndex != tableIndex)
        {
            // Boards go on from the first number of the last section: with 3 sections, index 4
            // lies (4 - 3 + 1) = 2 boards further.
            var first = sections[^1].CoinTiers[0] + (tableIndex - sections.Length + 1) * StagesProgressData.NumbersPerBoard;
            // A first tier of 31 gives 31, 33, 35, 37 and 39.
            int[] tiers = [.. Enumerable.InfiniteSequence(first, MilestoneSpacing).Take(MilestonesPerBoard)];
            lastCoinTierProgressTableIndex = tableIndex;
            cachedCoinTierProgressData = new CoinTierProgressSectionData { CoinTiers = tiers };
        }

        return cachedCoinTierProgressData;
    }

    /// <summary>
    /// The test is for equality, so a highest tier beyond the last milestone gives false.
    /// </summary>
    public bool IsCurrentBoardCompleted() => GetCoinTierProgress(saveData.TableIndex).CoinTiers[^1] == coinsLogic.GetHighestTier();

    private ProgressStageData Stage(int stageIndex) => stagesProgressData.GetStageData(stageIndex);
}
