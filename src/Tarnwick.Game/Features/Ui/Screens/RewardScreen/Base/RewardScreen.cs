/*
 * Brings the rewards in by a staggered sequence that begins when the duration returned by the base
 * Show has passed. The continue button has two meanings: while the sequence runs, a tap completes
 * it, and afterwards a tap clears the saved level reward, requests a save and launches the
 * flights. Hide completes the sequence too.
 */
namespace Tarnwick.Game;

/// <summary>A reward screen without a chest: the rewards pop in one after another as soon as it shows.</summary>
public abstract class RewardScreen : BaseRewardScreen
{
    private const float RewardAppearDelay = 0.1f;
    private const float ScaleOvershoot = 1.1f;
    private const float ScaleOvershootDuration = 0.5f;
    private const float ScaleSettleDuration = 0.5f;

    private Tween appearSequence;

    public bool IsAppearComplete => !appearSequence.IsAlive;

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        // ContinueButton_OnClick leaves the button disabled after a launch, so Show enables it
        // again.
        ContinueButton.IsEnabled = true;
        Listen(ContinueButton, ContinueButton_OnClick);
        AnimateRewardsAppear(duration);
        return duration;
    }

    public override float Hide(bool isImmediately)
    {
        appearSequence.Complete();
        return base.Hide(isImmediately);
    }

    private void AnimateRewardsAppear(float delay)
    {
        appearSequence = Tween.Sequence(target: this);
        foreach (var (index, view) in RewardViews.Index())
        {
            // The third reward starts 0.2 s after the delay, grows for 0.5 s and settles for
            // another 0.5 s. A lone reward has a target scale of 1.5, so it peaks at 1.65.
            var (start, position) = (delay + RewardAppearDelay * index, GetRewardPosition(index));
            appearSequence
                .InsertCallback(start, () =>
                {
                    // This changes the parent, so the position, which is relative to the new one,
                    // is set after it.
                    ActivateRewardView(view);
                    view.Rect.AnchoredPosition = position;
                })
                .Insert(start, Tween.Scale(view.Rect, ScaleOvershoot * RewardTargetScale, ScaleOvershootDuration).From(0f))
                .Insert(start + ScaleOvershootDuration, Tween.Scale(view.Rect, RewardTargetScale, ScaleSettleDuration, Ease.InOutQuad));
        }
    }

    private void ContinueButton_OnClick()
    {
        if (!IsAppearComplete)
        {
            appearSequence.Complete();
            return;
        }

        ContinueButton.IsEnabled = false;
        // Cleared before the save is requested, so that the save does not keep the reward as still
        // owed.
        Shared<SaveData>.Get().FinishedLevelReward = 0;
        Shared<EcsWorld>.Get().NewEntityWith(new SaveProgressRequest { Reason = SaveReason.Win });
        LaunchRewards();
    }
}
