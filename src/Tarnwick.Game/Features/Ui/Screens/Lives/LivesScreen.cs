/*
 * Switches one dialog between two states: lives missing, with the timer and the offers, and lives
 * full, with a caption and an OK button. Init creates the sale that the other methods read, so it
 * must run before Show. Run checks the state again and again, while the price and the ad offer are
 * renewed only on Show and when LivesIcon reports a change. Both purchase buttons leave the deal
 * itself to LivesSale.
 */
namespace Tarnwick.Game;

/// <summary>Shows the lives and the wait for the next one, and sells the missing ones.</summary>
public sealed class LivesScreen : UiScreenWithAnimation
{
    private LivesSale sale = null!;

    public required Button CloseButton { get; init; }
    public required Button OkButton { get; init; }
    public required NextLifeTimer TimeGroup { get; init; }
    public required SceneObject FullGroup { get; init; }
    public required Button RefillLivesButton { get; init; }
    public required LocalizedUiTextLabel LocalizedRefillLabel { get; init; }
    public required Button AddOneLifeButton { get; init; }
    public required LivesIcon LivesIcon { get; init; }

    public override UiScreenType ScreenType => UiScreenType.LivesScreen;

    public override void Init() => sale = new LivesSale(this);

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        Listen(CloseButton, CloseWithClick);
        Listen(OkButton, CloseWithClick);
        Listen(RefillLivesButton, RefillLivesButton_OnClick);
        Listen(AddOneLifeButton, AddOneLifeButton_OnClick);
        UpdatePriceLabel();
        UpdateContent();

        LivesIcon.Changed += UpdatePriceLabel;
        // The subscription is made anew on each Show, so without this the handler would pile up.
        UntilHidden(() => LivesIcon.Changed -= UpdatePriceLabel);
        return duration;
    }

    public override void Run() => UpdateContent();

    /// <summary>
    /// The price covers all missing lives, so it falls with each life that comes in.
    /// </summary>
    private void UpdatePriceLabel()
    {
        var refill = Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.LevelFlowRefill).Text;
        LocalizedRefillLabel.ForcedLocalize($"{refill}  <sprite=0> {Amounts.Text(sale.RefillPrice)}", isText: true);
        if (!sale.IsFull)
            sale.OfferAd(AddOneLifeButton);
    }

    private void UpdateContent()
    {
        // Keeps the dialog from changing its buttons while it is on its way out.
        if (UiService.IsHiding(ScreenType))
            return;

        var isFull = sale.IsFull;
        RefillLivesButton.Object.SetActive(!isFull);
        TimeGroup.Object.SetActive(!isFull);
        OkButton.Object.SetActive(isFull);
        FullGroup.SetActive(isFull);
        // The ad button is only switched off here. Whether it appears is up to OfferAd, so
        // switching it on here would override that decision.
        if (isFull)
            AddOneLifeButton.Object.SetActive(false);
        else
            TimeGroup.Refresh();
    }

    private void RefillLivesButton_OnClick()
    {
        SendClickEvent(AnalyticButtons.SoftButton);
        // The result is not needed: lives that arrive reach the screen through LivesIcon.Changed
        // and Run.
        sale.TryRefill(RefillLivesButton, "lives_screen");
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
    }

    private void AddOneLifeButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        SendClickEvent(AnalyticButtons.AdsButton);
        sale.WatchAdForLife(AddOneLifeButton);
    }
}
