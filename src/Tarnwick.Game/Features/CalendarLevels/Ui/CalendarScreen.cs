/*
 * Runs the calendar: it ties the month grid, the play buttons and the track of chests to the
 * calendar service. Init and Shutdown pair the subscriptions that last as long as the screen, Show
 * and Hide those of a single showing. Starting a day, whether free, for an ad or for gold, ends in
 * StartLevel, which finds or attaches a level and hands the request to the entity world. Progress
 * on the track is animated from the last value shown to the current one.
 */
namespace Tarnwick.Game;

/// <summary>A month of daily levels, the ways to start one, and the track of chests that won days fill.</summary>
public sealed partial class CalendarScreen : UiScreenWithAnimation, IPressListener
{
    private const float RootOffsetWithoutAdsLimited = 10;

    private Services services = null!;

    public override UiScreenType ScreenType => UiScreenType.Calendar;

    public required UiRect Root { get; init; }
    public required Button CloseButton { get; init; }
    public required CalendarPlayButtonsView PlayButtonsView { get; init; }
    public required CalendarPlayButtonsViewWithPay PlayButtonsViewWithPay { get; init; }
    public required Label CompleteDaysLabel { get; init; }
    public required RewardsProgressBar RewardsProgressBar { get; init; }

    /// <summary>
    /// Worked out at each read. Hide must get the same view as Show did, or the handlers would stay
    /// on the other.
    /// </summary>
    public CalendarPlayButtonsView CurrentCalendarPlayButtonsView => IsAdsLimited ? PlayButtonsViewWithPay : PlayButtonsView;

    private CalendarLevelsService Calendar => services.CalendarLevels;
    private bool IsAdsLimited => services.Ads.IsRewardedAdsLimitEnabled;

    public override void Init()
    {
        services = Shared<Services>.Get();
        if (!Calendar.IsCalendarLevelsBought)
            services.Purchase.FetchAvailableProducts();
        if (!IsAdsLimited)
            Root.AnchoredPosition = new Vector2(0, RootOffsetWithoutAdsLimited);
        // Both views are built inactive, and these two calls switch on exactly one.
        PlayButtonsView.Setup(!IsAdsLimited);
        PlayButtonsViewWithPay.Setup(IsAdsLimited);
        InitWeek();

        RewardsProgressBar.InitRewardsContainers(Calendar.Rewards, Calendar.TotalRewardsDay);
        // The bar starts where it last stood, so that Show can animate the gain since then. The
        // cast keeps the fraction, which whole-number division would drop.
        RewardsProgressBar.UpdateProgress((float)Calendar.LastDynamicProgress / Calendar.TotalRewardsDay, isImmediately: true);
        RewardsProgressBar.OnClaimReward += ClaimReward;
        CalendarDayTile.OnClick += SelectDay;
    }

    public override void Shutdown()
    {
        CalendarDayTile.OnClick -= SelectDay;
        RewardsProgressBar.OnClaimReward -= ClaimReward;
        RewardsProgressBar.Shutdown();
    }

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        Listen(CloseButton, CloseWithClick);
        // The month is read at the press, not when the button is bound, so repeated presses keep
        // moving on.
        ListenWithClick(PreviousMonthButton, () => ShowMonth(shownMonth.AddMonths(-1)));
        ListenWithClick(NextMonthButton, () => ShowMonth(shownMonth.AddMonths(1)));

        var view = CurrentCalendarPlayButtonsView;
        view.OnPlayRequested += Play;
        view.OnAdsPlayRequested += PlayForAd;
        view.OnPurchaseSucceeded += UpdatePlayView;
        view.Show(duration, Calendar.IsCalendarLevelsBought, isForceShown);

        // Comes after the view's Show, so the selection made here decides the final state of the
        // buttons.
        ShowMonth(GameTime.Today.FirstOfMonth);
        UpdateRewards(Calendar.GetCurrentCompletedDays(), duration);
        if (isForceShown)
            SoundHelper.PlayUiSound(SoundId.UiShowPopup);
        services.Hud.HideHudElement(HudElementType.LivesLabel, isImmediately: true);
        return duration;
    }

    public override float Hide(bool isImmediately)
    {
        var view = CurrentCalendarPlayButtonsView;
        view.OnPlayRequested -= Play;
        view.OnAdsPlayRequested -= PlayForAd;
        view.OnPurchaseSucceeded -= UpdatePlayView;
        view.Hide();
        RewardsProgressBar.Hide();

        // A day that starts takes the HUD down while the calendar is still open.
        if (services.Hud.GetHudElement<HudElement>(HudElementType.LivesLabel).IsInited)
            services.Hud.ShowHudElement(HudElementType.LivesLabel, isImmediately: true);
        return base.Hide(isImmediately);
    }

    public override void Run() => CurrentCalendarPlayButtonsView.Run();

    public void OnPress(Vector2 screen) => RewardsProgressBar.HideVisibleRewardBubble();

    private void UpdatePlayView()
    {
        var (date, isBought) = (SelectedCalendarDayTile?.Date, Calendar.IsCalendarLevelsBought);
        // Without purchase, only today's level is free, and only until it has been launched.
        var isFreeToday = date == GameTime.Today && !Calendar.IsTodayLevelLaunched;
        var playDayText = date is null ? "" : services.Localization.TryLocalize(LocalizationKeys.CalendarPlayDay, $"{date.Value.Day}").Text;
        // A comparison with a null date is false, so a month with nothing to play and a future day
        // both count as no selection.
        CurrentCalendarPlayButtonsView.UpdateView(hasSelection: date <= GameTime.Today, isBought || isFreeToday, isBought, playDayText);
    }

    private void Play()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        StartLevel();
    }

    private void PlayForAd()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        services.Ads.ShowRewarded(AdPlacement.StartCalendarLevel, isRewarded =>
        {
            // The answer comes after the ad, when the screen may be gone, so its existence is
            // checked along with the reward.
            if (isRewarded && Exists)
                StartLevel();
        });
    }

    private void StartLevel()
    {
        if (SelectedCalendarDayTile is not { Date: var date })
            return;

        // A day that already has a level keeps it on a new try; only a day without one gets the
        // next attached.
        if (!Calendar.TryGetAttachedLevel(date, out var levelId, out _))
            levelId = Calendar.AddAttachLevelForDate(date);
        Shared<EcsWorld>.Get().NewEntityWith(new GoToSingleLevelModeRequest { Date = date, LevelId = levelId });
    }

    private void UpdateRewards(int completedDays, float delay)
    {
        CompleteDaysLabel.SetNumber(completedDays);
        foreach (var (index, reward) in Calendar.Rewards.Index())
        {
            // The claim is tested first, since a claimed chest also meets the condition for an
            // earned one. For the rest, index 6 with 7 won days is earned, and with 6 it is not.
            if (Calendar.IsRewardClaimed(index))
                RewardsProgressBar.CompleteReward(index);
            else if (reward.GetProgress < completedDays)
                RewardsProgressBar.ActivateReward(index, delay);
            else
                RewardsProgressBar.ResetReward(index);
        }

        RewardsProgressBar.UpdateProgress((float)completedDays / Calendar.TotalRewardsDay, isImmediately: false, delay, () =>
        {
            if (Calendar.GetCurrentAvailableReward(out var index) == completedDays && !Calendar.IsRewardClaimed(index))
                RewardsProgressBar.ActivateReward(index);
            // Stored as the fill ends, this is the value from which the next Init starts the bar.
            Calendar.LastDynamicProgress = completedDays;
        });
    }

    private void ClaimReward(int index)
    {
        // The fill ends first: it must not write the old cycle's days over those of the cycle that this claim may begin.
        RewardsProgressBar.Hide();
        // Only a claim that succeeds closes the screen; otherwise it stays open.
        if (Calendar.TryClaimReward(index))
            Close();
    }
}
