namespace Tarnwick.Game;

/// <summary>What a reward is of, whatever its amount. Screens match rewards to their views by it.</summary>
/// <param name="Id">The resource or booster type; 0 for the other kinds.</param>
public readonly record struct RewardInfo(RewardType Type, int Id = 0)
{
    public static RewardInfo InfinityLives => new(RewardType.InfinityLives);

    public static RewardInfo NoAds => new(RewardType.NoAds);

    public static implicit operator RewardInfo(ResourceType type) => new(RewardType.Resource, (int)type);

    public static implicit operator RewardInfo(BoosterType type) => new(RewardType.Booster, (int)type);
}
