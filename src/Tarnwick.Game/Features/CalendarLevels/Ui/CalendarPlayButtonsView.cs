/*
 * Shows the buttons that fit the selected day and passes presses on as events, leaving the start
 * of the level to the screen. Setup chooses whether the view is used at all; Show then binds the
 * buttons, UpdateView follows each change of selection, and Hide undoes the bindings. The subclass
 * adds payment in gold on top of these steps.
 */
namespace Tarnwick.Game;

/// <summary>The ways to start the selected day: for nothing, for an ad, or by buying all days at once.</summary>
public class CalendarPlayButtonsView : ViewComponent
{
    /// <summary>
    /// Keeps the offer event to one per showing, however often the selection changes; Hide clears
    /// it.
    /// </summary>
    private bool isShownRewardedOfferSend;

    public event Action? OnPlayRequested;

    public event Action? OnAdsPlayRequested;

    public event Action? OnPurchaseSucceeded;

    public required CalendarPlayButtons Buttons { get; init; }

    protected static AdsService Ads => Shared<AdsService>.Get();

    public virtual void Setup(bool isEnabled) => Object.SetActive(isEnabled);

    public virtual void Run() { }

    public virtual void Show(float showDuration, bool isCalendarLevelsBought, bool isForceShow)
    {
        Listen(Buttons.PlaySingleLevelButton, RequestPlay);
        Listen(Buttons.AdsPlayButton, () => OnAdsPlayRequested?.Invoke());
        Buttons.BuyButton.Object.SetActive(!isCalendarLevelsBought);
        Buttons.BuyButton.OnPurchase += HandlePurchase;
        // Asked only after the line above has set the button, so that no showing is reported to a
        // player who owns all days.
        if (Buttons.BuyButton.Object.IsActive)
            Buttons.BuyButton.SendShowAnalytic(isForceShow);
    }

    public virtual void Hide()
    {
        ReleaseBindings();
        Buttons.BuyButton.OnPurchase -= HandlePurchase;
        isShownRewardedOfferSend = false;
    }

    public virtual void UpdateView(bool hasSelection, bool isFree, bool isCalendarLevelsBought, string playDayText)
    {
        Buttons.PlaySingleLevelButton.Object.SetActive(hasSelection && isFree);
        Buttons.AdsPlayButton.Object.SetActive(hasSelection && !isFree && Ads.AllRewardedLimitedAvailable);
        // With no playable day both play buttons are already off, so the texts and the purchase
        // button can stay as they are.
        if (!hasSelection)
            return;

        Buttons.BuyButton.Object.SetActive(!isCalendarLevelsBought);
        if (!isShownRewardedOfferSend && Buttons.AdsPlayButton.Object.IsActive)
        {
            Shared<GameAnalyticsService>.Get().SendRewardedOfferEvent(AdPlacement.StartCalendarLevel);
            isShownRewardedOfferSend = true;
        }

        Buttons.LocalizedPlayLabel.ForcedLocalize(playDayText, isText: true);
        Buttons.LocalizedAdsPlayLabel.ForcedLocalize(playDayText, isText: true);
    }

    /// <summary>
    /// Lets the subclass raise the event, which C# allows only inside the class that declares it.
    /// </summary>
    protected void RequestPlay() => OnPlayRequested?.Invoke();

    private void HandlePurchase(PurchaseResult result)
    {
        if (result.State != PurchaseResult.PurchaseResultState.OK)
            return;

        // The button goes before the event is raised; the screen's handler then refreshes the view
        // with the days bought.
        Buttons.BuyButton.Object.SetActive(false);
        OnPurchaseSucceeded?.Invoke();
    }
}

/// <summary>The buttons that every <see cref="CalendarPlayButtonsView"/> has.</summary>
public sealed record CalendarPlayButtons(
    Button PlaySingleLevelButton, LocalizedUiTextLabel LocalizedPlayLabel,
    Button AdsPlayButton, LocalizedUiTextLabel LocalizedAdsPlayLabel, PurchaseButton BuyButton);
