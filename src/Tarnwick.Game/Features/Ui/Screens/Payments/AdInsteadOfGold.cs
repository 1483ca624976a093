namespace Tarnwick.Game;

/// <summary>An ad may replace a price within the ad limit or, without one, a few times a day for those who cannot pay.</summary>
public static class AdInsteadOfGold
{
    /// <summary>Shows or hides the ad's button, and reports the offer if it is made.</summary>
    public static void Offer(Button button, string placement, int price, bool hasFreeUses, bool isAllowed = true)
    {
        var ads = Shared<AdsService>.Get();
        var isOffered = isAllowed && (ads.IsRewardedAdsLimitEnabled
            ? ads.AllRewardedLimitedAvailable
            : hasFreeUses && !Shared<RuntimeData>.Get().Resources.CanDecrementResourceValue(ResourceType.Gold, price));
        button.Object.SetActive(isOffered);
        if (isOffered)
            Shared<GameAnalyticsService>.Get().SendRewardedOfferEvent(placement);
    }
}
