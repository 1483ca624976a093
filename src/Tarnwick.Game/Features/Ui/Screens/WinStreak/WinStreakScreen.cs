/*
 * Runs the win streak dialog: a strip of levels, a timer pill, and either a looping demonstration
 * of merges or a hint to start a streak. Show opens the strip first, because whether the strip
 * moves decides how long the demonstration waits. The timer follows a subscription that ends when
 * the screen hides. The demonstration is an endless routine, which Show stops before it starts
 * another and Shutdown stops for good. Each round of it fills the dots, makes the reward's icon
 * swell, and moves to the next kind of reward.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>Explains the win streak: how high it stands, how long it lasts, and what merges earn.</summary>
public sealed class WinStreakScreen : UiScreenWithAnimation
{
    private const string HeartSprite = "59";
    private const float StreakAnimationDelay = 0.3f;
    private const float StreakAnimationWaitProgressDelay = 1.2f;
    private const float StreakAnimationPause = 0.7f;
    private const float EmptyDotsSeconds = 0.1f;
    private const float DotStartScale = 1.85f;
    private const float DotDelay = 0.05f;
    /// <summary>
    /// Matches DemonstrationDots in the template, which builds the row.
    /// </summary>
    private const int ShownDots = 3;

    private static readonly WinStreakRewardType[] RewardsSequence =
        [WinStreakRewardType.SoftCurrency, WinStreakRewardType.HighTierCoin, WinStreakRewardType.RainbowCoin];

    /// <summary>
    /// The reward that the next round will show. It is not reset in Show, so a reopened screen goes
    /// on from where the cycle stood.
    /// </summary>
    private int animationRewardIndex;

    public override UiScreenType ScreenType => UiScreenType.WinStreak;

    public required Button CloseButton { get; init; }
    public required LevelUpWinStreakView LevelUpWinStreakView { get; init; }
    public required SceneObject StreakBonusEnabledRoot { get; init; }
    public required SceneObject StreakBonusDisabledRoot { get; init; }
    public required WinStreakCoreHudPoint[] StreakDots { get; init; }
    public required Image RewardIcon { get; init; }
    public required SceneObject TimerRoot { get; init; }
    public required LocalizedUiTextLabel LocalizedTimerLabel { get; init; }
    public required LocalizedUiTextLabel LocalizedDescriptionLabel { get; init; }
    public required Color DescriptionHighlightColor { get; init; }

    private static LocalizationService Localization => Shared<LocalizationService>.Get();

    public override void Init()
    {
        base.Init();
        LevelUpWinStreakView.Init(isLocked: false);
    }

    public override void Shutdown()
    {
        LevelUpWinStreakView.Shutdown();
        StopAllRoutines();
        base.Shutdown();
    }

    /// <summary>
    /// Returns the base screen's duration unchanged; the demonstration's extra delays do not
    /// lengthen it.
    /// </summary>
    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        Listen(CloseButton, CloseWithClick);
        var isStripMoving = LevelUpWinStreakView.Show(duration, withDynamic: true);
        UntilHidden(LevelUpWinStreakView.Hide);
        UntilHidden(Shared<RuntimeData>.Get().WinStreakSecondsLeft.Subscribe(UpdateTimerLabel));

        // The colour and the sprite go in as arguments of the translated sentence. The result is
        // finished text and no longer a key, hence isText.
        var highlight = DescriptionHighlightColor.ToHex();
        var description = Localization.TryLocalize(LocalizationKeys.WinStreakScreenDescription, highlight, HeartSprite);
        LocalizedDescriptionLabel.ForcedLocalize(description.Text, isText: true);

        var hasStreak = Shared<SaveData>.Get().WinSteakLevel > 0;
        StreakBonusEnabledRoot.SetActive(hasStreak);
        StreakBonusDisabledRoot.SetActive(!hasStreak);
        // The routine has no end of its own, so without this a second Show would run two loops
        // over the same dots.
        StopAllRoutines();
        // With a duration of 0.5 the first dot waits 0.8 seconds, or 2 seconds when the strip is
        // moving, so the two animations do not compete.
        if (hasStreak)
            StartRoutine(StreakAnimation(duration + StreakAnimationDelay + (isStripMoving ? StreakAnimationWaitProgressDelay : 0)));
        return duration;
    }

    /// <summary>
    /// Null means that no time is running, and hides the whole pill rather than showing an empty
    /// one.
    /// </summary>
    private void UpdateTimerLabel(TimeSpan? timeLeft)
    {
        TimerRoot.SetActive(timeLeft is not null);
        if (timeLeft is not { } time)
            return;

        LocalizedTimerLabel.ForcedLocalize(Localization.TryLocalizeTime(time).Text, isText: true);
        // A language's longer units, as German "2 Tg. 04 Std.", widen the pill rather than crowd its rim.
        // Its rounded end takes half its height from the room beside the last letter.
        var ends = WinStreakScreenTemplate.TimerText.Left + WinStreakScreenTemplate.TimerText.Right + TimerRoot.Rect.Height / 2;
        // With a pill 80 high the ends take 56 + 20 + 40 = 116: a text of 180 keeps the width at
        // 320, and one of 250 widens it to 366. Taking the maximum anew lets the pill shrink back
        // when the text gets shorter.
        TimerRoot.Rect.Width = MathF.Max(WinStreakScreenTemplate.TimerWidth, LocalizedTimerLabel.Label.PreferredWidth + ends);
    }

    /// <summary>
    /// Only the first round waits for startDelay; later ones show the empty dots for 0.1 seconds.
    /// </summary>
    private IEnumerator<Wait> StreakAnimation(float startDelay)
    {
        for (var delay = startDelay; ; delay = EmptyDotsSeconds)
        {
            ResetStreakDots();
            yield return Wait.Seconds(delay);

            // A reward of three merges, whatever the template holds.
            foreach (var dot in StreakDots.Take(ShownDots))
                yield return Wait.For(dot.Stamp(DotStartScale, DotDelay));
            yield return Wait.For(Tween.Sequence()
                .Chain(Tween.Scale(RewardIcon.Transform, 1.3f, 0.35f, Ease.InCubic))
                .Chain(Tween.Scale(RewardIcon.Transform, 1, 0.25f, Ease.InQuad)));
            yield return Wait.Seconds(StreakAnimationPause);
        }
    }

    /// <summary>
    /// Empties the whole row, then shows the current reward and steps the index, which wraps from 2
    /// to 0. The icon therefore changes while the dots are empty, before the first stamp.
    /// </summary>
    private void ResetStreakDots()
    {
        foreach (var dot in StreakDots)
            dot.IsFilled = false;
        RewardIcon.Sprite = Shared<UiData>.Get().Gameplay.GetWinStreakRewardUiDataByRewardType(RewardsSequence[animationRewardIndex]).Icon;
        animationRewardIndex = (animationRewardIndex + 1) % RewardsSequence.Length;
    }
}
