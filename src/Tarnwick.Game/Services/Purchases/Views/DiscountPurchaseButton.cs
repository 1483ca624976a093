namespace Tarnwick.Game;

/// <summary>A purchase button that also shows another product's price, as what its own would cost without the offer.</summary>
public sealed class DiscountPurchaseButton : PurchaseButton
{
    private string? discountProductId;

    public LocalizedUiTextLabel? DiscountPriceLabel { get; init; }

    public void OverrideDiscountProductId(string productId)
    {
        discountProductId = productId;
        if (IsRunning)
            UpdateDiscountPrice();
    }

    protected override void UpdateMainPrice()
    {
        base.UpdateMainPrice();
        UpdateDiscountPrice();
    }

    private void UpdateDiscountPrice()
    {
        if (DiscountPriceLabel is null || discountProductId is null)
            return;
        if (ShopService.ProductShopItems.GetValueOrDefault(discountProductId)?.CostValue.GetCurrencyValue() is not { Length: > 0 } price)
            return;

        // The stroke through the price is as wide as the label.
        DiscountPriceLabel.ForcedLocalize(price, isText: true);
        DiscountPriceLabel.Rect.Width = DiscountPriceLabel.Label.PreferredWidth;
    }
}
