/*
 * Tells whether a reward has a visible HUD element to fly to, and freezes or thaws the counter it
 * adds to. Boosters go by their booster type, other rewards by the resource that ResourceOf finds;
 * without one, nothing is frozen or thawed.
 */
namespace Tarnwick.Game;

public sealed partial class UiCollectCurrencyService
{
    /// <summary>Whether the reward has somewhere to fly to now.</summary>
    public bool HasRewardHud(Reward? reward) => reward is BoosterReward booster
        ? HasBoosterHud(booster.BoosterType)
        : ResourceOf(reward) is { } resource && HasCurrencyHud(resource);

    public void FreezeRewardCounter(Reward? reward)
    {
        // A booster freezes just the target in effect, a resource both its usual counter and the
        // override.
        if (reward is BoosterReward booster)
            EnableBoosterFakeCounter(PurchaseFakeCounterSender, booster.BoosterType);
        else if (ResourceOf(reward) is { } resource)
            EnableAllResourceFakeCounters(PurchaseFakeCounterSender, resource);
    }

    public void UnfreezeRewardCounter(Reward? reward)
    {
        if (reward is BoosterReward booster)
            DisableBoosterFakeCounter(PurchaseFakeCounterSender, booster.BoosterType);
        else if (ResourceOf(reward) is { } resource)
            DisableAllResourceFakeCounters(PurchaseFakeCounterSender, resource);
    }

    /// <summary>
    /// Infinite lives land on the Lives counter. Null and other kinds give null.
    /// </summary>
    private static ResourceType? ResourceOf(Reward? reward) => reward switch
    {
        ResourceReward resource => resource.ResourceType,
        InfinityLivesReward => ResourceType.Lives,
        _ => null,
    };
}
