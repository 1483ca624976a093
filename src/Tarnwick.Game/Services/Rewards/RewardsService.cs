/*
 * Pays rewards out into the player's resources, boosters and lives, and wraps them with icons for
 * screens. Init must run before the other methods, because it fetches the shared objects they work
 * on. ApplyReward looks up an id and pays at once through OpenReward; the chest half of this class
 * ends in the same method when a reward is claimed. Wrapping goes through WithIcon, which relies
 * on TryFindRewardIcon.
 */
namespace Tarnwick.Game;

/// <summary>Grants rewards, at once or through a chest that waits for a reward screen, and finds their icons.</summary>
public sealed partial class RewardsService
{
    private RuntimeData runtimeData = null!;
    private RewardsData rewardsData = null!;
    private RewardsLookup rewardsLookup = null!;
    private RewardVisualsData rewardVisuals = null!;
    private GameAnalyticsService analyticService = null!;
    private bool isInited;

    public void Init()
    {
        // A repeated call keeps the objects fetched the first time, even if the shared ones have
        // been replaced since.
        if (isInited)
            return;

        runtimeData = Shared<RuntimeData>.Get();
        rewardsData = Shared<RewardsData>.Get();
        rewardsLookup = Shared<RewardsLookup>.Get();
        rewardVisuals = rewardsData.RewardVisuals;
        analyticService = Shared<GameAnalyticsService>.Get();
        isInited = true;
    }

    /// <summary>An unknown id grants nothing.</summary>
    public void ApplyReward(string rewardId)
    {
        if (!rewardsLookup.TryGetReward(rewardId, out var container))
            return;

        foreach (var reward in container.Rewards)
            OpenReward(reward, container.Placement);
    }

    /// <summary>
    /// The one place where a reward takes effect. Null and kinds without a case, such as
    /// NoAdsReward, pass through without any effect.
    /// </summary>
    public void OpenReward(Reward? reward, string placement)
    {
        // Takes off one wrapper only, so a VisualReward inside another one would match no case and
        // pay nothing.
        switch (reward is VisualReward visual ? visual.Reward : reward)
        {
            case ResourceReward resource:
                runtimeData.Resources.IncrementResourceValue(resource.ResourceType, resource.Value, placement);
                break;
            case BoosterReward booster:
                // Boosters are booked with analytics data made from the placement, while resources
                // take the placement itself.
                var extra = analyticService.GetBoosterIncomeData(placement);
                runtimeData.Boosters.IncrementBoosterValue(booster.BoosterType, booster.Value, extra);
                break;
            case InfinityLivesReward lives:
                // Only puts a request into the ECS world; the time is not added here, and the
                // placement is not passed on.
                Shared<EcsWorld>.Get().NewEntityWith(new AddInfinityLivesRequest { Duration = lives.Duration });
                break;
        }
    }

    /// <summary>
    /// Wraps the given instances, not copies, so a change to a wrapped reward reaches its source.
    /// Pass plain rewards: one that is already wrapped would get a second wrapper with no icon.
    /// </summary>
    public List<VisualReward> ConvertToVisualRewards(IEnumerable<Reward> rewards) => [.. rewards.Select(WithIcon)];

    /// <summary>Wraps copies, which the caller may change.</summary>
    public List<VisualReward> ConvertToVisualRewards(string rewardContainerId) =>
        rewardsLookup.TryGetReward(rewardContainerId, out var container) ? ConvertToVisualRewards(container.Clone().Rewards) : [];

    /// <summary>True for every plain kind of reward, also where no icon is set for it.</summary>
    public bool TryFindRewardIcon(Reward? reward, out Sprite? icon, bool useRewardScreenIcons = false)
    {
        // On reward screens a booster without a large icon falls back to its card icon, but a
        // resource without one gives null.
        icon = (reward, useRewardScreenIcons) switch
        {
            (ResourceReward resource, true) => rewardVisuals.GetRewardResourceIcon(resource.ResourceType),
            (ResourceReward resource, false) => rewardVisuals.GetResourceIcon(resource.ResourceType),
            (BoosterReward booster, true) => rewardVisuals.GetRewardScreenBoosterIcon(booster.BoosterType),
            (BoosterReward booster, false) => rewardVisuals.GetBoosterIcon(booster.BoosterType),
            (InfinityLivesReward, true) => rewardVisuals.RewardInfinityLivesIcon,
            (InfinityLivesReward, false) => rewardVisuals.InfinityLivesIcon,
            (NoAdsReward, _) => rewardVisuals.NoAdsIcon,
            _ => null,
        };
        // Judged by kind, not by the icon, so callers must still expect a null icon after true. A
        // VisualReward or null gives false.
        return reward is ResourceReward or BoosterReward or InfinityLivesReward or NoAdsReward;
    }

    /// <summary>
    /// Takes the card icon, not the reward screen's. The result of the search is ignored, as a
    /// missing icon is simply stored as null.
    /// </summary>
    private VisualReward WithIcon(Reward reward)
    {
        TryFindRewardIcon(reward, out var icon);
        return new VisualReward(reward, icon, "");
    }
}
