namespace Tarnwick.Game;

/// <summary>
/// The way from a tap on a card to its reward screen. The counters stand still from the tap on, because the purchase grants at once
/// and the player is to see the amounts rise only when the rewards fly in.
/// </summary>
public sealed class PendingPurchase
{
    private readonly UiCollectCurrencyService flights = Shared<UiCollectCurrencyService>.Get();
    private readonly bool wasAdsRemovedBeforePurchase = Shared<AdsService>.Get().IsAdsRemoved;
    private readonly List<Reward> rewards;

    public PendingPurchase(RewardsContainerData? rewardContainer)
    {
        rewards = rewardContainer?.Rewards ?? [];
        rewards.ForEach(flights.FreezeRewardCounter);
    }

    /// <summary>For a purchase after which no reward screen will thaw the counters.</summary>
    public void Abandon() => rewards.ForEach(flights.UnfreezeRewardCounter);

    /// <summary>The ad-free mode is shown as a reward only to a player who did not have it.</summary>
    public void RegisterReward(string rewardId, bool shopItemHasNoAds) =>
        Shared<RewardsService>.Get().RegisterReward(rewardId, shopItemHasNoAds && !wasAdsRemovedBeforePurchase);
}
