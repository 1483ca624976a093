/*
 * Places a point on the track for each reward container and fills the track's image as progress
 * grows. InitRewardsContainers has to come before ActivateReward, CompleteReward and ResetReward,
 * which index the list it builds in the containers' order. The points report back through events:
 * an opening bubble closes the one shown before it, and a claim is passed on as the point's index.
 * Shutdown detaches those handlers and ends a running fill.
 */
namespace Tarnwick.Game;

/// <summary>A track that fills towards prizes, of which at most one shows its bubble. It stands on the track's rectangle.</summary>
public sealed class RewardsProgressBar : SceneComponent
{
    private const float FillSeconds = 0.65f;
    private const float FullFrom = 0.99f;

    private readonly List<RewardsPoint> rewardsPoints = [];
    private RewardsPoint? visibleRewardsPointBubble;
    /// <summary>
    /// The fill last asked for, which tells a gain from a drop; currentProgressFactor is the one
    /// last painted, from which an animation starts.
    /// </summary>
    private float lastProgressFactor = -1;
    private float currentProgressFactor = -1;
    private Tween progressSequence;

    /// <summary>Carries the index of the point.</summary>
    public event Action<int>? OnClaimReward;

    public required Image ProgressImage { get; init; }

    /// <summary>Builds an object with a <see cref="RewardsPoint"/>.</summary>
    public required Template PointTemplate { get; init; }

    public IReadOnlyList<RewardsPoint> RewardsPoints => rewardsPoints;

    public void InitRewardsContainers(IEnumerable<IProgressRewardsContainer> containers, int maxProgressCount)
    {
        rewardsPoints.ForEach(point => point.Object.Destroy());
        rewardsPoints.Clear();
        // The old points are gone, so a bubble remembered from them must not be hidden later.
        visibleRewardsPointBubble = null;
        foreach (var container in containers)
        {
            // Progress becomes a distance from the left end: on a track 600 wide with a maximum of
            // 30, a container at 10 stands at 200.
            var point = PointTemplate.Instantiate(this)
                .Pinned(Anchor.Left, this.Rect.Width / maxProgressCount * container.GetProgress)
                .Get<RewardsPoint>();
            point.Init(Shared<RewardsService>.Get().ConvertToVisualRewards(container.Rewards), container.GetProgress);
            point.OnShowBubble += KeepOnlyBubbleOf;
            point.OnClaimReward += Claim;
            rewardsPoints.Add(point);
        }
    }

    /// <summary>Only a gain is animated.</summary>
    public void UpdateProgress(float progressFactor, bool isImmediately, float delay = 0, Action? onComplete = null)
    {
        var isJump = isImmediately || progressFactor < lastProgressFactor;
        lastProgressFactor = progressFactor;

        // A fill still under way would paint over this one.
        progressSequence.Complete();
        if (isJump)
        {
            (currentProgressFactor, ProgressImage.FillAmount) = (progressFactor, progressFactor);
            onComplete?.Invoke();
            return;
        }

        progressSequence = Tween.Value(currentProgressFactor, progressFactor, FillSeconds, Paint, Ease.OutSine, delay, this)
            .OnComplete(() => onComplete?.Invoke());
    }

    public void Hide()
    {
        HideVisibleRewardBubble();
        progressSequence.Complete();
    }

    public void Shutdown()
    {
        foreach (var point in rewardsPoints)
        {
            point.OnShowBubble -= KeepOnlyBubbleOf;
            point.OnClaimReward -= Claim;
            point.Shutdown();
        }

        Hide();
    }

    public void HideVisibleRewardBubble()
    {
        visibleRewardsPointBubble?.HideBubble();
        visibleRewardsPointBubble = null;
    }

    public void ActivateReward(int index, float delay = 0) => rewardsPoints[index].Activate(delay);

    public void CompleteReward(int index) => rewardsPoints[index].Complete();

    public void ResetReward(int index) => rewardsPoints[index].Reset();

    /// <summary>
    /// The last hundredth is painted as full, so 0.995 shows as 1, while the stored factor stays
    /// exact.
    /// </summary>
    private void Paint(float factor) => (currentProgressFactor, ProgressImage.FillAmount) = (factor, factor > FullFrom ? 1 : factor);

    /// <summary>
    /// A point raises its event before it switches its own bubble on, so hiding the remembered
    /// bubble here cannot close the new one, even when both belong to the same point.
    /// </summary>
    private void KeepOnlyBubbleOf(RewardsPoint point)
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        HideVisibleRewardBubble();
        visibleRewardsPointBubble = point;
    }

    private void Claim(RewardsPoint point) => OnClaimReward?.Invoke(rewardsPoints.IndexOf(point));
}
