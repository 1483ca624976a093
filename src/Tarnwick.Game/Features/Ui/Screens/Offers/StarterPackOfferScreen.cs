/*
 * Runs the offer of three bundles and a card for all of them. Init writes the texts that don't
 * change and asks the store for its products. Show opens the screen, then puts each card on sale
 * until the screen is hidden; buying from any card closes the screen.
 */
namespace Tarnwick.Game;

/// <summary>Sells one of three bundles, or all of them for less. It does not pause the game.</summary>
public sealed class StarterPackOfferScreen : UiScreenWithAnimation
{
    private const string DiscountPercent = "24";
    private const float BlinkRestSeconds = 3.5f;

    /// <summary>
    /// The order must match OfferViews, since Show pairs the two by position. Zip stops at the
    /// shorter list, so a card without an item here would not go on sale, and no error would tell.
    /// </summary>
    private static readonly ShopItemType[] ShopItems =
        [ShopItemType.PickOneBundle1, ShopItemType.PickOneBundle2, ShopItemType.PickOneBundle3, ShopItemType.PickOneBundleAll];

    public override UiScreenType ScreenType => UiScreenType.StarterPack;

    public required Button CloseButton { get; init; }

    public required LocalizedUiTextLabel LocalizedInfiniteLives1Label { get; init; }

    public required LocalizedUiTextLabel LocalizedInfiniteLives2Label { get; init; }

    public required LocalizedUiTextLabel LocalizedDiscountLabel { get; init; }

    public required Image BlinkImage { get; init; }

    /// <summary>The three bundles, then the card for all of them.</summary>
    public required IReadOnlyList<PurchaseOfferItemView> OfferViews { get; init; }

    public override void Init()
    {
        base.Init();
        LocalizedDiscountLabel.ShowDiscount(DiscountPercent);
        // The hours are written here and not read from the shop items, so they have to agree with
        // what the first and third bundles give.
        ShowHours(LocalizedInfiniteLives1Label, 1);
        ShowHours(LocalizedInfiniteLives2Label, 3);
        Shared<PurchaseService>.Get().FetchAvailableProducts();
    }

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        Listen(CloseButton, CloseWithClick);
        foreach (var (card, item) in OfferViews.Zip(ShopItems))
            UntilHidden(card.Sell(item, isForceShown, Close));

        // The delay is the length of the opening animation, so the gleam starts only when the
        // screen has settled.
        UntilHidden(Gleam.Start(BlinkImage, BlinkRestSeconds, delay: duration).Complete);
        if (isForceShown)
            SoundHelper.PlayUiSound(SoundId.UiShowPopup);
        return duration;
    }

    private static void ShowHours(LocalizedUiTextLabel label, int hours) =>
        label.ForcedLocalize(Shared<LocalizationService>.Get().TryLocalizeTimeCompact(TimeSpan.FromHours(hours)).Text, isText: true);
}
