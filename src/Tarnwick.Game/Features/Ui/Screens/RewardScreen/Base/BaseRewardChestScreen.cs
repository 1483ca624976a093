/*
 * Plays a chest reward in two steps: a tap that opens the chest, then a tap that sends the rewards
 * off. Show leaves the claiming and the creation of the views to the base class. The first tap
 * starts the Open clip and, beside it, one tween sequence that carries each view to its place.
 * When that sequence completes, the continue button appears, and its tap hands over to
 * LaunchRewards. Hide ends whatever still runs before the closing clip plays.
 */
namespace Tarnwick.Game;

/// <summary>A reward screen with a chest: a tap opens it, and the rewards leap out to their places.</summary>
public abstract class BaseRewardChestScreen : BaseRewardScreen
{
    public const string OpenAnimationName = "Open";
    public const string HideOpenedAnimationName = "HideOpened";

    /// <summary>From the tap until the first reward leaves the chest.</summary>
    public const float StartFlyDelay = 0.5f;

    private const float RewardStartFlyOffset = 0.1f;
    private const float RewardMoveDuration = 0.5f;
    private const float RewardScaleDuration = 0.25f;
    private const float HideMargin = 0.1f;
    private const float SpeedPerTap = 2;
    private const float TopSpeed = 5;

    private SceneObject? additionalRewardVfx;
    private Tween rewardSequence;

    public required Button GetRewardButton { get; init; }

    /// <summary>Marks the last card of a chest that holds more than its table promises.</summary>
    public required Template CardVfxTemplate { get; init; }

    /// <summary>It leaves as an opened chest rather than by the usual clip.</summary>
    public bool IsOverrideHide { get; init; } = true;

    public override float Show(bool isForceShown)
    {
        // Hidden until OnRewardsPlaced, so that the rewards cannot be sent off before they have
        // left the chest.
        ContinueButton.Object.SetActive(false);
        GetRewardButton.IsInteractable = true;
        Listen(GetRewardButton, GetRewardButton_OnClick);
        Listen(ContinueButton, ContinueButton_OnClick);
        return base.Show(isForceShown);
    }

    public override float Hide(bool isImmediately)
    {
        Animator.Speed = 1;
        // Completing can run OnRewardsPlaced, which may create the card effect, so the effect is
        // destroyed only after this.
        rewardSequence.Complete();
        // The effect hangs on the last view, which leaves the screen to fly; left alive, it could
        // travel along with it.
        additionalRewardVfx?.Destroy();
        additionalRewardVfx = null;
        if (!IsOverrideHide)
            return base.Hide(isImmediately);

        // This path returns the clip's length plus the margin whatever isImmediately says, and
        // does not call base.Hide.
        Animator.Play(HideOpenedAnimationName);
        return Animator.GetClipLength(HideOpenedAnimationName) + HideMargin;
    }

    // The chest's clips call these four at their moments.
    public void OnChestIntro()
    {
        Widgets.HeaderTextEffectHandler.StartHeaderTextAnimation();
        SoundHelper.PlayUiSound(SoundId.UiChestIntro);
    }

    public void OnChestTouchGround() => SoundHelper.PlayUiSound(SoundId.UiChestTouchGround);

    public void OnChestStartOpen() => SoundHelper.PlayUiSound(SoundId.UiChestOpen);

    public void OnChestAfterOpen() => SoundHelper.PlayUiSound(SoundId.UiChestAfterOpen);

    private void GetRewardButton_OnClick()
    {
        // A second tap would start a second sequence over the same views.
        GetRewardButton.IsInteractable = false;
        Animator.Play(OpenAnimationName);
        rewardSequence = Tween.Sequence(target: this);
        foreach (var (index, view) in RewardViews.Index())
        {
            // The third reward (index 2) starts at 0.5 + 0.1 * 2 = 0.7 s, is full size at 0.95 s
            // and in place at 1.2 s. The callback shares that start because it switches the view
            // on and hangs it under the fly transform, to which the target position belongs.
            var start = StartFlyDelay + RewardStartFlyOffset * index;
            rewardSequence
                .InsertCallback(start, () => ActivateRewardView(view))
                .Insert(start, Tween.AnchoredPosition(view.Rect, GetRewardPosition(index), RewardMoveDuration))
                .Insert(start, Tween.Scale(view.Rect, RewardTargetScale, RewardScaleDuration, Ease.InOutBack).From(0f));
        }

        rewardSequence.OnComplete(OnRewardsPlaced);
    }

    private void OnRewardsPlaced()
    {
        ContinueButton.Object.SetActive(true);
        // The effect goes on the last view, so a container with an additional card must hold at
        // least one reward.
        if (CurrentRewardContainer.HasAdditionalCard)
            additionalRewardVfx = CardVfxTemplate.Instantiate(RewardViews[^1]);
        Animator.Speed = 1;
    }

    private void ContinueButton_OnClick()
    {
        if (!rewardSequence.IsAlive)
        {
            // Hidden before the launch, so that one screen launches its rewards once.
            ContinueButton.Object.SetActive(false);
            LaunchRewards();
        }
        else if (rewardSequence.TimeScale < TopSpeed)
        {
            rewardSequence.TimeScale += SpeedPerTap;
            Animator.Speed += SpeedPerTap;
        }
    }
}
