/*
 * Writes a fixed discount of 90 percent on the welcome pack's sticker once the base item has been
 * set up.
 */
namespace Tarnwick.Game;

/// <summary>The welcome pack's card, with its discount.</summary>
public sealed class WelcomePackBankCellItem : BankCellItem
{
    private const string DiscountPercent = "90";

    public required LocalizedUiTextLabel LocalizedDiscountLabel { get; init; }

    public override void Init(BankCellItemData cellItemData, BaseShopItem shopItem, BaseShopItem? firstPurchaseShopItem)
    {
        base.Init(cellItemData, shopItem, firstPurchaseShopItem);
        var discount = Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.OfferDiscountLabel, DiscountPercent);
        // The text is already localized, so it is passed as text and not as a key.
        LocalizedDiscountLabel.ForcedLocalize(discount.Text, isText: true);
    }
}
