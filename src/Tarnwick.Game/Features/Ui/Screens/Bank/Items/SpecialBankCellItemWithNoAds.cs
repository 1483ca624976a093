namespace Tarnwick.Game;

/// <summary>A bundle's card, which says so when the bundle also removes the ads.</summary>
public sealed class SpecialBankCellItemWithNoAds : BankCellItem
{
    public required SceneObject NoAdsSign { get; init; }

    public override void UpdateView()
    {
        base.UpdateView();
        NoAdsSign.SetActive(ShopItemHasNoAds);
    }
}
