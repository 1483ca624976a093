namespace Tarnwick.Game;

/// <summary>How a chest is filled when nobody has said what it holds.</summary>
public sealed class RewardChestData
{
    public RewardType RewardChestType { get; init; }
    public int CardCount { get; init; }
    public RewardRandomValue[] Rewards { get; init; } = [];

    /// <summary>The one kind of which a chest holds at most <see cref="RewardCountLimit"/> cards.</summary>
    public RewardType LimitedRewardType { get; init; }

    public int RewardCountLimit { get; init; }
}

/// <summary>How likely a card is of one kind.</summary>
public readonly record struct RewardRandomValue(float Weight, RewardType RewardType);
