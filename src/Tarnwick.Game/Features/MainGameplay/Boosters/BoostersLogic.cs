namespace Tarnwick.Game;

/// <summary>What the boosters have in common: which one waits for a tap, and how one is spent.</summary>
public sealed class BoostersLogic : IEcsLogicModule
{
    private readonly EcsWorld world = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly GameAnalyticsService analytics = null!;

    public bool IsAnyBoosterActive => world.IsAlive(runtimeData.Gameplay.ActiveBoosterEntity);

    public bool IsFreeMoveBoosterActive() =>
        world is not null && pools.ActiveBoosters.TryResolve(runtimeData.Gameplay.ActiveBoosterEntity, out var entity)
        && pools.ActiveBoosters.Get(entity) is { Type: BoosterType.FreeMove, Phase: BoosterPhase.WaitingForInput };

    /// <summary>Takes one from the player's stock and announces it, which also saves the game.</summary>
    /// <param name="extra">For analytics, in place of the outcome data.</param>
    public void Consume(BoosterType boosterType, string? extra = null)
    {
        runtimeData.Boosters.DecrementBoosterValue(boosterType, 1, extra ?? GetOutcomeData());
        world.NewEntityWith(new BoosterAppliedEvent { BoosterType = boosterType });
    }

    /// <summary>Tells analytics how near the goal the player is as a booster is spent.</summary>
    public string GetOutcomeData()
    {
        var (tier, needed, onBoard) = MeasureGoal();
        return analytics.GetBoosterOutcomeData(tier, needed, onBoard);
    }

    /// <summary>Tells analytics where a booster came from, and how near the goal the player was.</summary>
    public string GetIncomeData(string placement)
    {
        var (tier, needed, onBoard) = MeasureGoal();
        return analytics.GetBoosterIncomeData(placement, tier, needed, onBoard);
    }

    private (int Tier, int Needed, int OnBoard) MeasureGoal()
    {
        var goal = logic.Progress.GetNextRealStageData().TargetCoinsPack;
        return (goal.CoinTier, goal.Count, logic.Coins.GetCoinsCountByCoinsTier(CoinType.Default, goal.CoinTier));
    }
}
