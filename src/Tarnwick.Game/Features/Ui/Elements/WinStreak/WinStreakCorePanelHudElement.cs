/*
 * Shows the merges made towards the next streak reward as filled dots, and animates the panel as
 * the reward comes near. UpdateView compares the logic's counts with the dots and stamps those
 * newly reached; the last two before the reward also move the panel. SetupReward brings in a new
 * reward, PlayRewardAnimation sends it off and PlayResetAnimation empties the dots; the last two
 * return the seconds to wait. The root and reward sequences are shared fields, so each animation
 * ends the running one before it replaces it.
 */
namespace Tarnwick.Game;

/// <summary>The streak's next reward, and a dot for each merge that it takes.</summary>
public sealed class WinStreakCorePanelHudElement : HudElement
{
    private const float DotStartScale = 2.5f;
    private const float DotEffectTime = 0.2f;
    private const float ReactionDelay = 0.16f;
    private const float PopDelay = 0.28f;
    /// <summary>
    /// 0.28 + 0.275 = 0.555 s, so the fade of 0.075 s ends at 0.63 s, just as the icon's growth
    /// does.
    /// </summary>
    private const float FadeTime = PopDelay + 0.275f;
    private const float RewardFlightDelay = 0.47f;
    private const float ResetSeconds = 0.13f;

    private static readonly Vector3 RewardTilt = new(0, 0, 8);

    private readonly SaveData saveData = null!;
    private readonly Services services = null!;
    private readonly LogicModules logic = null!;
    private readonly HybridEntityFactory factory = null!;
    /// <summary>
    /// Starts as true so that the first call to disable gets past the early return and really stops
    /// the emitters.
    /// </summary>
    private bool isBeforeLastEffectsEnabled = true;
    private Tween rootSequence;
    private Tween rewardSequence;

    public override HudElementType HudElementType => HudElementType.WinStreakCorePanel;

    public required Transform Root { get; init; }
    public required SceneObject EnabledRoot { get; init; }
    public required SceneObject DisabledRoot { get; init; }
    public required SceneObject InfoPointRoot { get; init; }
    public required Button ShowWinStreakScreenButton { get; init; }
    public required WinStreakCoreHudPoint[] StreakDots { get; init; }
    public required Transform RewardBackground { get; init; }
    public required Image RewardIcon { get; init; }
    public required Label RewardAmountLabel { get; init; }

    /// <summary>They burn while one merge is missing.</summary>
    public required ParticleEmitter[] BeforeLastEffects { get; init; }

    public Transform RewardIconTransform => RewardIcon.Transform;

    public override void Show()
    {
        base.Show();

        // Where there is a menu, its widget leads to the screen.
        ShowWinStreakScreenButton.IsInteractable = !RuntimeData.IsMainMenu;
        Listen(ShowWinStreakScreenButton, () => services.Ui.ShowScreen(UiScreenType.WinStreak));
        UpdateView();
    }

    public override void UpdateView()
    {
        EnabledRoot.SetActive(saveData.WinSteakLevel > 0);
        DisabledRoot.SetActive(saveData.WinSteakLevel <= 0);
        InfoPointRoot.SetActive(!RuntimeData.IsMainMenu);

        var (merges, target) = (logic.WinStreak.ShownMergesCount, logic.WinStreak.GetCurrentMergesCountToReward());
        DisableNotUsedDots(target);
        // The effects may burn only while exactly one merge is missing. This turns them off; they
        // are turned on by the stamp of the dot before the last.
        if (target != merges + 1)
            DisableBeforeLastEffects();

        // With a target of 5 and 4 merges, dots 0 to 3 are filled. If dot 3 is new, it is stamped
        // with 5 - 3 - 1 = 1 merge left. Dots already filled are passed over, so a repeated call
        // replays nothing.
        for (var i = 0; i < StreakDots.Length; i++)
        {
            if (i >= merges)
                StreakDots[i].IsFilled = false;
            else if (!StreakDots[i].IsFilled)
                FillDot(StreakDots[i], mergesLeft: target - i - 1);
        }
    }

    public void SetupReward(Sprite icon, string amountText)
    {
        (RewardIcon.Sprite, RewardIcon.Alpha) = (icon, 1);
        (RewardAmountLabel.Text, RewardAmountLabel.Alpha) = (amountText, 1);
        // Stopped and not completed: completing a running reward animation would take the alphas
        // just restored back to 0.
        rewardSequence.Stop();
        rewardSequence = ChainRewardScale(Tween.Sequence(), 1, 0.2f, Ease.OutBack);
        // Comes last, as a dot stamped here near the reward completes the sequence just started
        // and may put its own in its place.
        UpdateView();
    }

    /// <returns>The seconds after which the reward may start to fly.</returns>
    public float PlayRewardAnimation()
    {
        rewardSequence.Stop();
        // The icon grows from 0.28 s to 0.63 s and is gone by 0.73 s. Inserted steps count from
        // the start, so the effect comes at 0.47 s, the same moment that is returned for the
        // flight.
        rewardSequence = Tween.Sequence()
            .ChainDelay(PopDelay)
            .Chain(Tween.Scale(RewardIconTransform, 1.65f, 0.35f))
            .Chain(Tween.Scale(RewardIconTransform, 0, 0.1f))
            .Insert(FadeTime, Tween.Alpha(RewardIcon, 0, 0.075f, Ease.OutQuart))
            .Insert(FadeTime, Tween.Alpha(RewardAmountLabel, 0, 0.075f, Ease.OutQuart))
            .InsertCallback(RewardFlightDelay, () =>
            {
                // Produce checks this too, but only after its arguments are worked out, and the
                // position already needs the board.
                if (IsInited)
                    Produce(PrefabId.VfxWinStreakReward, logic.Board.GetDealNearRewardSpawnPosition(RewardIcon.Rect));
            });
        DisableBeforeLastEffects();
        return RewardFlightDelay;
    }

    /// <returns>The seconds until the dots are empty.</returns>
    public float PlayResetAnimation()
    {
        DisableBeforeLastEffects();
        // Shrinking leaves IsFilled true. UpdateView clears it once the count of merges has
        // dropped, and only then can the dot be stamped again.
        foreach (var dot in StreakDots.Where(dot => dot.IsFilled))
            dot.Shrink();
        // Slightly longer than the 0.12 s that a dot takes to shrink.
        return ResetSeconds;
    }

    private void DisableNotUsedDots(int mergesCountToReward)
    {
        // Dots past the target are switched off, so a target of 3 shows dots 0 to 2.
        for (var i = 0; i < StreakDots.Length; i++)
            StreakDots[i].Object.SetActive(i < mergesCountToReward);
    }

    /// <summary>
    /// mergesLeft counts what is still missing after this dot: 1 shakes the panel and lights the
    /// effects, 0 swells it, and more than that only stamps the dot.
    /// </summary>
    private void FillDot(WinStreakCoreHudPoint dot, int mergesLeft)
    {
        var (fill, isNearReward) = (dot.Fill.Object, mergesLeft is 0 or 1);
        var effect = isNearReward ? PrefabId.VfxWinStreakPointFill2 : PrefabId.VfxWinStreakPointFill1;
        dot.Stamp(DotStartScale)
            .InsertCallback(DotEffectTime, () => Produce(effect, dot.Fill.Position))
            .OnComplete(() => fill.RestoreUiSorting(UiOverlayTargets.CanvasOnly, UiOverlayScope.SelfOnly));
        // Applied after Stamp, which completes the dot's earlier sequence, whose OnComplete would
        // otherwise take this sorting away again.
        fill.ApplyOverlayUiSorting(UiOverlayTargets.CanvasOnly, UiOverlayScope.SelfOnly);

        // Completed, never stopped, or the panel would stay swollen.
        rootSequence.Complete();
        if (!isNearReward)
            return;

        // Brings the icon and amount to their final scale before the panel reacts, so that the two
        // animations do not pull at the same transforms.
        rewardSequence.Complete();
        if (mergesLeft == 1)
            ShakeBeforeLast();
        else
            Swell();
    }

    private void Swell() =>
        rootSequence = Tween.Sequence(ReactionDelay).Chain(Tween.Scale(Root, 1.15f, 0.15f)).Chain(Tween.Scale(Root, 1, 0.2f, Ease.OutBack));

    private void ShakeBeforeLast()
    {
        // The panel swells and tilts from 0.16 s to 0.36 s, the burst comes there, and it settles
        // by 0.66 s. The reward's own sequence, 0.16 + 0.3 + 0.2, ends at the same time.
        rootSequence = Tween.Sequence(ReactionDelay)
            .Chain(Tween.Scale(Root, 1.12f, 0.2f, Ease.InQuad))
            .Group(Tween.LocalEulerAngles(RewardBackground, Vector3.Zero, RewardTilt, 0.2f, Ease.InQuad))
            .ChainCallback(() => Produce(PrefabId.VfxWinStreakBeforeLast, Root.Position))
            .Chain(Tween.Scale(Root, 1, 0.3f, Ease.OutBounce))
            .Group(Tween.LocalEulerAngles(RewardBackground, RewardTilt, Vector3.Zero, 0.3f, Ease.OutBounce));
        rewardSequence = ChainRewardScale(Tween.Sequence(ReactionDelay), 1.15f, 0.3f, Ease.InCubic);
        // Adds the way back to the sequence already held in the field, so the result is not
        // needed.
        ChainRewardScale(rewardSequence, 1, 0.2f, Ease.OutBack);
        EnableBeforeLastEffects();
    }

    /// <summary>
    /// The icon's step is chained and the amount's grouped with it, so that both scale together.
    /// </summary>
    private Tween ChainRewardScale(Tween sequence, float scale, float seconds, Ease ease) => sequence
        .Chain(Tween.Scale(RewardIconTransform, scale, seconds, ease))
        .Group(Tween.Scale(RewardAmountLabel.Transform, scale, seconds, ease));

    private void EnableBeforeLastEffects() => SetBeforeLastEffects(isEnabled: true);

    private void DisableBeforeLastEffects() => SetBeforeLastEffects(isEnabled: false);

    private void SetBeforeLastEffects(bool isEnabled)
    {
        // Without this, each UpdateView that finds the effects off would stop the emitters again.
        if (isEnabled == isBeforeLastEffectsEnabled)
            return;

        isBeforeLastEffectsEnabled = isEnabled;
        foreach (var effect in BeforeLastEffects)
        {
            effect.IsEmitting = isEnabled;
            if (isEnabled)
                effect.Play();
            else
                effect.Stop();
        }
    }

    // The panel's animations may outlive the mode, whose effects they use.
    private void Produce(int effect, Vector3 position)
    {
        if (IsInited)
            factory.Produce(effect, position);
    }
}
