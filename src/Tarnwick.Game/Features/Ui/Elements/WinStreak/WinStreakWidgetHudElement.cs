/*
 * Draws the streak's tile in one of three states: open, locked by level, or switched off. Show
 * subscribes to WinStreakSecondsLeft, and each value that arrives redraws the title and the bar. A
 * press goes through the same checks as the drawing, so what it does matches what the tile shows.
 * UpdatePreviewData records the feature as opened, asks for a save and redraws.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>The streak in the main menu: its level or its time left, and the way to its screen.</summary>
public sealed class WinStreakWidgetHudElement : FeatureWidgetHudElement, IPreviewable
{
    private const string NoticeUnlockLevel = "7";

    private readonly StaticData data = null!;
    private readonly StagesProgressData stagesProgressData = null!;
    private readonly SaveData saveData = null!;

    public override HudElementType HudElementType => HudElementType.WinStreakWidget;

    /// <summary>Only an open streak has levels to fill it with; a locked one names its level alone.</summary>
    public required SceneObject ProgressBar { get; init; }

    public required Image ProgressImage { get; init; }
    public required Button OpenButton { get; init; }
    public required LocalizedUiTextLabel LocalizedTitleLabel { get; init; }

    public FeaturePreviewType FeaturePreviewType => FeaturePreviewType.WinStreak;
    public Vector2 Destination => Transform.Position.XY;
    public string Description => LocalizationKeys.WinStreakName;
    public bool IsAvailable { get; set; }

    private bool IsUnlocked =>
        stagesProgressData.IsFeatureUnlocked(FeatureType.WinStreak, saveData.PlayerLevel, RuntimeData.IsWinStreakEnabled);

    public override void Show()
    {
        base.Show();
        Listen(OpenButton, OnPress);
        UntilHidden(RuntimeData.WinStreakSecondsLeft.Subscribe(UpdateTitleLabelAndProgress));
    }

    public void UpdatePreviewData()
    {
        // The check keeps a second call from adding the feature twice; the save is requested
        // either way.
        if (!saveData.OpenedFeatures.Contains(FeaturePreviewType))
            saveData.OpenedFeatures.Add(FeaturePreviewType);
        World.NewEntityWith<SaveProgressRequest>().Reason = SaveReason.WinStreakUnlocked;
        // With null the title shows the level, until WinStreakSecondsLeft next gives a time.
        UpdateTitleLabelAndProgress(null);
    }

    private void UpdateTitleLabelAndProgress(TimeSpan? leftTime)
    {
        var texts = Services.Localization;
        ProgressBar.SetActive(IsUnlocked);
        if (IsUnlocked)
        {
            // Level 3 of 5 rewards fills 0.6 of the bar. Without the cast the division would be
            // between integers and give 0 for each level below the last.
            var (level, levels) = (saveData.WinSteakLevel, data.Gameplay.WinStreak.Rewards.Length);
            ProgressImage.FillAmount = (float)level / levels;
            // A time left takes the place of the level. The level is capped in the text only, so 6
            // of 5 reads 5/5.
            SetTitle(leftTime is { } time
                ? texts.TryLocalizeTime(time).Text
                : $"{texts.TryLocalize(LocalizationKeys.WinStreakShortName).Text} {Math.Min(level, levels)}/{levels}");
        }
        else if (RuntimeData.IsWinStreakEnabled)
        {
            ProgressImage.FillAmount = 0;
            // Without unlock data the level named is 0.
            ShowOpeningLevel(LocalizedTitleLabel, stagesProgressData.GetFeatureUnlockData(FeatureType.WinStreak)?.PlayerLevel ?? 0);
        }
        else
        {
            // The streak is off and not merely locked, so the widget hides itself.
            SetTitle(texts.TryLocalizeTime(TimeSpan.Zero).Text);
            Services.Hud.HideHudElement(HudElementType);
        }
    }

    private void SetTitle(string text) => LocalizedTitleLabel.ForcedLocalize(text, isText: true);

    private void OnPress()
    {
        // A streak locked by level answers with a notice, one that is off only with the blocked
        // sound.
        if (IsUnlocked)
            Open(UiScreenType.WinStreak);
        else if (RuntimeData.IsWinStreakEnabled)
            Refuse(NoticeUnlockLevel);
        else
            SoundHelper.PlayUiSound(World, SoundId.UiButtonBlock);
    }
}
