/*
 * Adds to the plain view a button that pays in gold and one that counts down to the next ad.
 * UpdateView decides which of them a day needs, and Run, called through the screen, keeps the
 * countdown going and brings the ad button back once ads are available again. A successful payment
 * ends in the same play request as the free button. The two tweens live from their start until
 * Hide, or until the day is no longer for sale in the case of the pulse.
 */
namespace Tarnwick.Game;

/// <summary>Where rewarded ads are rationed, a day can also be paid in gold, and a countdown stands in for a spent ad.</summary>
public sealed class CalendarPlayButtonsViewWithPay : CalendarPlayButtonsView
{
    public const float SmallPayButtonSize = 306;
    public const float BigPayButtonSize = 520;

    private const float BlinkRest = 3.5f;
    private const float PulseLead = 0.5f;
    private const float PulseStep = 0.25f;
    private const float PulseRest = 5;

    private Tween blinkSequence;
    private Tween payButtonSequence;
    /// <summary>
    /// The whole seconds last written to the label. No countdown has -1 left at the start, so the
    /// first one gets written.
    /// </summary>
    private long shownSeconds = -1;

    public required Button PayButton { get; init; }
    public required LocalizedUiTextLabel PayButtonLabel { get; init; }
    public required Button AdsLimitedButton { get; init; }
    public required LocalizedUiTextLabel AdsLimitedButtonLabel { get; init; }
    public required Image BlinkImage { get; init; }

    private static int Price => Shared<EconomicsData>.Get().CalendarStartPrice;

    public override void Show(float showDuration, bool isCalendarLevelsBought, bool isForceShow)
    {
        base.Show(showDuration, isCalendarLevelsBought, isForceShow);
        Listen(PayButton, Pay);
        Listen(AdsLimitedButton, () => AnnouncerHelper.RefuseLimitedAd(AdsLimitedButton));
        // base.Show has just set whether the purchase button is up, so it must run before this
        // test. A gleam still alive is not started twice.
        if (!blinkSequence.IsAlive && Buttons.BuyButton.Object.IsActive)
            blinkSequence = Gleam.Start(BlinkImage, BlinkRest, showDuration);
    }

    public override void Hide()
    {
        base.Hide();
        blinkSequence.Complete();
        payButtonSequence.Complete();
    }

    public override void UpdateView(bool hasSelection, bool isFree, bool isCalendarLevelsBought, string playDayText)
    {
        var isForSale = hasSelection && !isFree;
        PayButton.Object.SetActive(isForSale);
        // The pay button is narrow when an ad button or its countdown may stand beside it, and
        // wide when it has the row to itself.
        PayButton.Rect.Width = Ads.IsRewardedAdsAtLevelAvailable ? SmallPayButtonSize : BigPayButtonSize;
        PayButtonLabel.ForcedLocalize($"{playDayText}\n<size=60><sprite=0></size> {Amounts.Text(Price)}", isText: true);
        AdsLimitedButton.Object.SetActive(isForSale && Ads.IsRewardedAdsAtLevelAvailable && !Ads.IsRewardedAdsLimitAvailable);
        if (!isForSale)
            payButtonSequence.Complete();
        else if (!payButtonSequence.IsAlive)
            payButtonSequence = Pulse(PayButton.Transform);

        base.UpdateView(hasSelection, isFree, isCalendarLevelsBought, playDayText);
    }

    public override void Run()
    {
        if (!Ads.IsRewardedAdsLimitAvailable)
        {
            ShowCountdown(Ads.ResetAdsLimitedTimeSpan);
        }
        else if (AdsLimitedButton.Object.IsActive)
        {
            // The swap happens here because ads can return while the screen is open with no new
            // selection to call UpdateView.
            AdsLimitedButton.Object.SetActive(false);
            Buttons.AdsPlayButton.Object.SetActive(true);
        }
    }

    private Tween Pulse(Transform button)
    {
        // One round lasts 0.5 + 4 × 0.25 + 5 = 6.5, with two swells to 1.1 and back, and repeats
        // until it is completed.
        var pulse = Tween.Sequence(target: this).ChainDelay(PulseLead);
        foreach (var scale in (ReadOnlySpan<float>)[1.1f, 1, 1.1f, 1])
            pulse.Chain(Tween.Scale(button, scale, PulseStep));
        return pulse.ChainDelay(PulseRest).Repeat(Tween.Endless);
    }

    private void ShowCountdown(TimeSpan left)
    {
        // Run calls this again and again, but the text is built only when the whole second
        // changes: 59.9 and 59.2 both count as 59.
        if ((long)left.TotalSeconds == shownSeconds)
            return;

        shownSeconds = (long)left.TotalSeconds;
        var localization = Shared<LocalizationService>.Get();
        var (title, time) = (localization.TryLocalize(LocalizationKeys.CalendarAdsTimer), localization.TryLocalizeTime(left));
        AdsLimitedButtonLabel.ForcedLocalize($"{title.Text}\n<sprite=19> {time.Text}", isText: true);
    }

    private void Pay()
    {
        Shared<GameAnalyticsService>.Get().SendClickEvent(CalendarLevelsService.EventName, "soft_button");
        if (GoldPayment.TryPay(Price, ResourcePlacement.CalendarLevel, CalendarLevelsService.EventName))
            RequestPlay();
        else
            SoundHelper.PlayUiSound(SoundId.UiButtonClick);
    }
}
