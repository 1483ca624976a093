using R3;

namespace Tarnwick.Game;

/// <summary>What the offer screens do alike with their cards.</summary>
internal static class OfferCards
{
    /// <summary>Puts a bundle on sale on the card, until the result is disposed.</summary>
    public static IDisposable Sell(this PurchaseOfferItemView card, ShopItemType item, bool isForceShown, Action onBought)
    {
        card.Init((ResourcesShopItem)Shared<ShopService>.Get().ShopItemsSet[item]);
        card.SendShowAnalytic(isForceShown);
        card.OnItemBuy += onBought;
        return Disposable.Create(() =>
        {
            card.Shutdown();
            card.OnItemBuy -= onBought;
        });
    }

    public static void ShowDiscount(this LocalizedUiTextLabel label, string percent) =>
        label.ForcedLocalize(Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.OfferDiscountLabel, percent).Text,
            isText: true);
}
