/*
 * Keeps a timed sale in the profile as two times: a running sale has ActivationDateTime set, an
 * ended one LastExpirationDateTime, and with neither set the sale is ready to start. Init settles
 * what was stored, SetAsShown starts the clock and Tick ends the sale. An ended sale becomes ready
 * again only through UpdateStatus, and so only in Init. Availability is worked out from the clock
 * at each read, while TimeRemaining is refreshed by Init, SetAsShown and the timer.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>A sale whose time starts when the player first sees it. It comes up again after every won board.</summary>
public sealed class WelcomePackOfferController : IOfferController
{
    private static readonly DateTime NotSet = DateTime.MinValue;

    private readonly ReactiveProperty<TimeSpan> timeRemaining = new();

    private WelcomePackOfferData offerData = null!;
    private TimeLimitedOfferSaveContent saveContent = null!;
    private IDisposable? timerDisposable;

    public event Action? OnStateChanged;

    public OfferType OfferType => OfferType.WelcomePack;

    public UiScreenType ScreenType => UiScreenType.WelcomePack;

    public bool IsAvailableForceShow => IsAvailable && !saveContent.IsShown;

    public bool IsAvailableWidget => false;

    /// <summary>
    /// GetTimeRemaining is also zero for a sale that has not started, so the two cases are told
    /// apart first: a running sale needs time left, an unstarted one must not have expired.
    /// </summary>
    public bool IsAvailable =>
        Shared<RuntimeData>.Get().PlayerLevel.Value >= offerData.ShowLevelRequirement && !IsBought
        && (IsActivated ? GetTimeRemaining() > TimeSpan.Zero : !HasExpired);

    /// <summary>Counts down once the offer has been shown in this run.</summary>
    public ReadOnlyReactiveProperty<TimeSpan> TimeRemaining => timeRemaining;

    public bool IsMaxActivationsReached => saveContent.ActivationCount >= offerData.MaxActivations;

    private static bool IsBought => Shared<SettingsData>.Get().OpenedShopItems.Contains(ShopItemType.WelcomeBundle);

    private bool IsActivated => saveContent.ActivationDateTime != NotSet;

    private bool HasExpired => saveContent.LastExpirationDateTime != NotSet;

    private TimeSpan Duration => TimeSpan.FromHours(offerData.OfferDurationInHours);

    public void Init()
    {
        offerData = Shared<OffersData>.Get().WelcomePackOffer;
        saveContent = Shared<SaveData>.Get().TimeLimitedOfferSaveContent ??= new TimeLimitedOfferSaveContent { Type = OfferType };
        UpdateStatus();
        timeRemaining.Value = GetTimeRemaining();
        Shared<UiService>.Get().OnScreenHide += OnScreenHide;
    }

    public TimeSpan GetTimeRemaining()
    {
        var left = IsActivated ? Duration - (GameTime.Now - saveContent.ActivationDateTime) : TimeSpan.Zero;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>
    /// Showing a running sale again keeps its start time and its count. The timer is created once
    /// and kept, so repeated showings do not stack up ticks.
    /// </summary>
    public void SetAsShown()
    {
        if (!IsActivated)
        {
            saveContent.ActivationDateTime = GameTime.Now;
            saveContent.ActivationCount++;
        }

        saveContent.IsShown = true;
        timeRemaining.Value = GetTimeRemaining();
        timerDisposable ??= Observable.Interval(TimeSpan.FromSeconds(1), Reactive.UnscaledTime).Subscribe(_ => Tick());
    }

    public void Shutdown()
    {
        StopTimer();
        Shared<UiService>.Find()?.OnScreenHide -= OnScreenHide;
    }

    /// <summary>Catches up with the time that passed while the game was closed.</summary>
    private void UpdateStatus()
    {
        if (IsBought || GetTimeRemaining() > TimeSpan.Zero)
            return;

        // The sale is closed at the moment it really ran out, not at the present, so time spent
        // away counts towards the delay. With 72 hours and 7 days, a sale begun on day 0 ends on
        // day 3 and may restart from day 10; a player who returns on day 11 gets both steps in
        // this one call.
        if (IsActivated)
            Expire(saveContent.ActivationDateTime + Duration);
        if (HasExpired && !IsMaxActivationsReached
            && (GameTime.Now - saveContent.LastExpirationDateTime).TotalDays >= offerData.RestartDelayInDays)
            (saveContent.ActivationDateTime, saveContent.LastExpirationDateTime, saveContent.IsShown) = (NotSet, NotSet, false);
    }

    private void Tick()
    {
        timeRemaining.Value = GetTimeRemaining();
        if (timeRemaining.Value > TimeSpan.Zero)
            return;

        Expire(GameTime.Now);
        StopTimer();
    }

    private void Expire(DateTime at)
    {
        if (!HasExpired)
            (saveContent.ActivationDateTime, saveContent.LastExpirationDateTime) = (NotSet, at);
    }

    private void StopTimer()
    {
        timerDisposable?.Dispose();
        timerDisposable = null;
    }

    private void OnScreenHide(UiScreenType screenType)
    {
        if (screenType != UiScreenType.Win)
            return;

        // The flag is cleared before the event, because the listener rebuilds its queue at once
        // from IsAvailableForceShow.
        saveContent.IsShown = false;
        OnStateChanged?.Invoke();
    }
}
