namespace Tarnwick.Game;

/// <summary>The ad-free mode. It counts as owned however the ads were removed.</summary>
public sealed class NoAdsShopItem : ProductShopItem
{
    public override bool IsOpen => base.IsOpen || Ads.IsAdsRemoved;

    protected override void OpenInternal(OpenItemMethodType openMethodType) => Ads.SetAdsRemoved(true);
}
