namespace Tarnwick.Game;

/// <summary>The daily track of rewards, and the timed one.</summary>
public sealed class DailyRewardsData : DataSection
{
    public required DailyRewardValue RewardByTime { get; init; }

    /// <summary>Seconds between two timed rewards.</summary>
    public required float ResetTime { get; init; }

    /// <summary>In the order in which they are claimed.</summary>
    public required DailyRewardValue[] Rewards { get; init; }
}

/// <summary>A reward and its picture.</summary>
public sealed record DailyRewardValue(Reward Reward, Sprite Icon)
{
    public VisualReward ToVisualReward() => new(Reward, Icon, description: "");
}
