namespace Tarnwick.Game;

/// <summary>The ways to start the selected day: for nothing, for an ad, or by buying all days at once.</summary>
public class CalendarPlayButtonsView : ViewComponent
{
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
        Listen(Buttons.Play, RequestPlay);
        Listen(Buttons.AdsPlay, () => OnAdsPlayRequested?.Invoke());
        Buttons.Buy.Object.SetActive(!isCalendarLevelsBought);
        Buttons.Buy.OnPurchase += HandlePurchase;
        if (Buttons.Buy.Object.IsActive)
            Buttons.Buy.SendShowAnalytic(isForceShow);
    }

    public virtual void Hide()
    {
        ReleaseBindings();
        Buttons.Buy.OnPurchase -= HandlePurchase;
        isShownRewardedOfferSend = false;
    }

    public virtual void UpdateView(bool hasSelection, bool isFree, bool isCalendarLevelsBought, string playDayText)
    {
        Buttons.Play.Object.SetActive(hasSelection && isFree);
        Buttons.AdsPlay.Object.SetActive(hasSelection && !isFree && Ads.AllRewardedLimitedAvailable);
        if (!hasSelection)
            return;

        Buttons.Buy.Object.SetActive(!isCalendarLevelsBought);
        if (!isShownRewardedOfferSend && Buttons.AdsPlay.Object.IsActive)
        {
            Shared<GameAnalyticsService>.Get().SendRewardedOfferEvent(AdPlacement.StartCalendarLevel);
            isShownRewardedOfferSend = true;
        }

        Buttons.PlayLabel.ForcedLocalize(playDayText, isText: true);
        Buttons.AdsPlayLabel.ForcedLocalize(playDayText, isText: true);
    }

    protected void RequestPlay() => OnPlayRequested?.Invoke();

    private void HandlePurchase(PurchaseResult result)
    {
        if (result.State != PurchaseResult.PurchaseResultState.OK)
            return;

        Buttons.Buy.Object.SetActive(false);
        OnPurchaseSucceeded?.Invoke();
    }
}

/// <summary>The buttons that every <see cref="CalendarPlayButtonsView"/> has.</summary>
public sealed record CalendarPlayButtons(
    Button Play, LocalizedUiTextLabel PlayLabel, Button AdsPlay, LocalizedUiTextLabel AdsPlayLabel, PurchaseButton Buy);
