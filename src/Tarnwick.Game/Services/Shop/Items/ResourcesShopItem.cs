namespace Tarnwick.Game;

/// <summary>A bundle of rewards, which may also remove the ads.</summary>
public sealed class ResourcesShopItem : ProductShopItem
{
    public required string RewardId { get; init; }
    public bool HasNoAds { get; init; }

    /// <summary>With <see cref="HasNoAds"/>: the bundle is no longer sold once the ads are gone.</summary>
    public bool ClosedByNoAds { get; init; }

    public override bool IsOpen => base.IsOpen || (HasNoAds && ClosedByNoAds && Ads.IsAdsRemoved);

    // A restore brings back what lasts; the gold and boosters were paid out when the bundle was bought.
    protected override void OpenInternal(OpenItemMethodType openMethodType)
    {
        if (openMethodType != OpenItemMethodType.Restore)
            Shared<RewardsService>.Get().ApplyReward(RewardId);
        if (HasNoAds)
            Ads.SetAdsRemoved(true);
    }
}
