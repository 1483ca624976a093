namespace Tarnwick.Game;

/// <summary>A bundle's card, which says so when the bundle also removes the ads, in its sign and in a name of its own.</summary>
public sealed class SpecialBankCellItemWithNoAds : BankCellItem
{
    /// <summary>Follows the row's header to name the variant that also removes the ads.</summary>
    public const string NoAdsHeaderSuffix = "_no_ads";

    public required SceneObject NoAdsSign { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        NoAdsSign.SetActive(ShopItemHasNoAds);
        if (Row.Header != "")
            HeaderLabel?.ForcedLocalize(ShopItemHasNoAds ? Row.Header + NoAdsHeaderSuffix : Row.Header);
    }
}
