/*
 * Runs the page that refills lives for gold or gives one for an ad. Init creates the LivesSale
 * that does the selling and follows the lives icon, Show wires the buttons and resets the page,
 * and Run brings the buttons and the timer in line with the current lives. A successful refill or
 * a close both lead to the parent screen's next module.
 */
namespace Tarnwick.Game;

/// <summary>Sells lives to a player who has none left for another attempt.</summary>
public sealed class RefillLifeModule : BaseScreenModule
{
    private const string AddOneLifeKey = "lives_add_one";

    private LivesSale sale = null!;
    /// <summary>
    /// Set once an ad has given a life, and cleared by Show, so the ad is offered for one life per
    /// showing of the page.
    /// </summary>
    private bool isAddOneLifeUsed;

    public required Button CloseButton { get; init; }
    public required NextLifeTimer Timer { get; init; }
    public required Button RefillLivesButton { get; init; }
    public required LocalizedUiTextLabel LocalizedRefillLabel { get; init; }
    public required Button AddOneLifeButton { get; init; }
    public required LocalizedUiTextLabel LocalizedAddOneLifeLabel { get; init; }
    public required LivesIcon LivesIcon { get; init; }

    public override void Init(IModuleScreen parentScreen)
    {
        base.Init(parentScreen);
        sale = new LivesSale(this);
        // Subscribed after the sale exists, because UpdatePriceLabel reads it.
        LivesIcon.Changed += UpdatePriceLabel;
    }

    public override void Show()
    {
        base.Show();
        ListenWithClick(CloseButton, ParentScreen.SwitchToNextModule);
        ListenWithClick(RefillLivesButton, RefillLivesButton_OnClick);
        ListenWithClick(AddOneLifeButton, AddOneLifeButton_OnClick);
        // Must be cleared before UpdatePriceLabel, which uses it to decide whether the ad may be
        // offered.
        isAddOneLifeUsed = false;
        UpdatePriceLabel();
        Run();
    }

    public override void Run()
    {
        // Without a menu there is nowhere to go until a life is back.
        if (!Shared<RuntimeData>.Get().IsMainMenuEnabled)
            CloseButton.Object.SetActive(sale.Lives > 0);

        // With full lives there is nothing to sell, so both buttons are disabled together.
        RefillLivesButton.IsInteractable = AddOneLifeButton.IsInteractable = !sale.IsFull;
        Timer.Refresh();
    }

    private void UpdatePriceLabel()
    {
        LocalizedRefillLabel.ForcedLocalize(GetPriceFullText(LocalizationKeys.LevelFlowRefill, sale.RefillPrice), isText: true);
        LocalizedAddOneLifeLabel.ForcedLocalize(GetAdsPriceFullText(AddOneLifeKey), isText: true);
        // At full lives the ad is not offered anew; its button keeps its visibility and Run
        // disables it.
        if (!sale.IsFull)
            sale.OfferAd(AddOneLifeButton, isAllowed: !isAddOneLifeUsed);
    }

    private void RefillLivesButton_OnClick()
    {
        ParentScreen.SendButtonClickEvent(AnalyticButtons.SoftButton);

        // The screen tells a refill from a close by the request that is still waiting.
        if (sale.TryRefill(RefillLivesButton, "nmm_refill_screen"))
            ParentScreen.SwitchToNextModule();
    }

    private void AddOneLifeButton_OnClick()
    {
        ParentScreen.SendButtonClickEvent(AnalyticButtons.AdsButton);
        sale.WatchAdForLife(AddOneLifeButton, () => isAddOneLifeUsed = true);
    }
}
