/*
 * Keeps the daily rewards screen in step with DailyRewardsService and the ad limit. Show
 * subscribes to the service and the rows, fills in the rewards and calls Refresh for the first
 * state. Run then polls the timers, and swaps a waiting view for a ready one when its time has
 * come. Claims go to the service first, and the views are redrawn from what it reports afterwards.
 */
namespace Tarnwick.Game;

/// <summary>Shows the timed gift and the day's track, and passes their claims on to the service.</summary>
public sealed class DailyRewardsScreen : UiScreenWithAnimation
{
    /// <summary>
    /// The row that can be claimed next. It keeps its last value once the track is finished, so Run
    /// checks for that case first.
    /// </summary>
    private DailyRewardItemView? currentRewardItemView;

    public override UiScreenType ScreenType => UiScreenType.DailyRewards;

    public required Button CloseButton { get; init; }

    public required Button ClaimButton { get; init; }

    public required Label RewardLabel { get; init; }

    /// <summary>Its parent takes the claim button's place while the gift renews.</summary>
    public required CountdownLabel LocalizedTimeLabel { get; init; }

    /// <summary>The gift's picture while it renews.</summary>
    public required SceneObject ClaimNotView { get; init; }

    /// <summary>The gift's picture while it is ready.</summary>
    public required SceneObject UnClaimNotView { get; init; }

    public required IReadOnlyList<DailyRewardItemView> RewardViews { get; init; }

    public required CountdownLabel LocalizedResetTimerLabel { get; init; }

    private static DailyRewardsService Service => Shared<DailyRewardsService>.Get();

    private static AdsService Ads => Shared<AdsService>.Get();

    public override float Show(bool isForceShown)
    {
        // Held in a local, so that hiding unsubscribes from the same instance that was subscribed
        // to.
        var service = Service;
        service.OnResetRewards += Refresh;
        UntilHidden(() => service.OnResetRewards -= Refresh);
        Listen(CloseButton, CloseWithClick);
        ListenWithClick(ClaimButton, ClaimButton_OnClick);
        foreach (var view in RewardViews)
        {
            view.OnClaimed += DailyRewardItemView_OnClaimed;
            UntilHidden(() => view.OnClaimed -= DailyRewardItemView_OnClaimed);
        }

        RewardLabel.Text = service.RewardByTime.RewardValue;
        // Init comes before Refresh, since a row needs its index to name its ad placement. There
        // must be a view for each of the service's rewards.
        foreach (var (index, reward) in service.Rewards.Index())
            RewardViews[index].Init(index, reward);
        Refresh();
        return base.Show(isForceShown);
    }

    public override void Run()
    {
        // No event announces that the gift is ready, so it is polled here and the button appears
        // while the screen is open.
        if (Service.IsRewardByTimeAvailable)
            UpdateRewardByTime();
        else
            LocalizedTimeLabel.Show(Service.RewardByTimeResetTimeSpan);

        if (Service.AllRewardsClaimed)
        {
            LocalizedResetTimerLabel.Object.SetActive(true);
            LocalizedResetTimerLabel.Show(Service.ResetTimeSpan);
        }
        else if (Ads.IsRewardedAdsLimitEnabled && currentRewardItemView is { } next)
        {
            // Redraws once, when the limit has lifted: UpdateRewards makes the row ready, so the
            // condition fails on the next run and the offer event is not sent over and over.
            if (Ads.IsRewardedAdsLimitAvailable && next.Status == DailyRewardItemStatus.AdsNotAvailable)
                UpdateRewards();
            else
                next.WaitingAdsLabel.Show(Ads.ResetAdsLimitedTimeSpan);
        }
    }

    private void Refresh()
    {
        // Hidden by default; Run shows it again if all rewards are claimed.
        LocalizedResetTimerLabel.Object.SetActive(false);
        UpdateRewardByTime();
        UpdateRewards();
    }

    private void UpdateRewardByTime()
    {
        var isReady = Service.IsRewardByTimeAvailable;
        ClaimButton.Object.SetActive(isReady);
        // The label's parent is switched, so that its trough goes with it.
        LocalizedTimeLabel.Object.Parent!.SetActive(!isReady);
        ClaimNotView.SetActive(!isReady);
        UnClaimNotView.SetActive(isReady);
    }

    private void UpdateRewards()
    {
        // With a last claimed index of 1, next is 2: rows 0 and 1 are claimed, row 2 is ready or
        // waits for ads, and later ones are locked. With all claimed, next equals the count and
        // matches no row.
        var next = Service.LastClaimedRewardIndex + 1;
        var nextStatus = Ads.IsRewardedAdsLimitAvailable ? DailyRewardItemStatus.ReadyToClaim : DailyRewardItemStatus.AdsNotAvailable;
        for (var i = 0; i < Service.Rewards.Count; i++)
        {
            if (i == next)
                currentRewardItemView = RewardViews[i];
            RewardViews[i].UpdateView(i < next ? DailyRewardItemStatus.Claimed : i == next ? nextStatus : DailyRewardItemStatus.Locked);
        }
    }

    private void ClaimButton_OnClick()
    {
        Service.ClaimRewardByTime(ClaimButton.Object);
        UpdateRewardByTime();
    }

    private void DailyRewardItemView_OnClaimed(int rewardIndex, SceneObject source)
    {
        // A claim that the service turns down leaves the rows as they are.
        if (Service.TryClaimReward(rewardIndex, source))
            UpdateRewards();
    }
}
