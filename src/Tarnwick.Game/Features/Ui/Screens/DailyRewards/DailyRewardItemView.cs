/*
 * Shows one reward of the daily track in one of four states and runs the ad that earns it.
 * DailyRewardsScreen calls Init once with the index and then UpdateView whenever the state
 * changes. The view does not mark itself claimed: it raises OnClaimed, and the screen asks the
 * service and updates the rows.
 */
namespace Tarnwick.Game;

/// <summary>Where a reward of the day's track stands.</summary>
public enum DailyRewardItemStatus
{
    Locked = 0,
    ReadyToClaim = 1,
    Claimed = 2,
    /// <summary>
    /// This reward is next in the track, but the limit on rewarded ads is used up for now.
    /// </summary>
    AdsNotAvailable = 3,
}

/// <summary>One reward of the day's track, which is had for watching an ad.</summary>
public sealed class DailyRewardItemView : SceneComponent
{
    /// <summary>
    /// Zero-based place in the track, which also ends the ad placement's name. It must be set
    /// before UpdateView, which may send that placement.
    /// </summary>
    private int index;

    /// <summary>The ad was watched to its end. Gives the reward's index, and the object that its icons start from.</summary>
    public event Action<int, SceneObject>? OnClaimed;

    public required Image IconImage { get; init; }

    public required LocalizedUiTextLabel LocalizedRewardLabel { get; init; }

    public required SceneObject LockView { get; init; }

    public required SceneObject ClaimView { get; init; }

    public required Button AdsButton { get; init; }

    public required Button WaitingAdsButton { get; init; }

    public required CountdownLabel WaitingAdsLabel { get; init; }

    /// <summary>The row's back once the reward is claimed.</summary>
    public required SceneObject ClaimNotView { get; init; }

    /// <summary>The row's back until then.</summary>
    public required SceneObject UnClaimNotView { get; init; }

    public DailyRewardItemStatus Status { get; private set; }

    private string Placement => $"{AdPlacement.DailyRewards}{index}";

    public void Init(int trackIndex, VisualReward reward)
    {
        (index, IconImage.Sprite) = (trackIndex, reward.Icon);
        LocalizedRewardLabel.ForcedLocalize(reward.RewardValue, isText: true);
    }

    /// <summary>
    /// Switches every part on each call, so any state can follow any other. A locked row, for
    /// example, shows the lock on the unclaimed back.
    /// </summary>
    public void UpdateView(DailyRewardItemStatus status)
    {
        LockView.SetActive(status == DailyRewardItemStatus.Locked);
        AdsButton.Object.SetActive(status == DailyRewardItemStatus.ReadyToClaim);
        ClaimView.SetActive(status == DailyRewardItemStatus.Claimed);
        ClaimNotView.SetActive(status == DailyRewardItemStatus.Claimed);
        UnClaimNotView.SetActive(status != DailyRewardItemStatus.Claimed);
        WaitingAdsButton.Object.SetActive(status == DailyRewardItemStatus.AdsNotAvailable);
        // Sent on each call with this state, not only on a change, so needless calls would count
        // the offer again.
        if (status == DailyRewardItemStatus.ReadyToClaim)
            Shared<GameAnalyticsService>.Get().SendRewardedOfferEvent(Placement);
        Status = status;
    }

    protected override void OnEnable()
    {
        // Bound while enabled and unbound in OnDisable, so that switching the row off and on does
        // not double a click.
        AdsButton.Clicked += AdsButton_OnClick;
        WaitingAdsButton.Clicked += WaitingAdsButton_OnClick;
    }

    protected override void OnDisable()
    {
        AdsButton.Clicked -= AdsButton_OnClick;
        WaitingAdsButton.Clicked -= WaitingAdsButton_OnClick;
    }

    private void AdsButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        Shared<AdsService>.Get().ShowRewarded(Placement, isWatched =>
        {
            // An ad broken off raises nothing, and the row stays ready for another try.
            if (isWatched)
                OnClaimed?.Invoke(index, AdsButton.Object);
        });
    }

    /// <summary>
    /// The waiting button starts no ad and only tells the player why.
    /// </summary>
    private void WaitingAdsButton_OnClick() => AnnouncerHelper.RefuseLimitedAd(WaitingAdsButton);
}
