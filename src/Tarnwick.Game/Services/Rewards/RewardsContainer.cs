namespace Tarnwick.Game;

/// <summary>Rewards that wait for their screen. A <see cref="Hash"/> of 0 means that there are none.</summary>
public readonly record struct RewardsContainer(int Hash, RewardType RewardChestType, IReadOnlyList<VisualReward> Rewards, string Placement)
{
    public static RewardsContainer Empty => new(0, RewardType.None, [], "");

    /// <summary>A drawn chest came out with more cards than its table promises.</summary>
    public bool HasAdditionalCard { get; init; }
}

/// <summary>A pending chest. With a <paramref name="RewardType"/> of none, the kinds of its cards are drawn.</summary>
public readonly record struct RewardChestSaveContent(RewardType RewardChestType, RewardType RewardType);
