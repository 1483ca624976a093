/*
 * Runs the timed welcome offer. Init fetches the offer's controller, marks the offer as shown and
 * writes the discount. Show puts the bundle on sale, follows the controller's remaining time and
 * then starts the opening animation; the sale and the timer both end when the screen is hidden.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>Sells the welcome bundle against the clock.</summary>
public sealed class WelcomePackScreen : PausingScreen
{
    private const string DiscountPercent = "90";

    private WelcomePackOfferController offerController = null!;

    public override UiScreenType ScreenType => UiScreenType.WelcomePack;

    public required Button CloseButton { get; init; }

    public required Label TimerLabel { get; init; }

    public required LocalizedUiTextLabel LocalizedDiscountLabel { get; init; }

    public required PurchaseOfferItemView OfferItemView { get; init; }

    public required SceneObject LastChanceRoot { get; init; }

    public override void Init()
    {
        base.Init();
        // Show relies on this controller, so Init has to run first. A missing controller would
        // fail at SetAsShown on the next line, and one of another type at the cast.
        offerController = (WelcomePackOfferController)Shared<OffersService>.Get().GetOfferController(OfferType.WelcomePack)!;
        offerController.SetAsShown();
        LocalizedDiscountLabel.ShowDiscount(DiscountPercent);
    }

    public override float Show(bool isForceShown)
    {
        Shared<PurchaseService>.Get().FetchAvailableProducts();
        Listen(CloseButton, CloseWithClick);
        UntilHidden(OfferItemView.Sell(ShopItemType.WelcomeBundle, isForceShown, Close));
        // Read once per showing: the sticker does not change while the screen is open.
        LastChanceRoot.SetActive(offerController.IsMaxActivationsReached);
        UntilHidden(offerController.TimeRemaining.Subscribe(ShowTime));
        SoundHelper.PlayUiSound(SoundId.UiShowPopup);
        return base.Show(isForceShown);
    }

    private void ShowTime(TimeSpan left) => TimerLabel.Text = Shared<LocalizationService>.Get().TryLocalizeTime(left).Text;
}
