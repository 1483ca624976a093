namespace Tarnwick.Game;

/// <summary>The icons of rewards: one set for cards and bars, and one for the reward screens, where they are shown large.</summary>
public sealed class RewardVisualsData
{
    public Dictionary<ResourceType, Sprite> ResourceIcons { get; init; } = [];
    public Dictionary<BoosterType, Sprite> BoosterIcons { get; init; } = [];
    public Dictionary<BoosterType, Sprite> RewardScreenBoosterIcons { get; init; } = [];
    public Dictionary<ResourceType, Sprite> RewardResourceIcons { get; init; } = [];
    public Sprite? RewardInfinityLivesIcon { get; init; }
    public Sprite? InfinityLivesIcon { get; init; }
    public Sprite? NoAdsIcon { get; init; }

    /// <summary>The win screen's picture of gold.</summary>
    public Sprite? RewardWinGemIcon { get; init; }

    public Sprite? GetResourceIcon(ResourceType type) => ResourceIcons.GetValueOrDefault(type);

    public Sprite? GetBoosterIcon(BoosterType type) => BoosterIcons.GetValueOrDefault(type);

    public Sprite? GetRewardResourceIcon(ResourceType type) => RewardResourceIcons.GetValueOrDefault(type);

    public Sprite? GetRewardScreenBoosterIcon(BoosterType type) => RewardScreenBoosterIcons.GetValueOrDefault(type) ?? GetBoosterIcon(type);
}
