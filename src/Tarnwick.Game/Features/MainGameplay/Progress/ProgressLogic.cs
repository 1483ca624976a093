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
    private (int StageIndex, ProgressStageData Row) current = (-1, null!);
    private (int StageIndex, CoinsPackData Target) next = (-1, default);
    private (int TableIndex, CoinTierProgressSectionData Section) laterSection = (-1, null!);

    public ProgressStageData CurrentProgressStageData
    {
        get
        {
            if (current.StageIndex != saveData.StageIndex)
                current = (saveData.StageIndex, Stage(saveData.StageIndex));
            return current.Row;
        }
    }

    public CoinsPackData GetNextStageTarget(int currentStateIndex)
    {
        if (next.StageIndex != currentStateIndex)
            next = (currentStateIndex, Stage(currentStateIndex + 1).TargetCoinsPack);
        return next.Target;
    }

    /// <summary>The target before that of the stage last read; the first stage gives its own.</summary>
    public CoinsPackData GetPrevStageTarget() =>
        (current.StageIndex < 1 ? CurrentProgressStageData : Stage(current.StageIndex - 1)).TargetCoinsPack;

    /// <summary>The first real checkpoint after a stage; by default after the current one.</summary>
    public ProgressStageData GetNextRealStageData(int stageIndex = -1) =>
        Enumerable.InfiniteSequence((stageIndex < 0 ? saveData.StageIndex : stageIndex) + 1, 1)
            .Select(Stage).First(row => row.IsRealCheckPoint);

    public bool IsNextTargetReached(int currentStateIndex)
    {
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

        if (laterSection.TableIndex != tableIndex)
        {
            var first = sections[^1].CoinTiers[0] + (tableIndex - sections.Length + 1) * StagesProgressData.NumbersPerBoard;
            int[] tiers = [.. Enumerable.InfiniteSequence(first, MilestoneSpacing).Take(MilestonesPerBoard)];
            laterSection = (tableIndex, new CoinTierProgressSectionData { CoinTiers = tiers });
        }

        return laterSection.Section;
    }

    public bool IsCurrentBoardCompleted() => GetCoinTierProgress(saveData.TableIndex).CoinTiers[^1] == coinsLogic.GetHighestTier();

    private ProgressStageData Stage(int stageIndex) => stagesProgressData.GetStageData(stageIndex);
}
