/*
 * Shows on the level-up screen how near the next feature is. ShowNextFeature gets the entrance's
 * duration from Show, reads the start and end percentages, and has PlayProgressAnimation drive
 * ShowPercent from one to the other. CollectRewardAndContinue completes progressSequence if the
 * player goes on early.
 */
namespace Tarnwick.Game;

public sealed partial class LevelUpScreen
{
    private const int FirstLevelUp = 2;
    private const float ProgressStartShare = 0.96f;
    private const float ProgressSeconds = 0.85f;
    private const float ConfettiTime = 0.77f;
    /// <summary>
    /// The percentages are rounded up beforehand, so a factor of 0.994 becomes 100 and celebrates,
    /// while 0.985 becomes 99 and does not.
    /// </summary>
    private const float ReachedPercent = 99.5f;
    private const float FullFill = 0.99f;

    private Tween progressSequence;

    public required SceneObject NewItemViewRoot { get; init; }
    public required Image NewItemIcon { get; init; }
    public required Image NewItemProgressImage { get; init; }
    public required Label NewItemPercentLabel { get; init; }
    public required SceneObject VfxSingleConfetti { get; init; }

    private void ShowNextFeature(float showDuration)
    {
        var (level, isStreakOn) = (saveData.PlayerLevel, runtimeData.IsWinStreakEnabled);
        var feature = stagesProgressData.GetNextFeatureToShow(level, isStreakOn);
        NewItemViewRoot.SetActive(feature != FeatureType.None);
        if (feature == FeatureType.None)
            return;

        var fromPercent = level == FirstLevelUp ? 0 : MathF.Ceiling(100 * stagesProgressData.GetFeaturePreviousFactor(level, isStreakOn));
        var toPercent = MathF.Ceiling(100 * stagesProgressData.GetFeatureOpeningFactor(level, isStreakOn));
        NewItemIcon.Sprite = Shared<VisualPresetsData>.Get().GetFeatureVisualData(feature)?.Icon;
        // Drawn at once, since the tween waits for most of the entrance before its first step.
        ShowPercent(fromPercent);
        PlayProgressAnimation(fromPercent, toPercent, showDuration * ProgressStartShare);
    }

    private void PlayProgressAnimation(float fromPercent, float toPercent, float delay)
    {
        progressSequence = Tween.Sequence(target: this)
            .Chain(Tween.Value(fromPercent, toPercent, ProgressSeconds, ShowPercent, Ease.OutSine, delay));
        if (toPercent <= ReachedPercent)
            return;

        // The icon's pulse follows the fill, which ends at delay + 0.85, but the confetti is set
        // by absolute time and bursts 0.08 seconds earlier.
        progressSequence
            .Chain(Tween.Scale(NewItemIcon.Transform, 1.25f, 0.15f, Ease.OutSine))
            .Chain(Tween.Scale(NewItemIcon.Transform, 1, 0.1f, Ease.InSine))
            .InsertCallback(delay + ConfettiTime, () =>
            {
                VfxSingleConfetti.SetActive(true);
                SoundHelper.PlayUiSound(SoundId.UIConfetti);
            });
    }

    private void ShowPercent(float percent)
    {
        // Above 99 percent the bar is drawn full while the label still rounds: 99.2 fills the bar
        // and reads 99.
        NewItemProgressImage.FillAmount = percent / 100 > FullFill ? 1 : percent / 100;
        NewItemPercentLabel.SetShare((long)MathF.Round(percent, MidpointRounding.AwayFromZero), Amounts.Marks);
    }
}
