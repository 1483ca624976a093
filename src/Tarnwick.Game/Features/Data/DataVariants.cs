namespace Tarnwick.Game;

/// <summary>The files between which the remote indices choose, named from content/data and without ".json".</summary>
public sealed class DataVariants
{
    public required string[] StagesProgresses { get; init; }
    public required string[] EconomicsData { get; init; }
    public required string[] RewardsLookups { get; init; }
    public required string[] DailyRewardsData { get; init; }
}
