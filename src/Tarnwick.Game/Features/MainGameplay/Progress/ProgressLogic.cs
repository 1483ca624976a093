namespace Tarnwick.Game;

/// <summary>The rules of stages and player levels.</summary>
public sealed class ProgressLogic : IEcsLogicModule
{
    // TODO
    private readonly StagesProgressData stages = null!;

    public ProgressStageData GetNextRealStageData(int stageIndex) => stages.GetStageData(stageIndex + 1);
    public Range AddScoreForMerge(int maxCoinsTier, int coinsTier, int coinsCount) => default;
}
