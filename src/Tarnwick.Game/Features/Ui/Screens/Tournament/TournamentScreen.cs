/*
 * Takes the race dialog through waiting, running and ended. Show picks up the current event,
 * builds the rows in Setup and subscribes to the event's state and time; each state then passes
 * through EventStateUpdated to UpdateView, which chooses the visible roots and refreshes the
 * lanes. The buttons act on the event, and the views follow from the state it reports.
 * Subscriptions end when the screen hides, and Shutdown removes the rows.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>The race: its offer, its standings, and its result with the prize.</summary>
public sealed partial class TournamentScreen : UiScreenWithAnimation
{
    private const float InfoFadeSeconds = 0.25f;

    private EventsService eventsService = null!;
    private LocalizationService localization = null!;
    /// <summary>
    /// Set on each Show that finds a tournament, since the event can be replaced between two
    /// showings.
    /// </summary>
    private TournamentEventController race = null!;
    /// <summary>
    /// The chest whose bubble is open, or null; at most one is tracked.
    /// </summary>
    private RewardsPoint? visibleRewardsPointBubble;

    public required Button CloseButton { get; init; }
    public required Button InfoButton { get; init; }

    /// <summary>Unlike the close button it stays while a prize waits, or the rules would lock the player in.</summary>
    public required Button InfoCloseButton { get; init; }

    public required UiGroup InfoCanvas { get; init; }
    public required LocalizedUiTextLabel LocalizedRaceStateTextLabel { get; init; }

    public required SceneObject WaitingRoot { get; init; }
    public required Button StartButton { get; init; }
    public required Button StartAdsButton { get; init; }
    public required LocalizedUiTextLabel LocalizedDurationLabel { get; init; }
    public required LocalizedUiTextLabel WaitingTimerLabel { get; init; }

    public required SceneObject ProgressRoot { get; init; }
    public required LocalizedUiTextLabel LocalizedProgressTimerLabel { get; init; }

    /// <summary>One for each place that pays, the first one first.</summary>
    public required IReadOnlyList<RewardsPoint> RewardViews { get; init; }

    public override UiScreenType ScreenType => UiScreenType.Tournament;

    /// <summary>
    /// Read at the moment of the call, and usable only after race has been set.
    /// </summary>
    private EventStateType State => race.EventState.CurrentValue;

    public override void Init()
    {
        base.Init();
        (eventsService, localization) = (Shared<EventsService>.Get(), Shared<LocalizationService>.Get());
    }

    public override float Show(bool isForceShown)
    {
        var delay = base.Show(isForceShown);
        if (isForceShown)
            SoundHelper.PlayUiSound(SoundId.UiShowPopup);
        // Wired before the event is checked, so the dialog can be closed even when there is no
        // race.
        ListenWithClick(CloseButton, CloseButton_OnClick);
        ListenWithClick(InfoCloseButton, CloseButton_OnClick);
        ListenWithClick(InfoButton, InfoButton_OnClick);

        // Catches both a missing event and one of another kind; the dialog then opens without
        // offer or standings.
        if (eventsService.EventController.CurrentValue is not TournamentEventController current)
        {
            foreach (var root in (SceneObject[])[WaitingRoot, ProgressRoot, ContentRoot])
                root.SetActive(false);
            return delay;
        }

        race = current;
        ListenWithClick(ClaimRewardButton, ClaimButton_OnClick);
        ListenWithClick(StartButton, StartRace);
        ListenWithClick(StartAdsButton, StartAdsButton_OnClick);
        // Must come before the subscriptions: the state property delivers its current value on
        // subscribing, and the handler needs the rows.
        Setup();
        UntilHidden(race.EventState.Subscribe(EventStateUpdated));
        UntilHidden(race.EventTimeStringObservable.Subscribe(ShowTime));
        // Lets the markers wait until the dialog has opened. For a race that has already ended,
        // the subscription above has made this call with no delay, and a sequence still alive
        // turns this one away.
        UpdateDynamic(delay);
        return delay + (dynamicSequence.IsAlive ? dynamicSequence.Duration : 0);
    }

    /// <summary>A press anywhere closes the open bubble. One on its own chest is left to that chest.</summary>
    public override void Run()
    {
        if (visibleRewardsPointBubble is { } open && Input.Touch is { Phase: TouchPhase.Began } touch
            && !open.Button.Rect.ScreenBounds.Contains(touch.Position))
            HideVisibleBubble();
    }

    public override void Shutdown()
    {
        // Show builds new rows each time, so the old ones would pile up if they stayed.
        DestroyRows();
        base.Shutdown();
    }

    private void Setup()
    {
        LocalizedDurationLabel.ForcedLocalize(localization.TryLocalizeTimeCompact(race.EventDuration).Text, isText: true);
        ShowStateText(LocalizationKeys.CoinRaceTarget, $"<color=#14F111>{race.TargetVisualValue}</color>");

        // The event's type decides how the race is entered: free, or for an ad.
        StartButton.Object.SetActive(race.EventType == EventType.Tournament);
        StartAdsButton.Object.SetActive(race.EventType == EventType.AdsTournament);
        if (race.EventType == EventType.AdsTournament)
            Shared<GameAnalyticsService>.Get().SendRewardedOfferEvent(AdPlacement.StartRace);

        CreateRows();
        // Pairs chests and rewards by place. A chest without a reward is neither filled nor
        // listened to.
        foreach (var (point, reward) in RewardViews.Zip(race.Rewards))
        {
            point.Init(Shared<RewardsService>.Get().ConvertToVisualRewards(reward.Id));
            point.OnShowBubble += RewardsPoint_OnShowBubble;
            // The chests outlast a showing, so without this the next Show would add the handler
            // twice.
            UntilHidden(() => point.OnShowBubble -= RewardsPoint_OnShowBubble);
            UntilHidden(point.Shutdown);
        }
    }

    private void EventStateUpdated(EventStateType state)
    {
        // An offer for an ad can give way to a free race while the player looks at it.
        if (state.IsGone)
        {
            Close();
            return;
        }

        // Lanes and claim root are put in place first, because the animation starts from where
        // they stand.
        UpdateView(state);
        if (state.IsEnded)
            UpdateDynamic(0);
    }

    private void UpdateView(EventStateType state)
    {
        UpdateClaimView();
        // While a prize waits, this button gives way to the claim button.
        CloseButton.Object.SetActive(!race.IsNeedClaimReward);

        // Only a running or ended race has lanes to show; in other states the player's progress
        // may still be null and must not be read.
        var hasStandings = state == EventStateType.InProgress || state.IsEnded;
        WaitingRoot.SetActive(state == EventStateType.Waiting);
        ProgressRoot.SetActive(hasStandings);
        ContentRoot.SetActive(hasStandings);
        if (hasStandings)
        {
            UpdatePlayerView();
            UpdateBotsViews();
        }

        // The start sets the time before the state, so the timer would stay empty until the first tick.
        if (state == EventStateType.InProgress && race.EventTime.CurrentValue > TimeSpan.Zero)
            ShowTime(localization.TryLocalizeTime(race.EventTime.CurrentValue).Text);
        else if (state.IsEnded)
            ShowResult();
    }

    private void ShowResult()
    {
        // With no prize waiting the first bot is named as the winner, so Bots must not be empty
        // here.
        if (race.IsNeedClaimReward)
            ShowStateText(LocalizationKeys.CoinRaceYouWon);
        else
            ShowStateText(LocalizationKeys.CoinRaceOtherPlayerWon, Leaderboard.Bots[0].Name);

        ShowFinished();
        HideVisibleBubble();
        foreach (var point in RewardViews)
            point.Activate(0);
    }

    private void ShowStateText(string key, string? value = null) =>
        LocalizedRaceStateTextLabel.ForcedLocalize(localization.TryLocalize(key, value).Text, isText: true);

    /// <summary>
    /// Goes by the current state, not by the text: a tick that arrives after the end writes the
    /// finished line instead of a time.
    /// </summary>
    private void ShowTime(string text)
    {
        if (State.IsRunning)
            LocalizedProgressTimerLabel.ForcedLocalize(text, isText: true);
        else if (State == EventStateType.Waiting)
            WaitingTimerLabel.ForcedLocalize(text, isText: true);
        else
            ShowFinished();
    }

    /// <summary>
    /// Passes a key, unlike the ready-made texts elsewhere, so isText is false.
    /// </summary>
    private void ShowFinished() => LocalizedProgressTimerLabel.ForcedLocalize(LocalizationKeys.CoinRaceFinished, isText: false);

    // The offer may have been replaced during the ad; the player has paid for a race, and gets the one that is there.
    private void StartRace()
    {
        // The pattern fails on a missing event and on one no longer waiting, so a late or repeated
        // call starts nothing.
        if (eventsService.EventController.CurrentValue is { EventState.CurrentValue: EventStateType.Waiting } offer)
            offer.StartEvent();
    }

    private void StartAdsButton_OnClick() => Shared<AdsService>.Get().ShowRewarded(AdPlacement.StartRace, isRewarded =>
    {
        // An ad without a reward leaves the offer as it was. The callback works on the events
        // service alone, not on the widgets.
        if (isRewarded)
            StartRace();
    });

    private void ClaimButton_OnClick()
    {
        Close();
        // The service handles the prize; the screen only passes the claim on.
        eventsService.ClaimEventReward();
    }

    /// <summary>
    /// Serves both close buttons. With the rules open, a press closes only them; otherwise it
    /// closes the dialog and may drop the event as well.
    /// </summary>
    private void CloseButton_OnClick()
    {
        if (InfoCanvas.BlocksTaps)
        {
            // Taps stay blocked until the fade ends, so a quick second press comes back to this
            // branch and does not close the dialog.
            Tween.Alpha(InfoCanvas, 0, InfoFadeSeconds).OnComplete(() => InfoCanvas.BlocksTaps = false);
            return;
        }

        Close();
        if (eventsService.EventController.CurrentValue is not { } current)
            return;

        // Closing a free race that is still waiting counts as declining it, unless the rewarded
        // ads limit is enabled. An ad race on offer or a race in progress is kept; an ended one is
        // cleared whatever its type.
        var isSkipped = current is { EventType: EventType.Tournament, EventState.CurrentValue: EventStateType.Waiting }
            && !Shared<AdsService>.Get().IsRewardedAdsLimitEnabled;
        if (isSkipped || current.EventState.CurrentValue.IsEnded)
            current.ClearEvent();
    }

    private void InfoButton_OnClick()
    {
        // Set before the fade, so the rules catch taps while still faint and the next close press
        // applies to them.
        InfoCanvas.BlocksTaps = true;
        Tween.Alpha(InfoCanvas, 1, InfoFadeSeconds);
    }

    private void RewardsPoint_OnShowBubble(RewardsPoint rewardsPoint)
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        // The old bubble goes before the new one is recorded; the other way round, the one just
        // opened would be hidden.
        HideVisibleBubble();
        visibleRewardsPointBubble = rewardsPoint;
    }

    /// <summary>
    /// Does nothing when no bubble is open, so callers need not check.
    /// </summary>
    private void HideVisibleBubble()
    {
        visibleRewardsPointBubble?.HideBubble();
        visibleRewardsPointBubble = null;
    }
}
