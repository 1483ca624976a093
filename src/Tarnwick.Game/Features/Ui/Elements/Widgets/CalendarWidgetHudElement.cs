/*
 * Shows the calendar's tile, captioned with its name once the feature is open and with the level
 * to reach before that. Show picks the caption, UpdatePreviewData changes it when the feature is
 * unlocked, and OnPress asks again whether it is open before it opens the screen or refuses.
 */
namespace Tarnwick.Game;

/// <summary>Opens the calendar.</summary>
public sealed class CalendarWidgetHudElement : FeatureWidgetHudElement, ICollectedHudElement, IPreviewable
{
    private const string CalendarKey = "game_calendar";
    /// <summary>
    /// The refusal names this level while the caption takes data.OpenAtLevel, so change the two
    /// together.
    /// </summary>
    private const string UnlockLevel = "5";
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.12f;

    private readonly CalendarLevelsData data = null!;
    private readonly SaveData saveData = null!;
    private Tween landing;

    public override HudElementType HudElementType => HudElementType.CalendarWidget;

    public required Button OpenButton { get; init; }

    public required LocalizedUiTextLabel LocalizedTitleLabel { get; init; }

    public bool IsHidden => !Object.IsActive || Shared<UiService>.Get().HasMultipleScreens;

    public Transform FlyTransform => Transform;

    public FeaturePreviewType FeaturePreviewType => FeaturePreviewType.Calendar;

    public Vector2 Destination => Transform.Position.XY;

    public string Description => CalendarKey;

    public bool IsAvailable { get; set; }

    public override void Show()
    {
        base.Show();
        Listen(OpenButton, OnPress);
        if (Services.CalendarLevels.IsFeatureOpened)
            LocalizedTitleLabel.ForcedLocalize(CalendarKey);
        else
            ShowOpeningLevel(LocalizedTitleLabel, data.OpenAtLevel);
    }

    public void UpdatePreviewData()
    {
        // The check keeps the feature from being listed twice; the save is requested either way.
        if (!saveData.OpenedFeatures.Contains(FeaturePreviewType))
            saveData.OpenedFeatures.Add(FeaturePreviewType);
        World.NewEntityWith(new SaveProgressRequest { Reason = SaveReason.CalendarUnlocked });
        LocalizedTitleLabel.ForcedLocalize(CalendarKey);
    }

    // The calendar's boosters land here outside its levels, so it answers each one as a counter would.
    public void PlayCollectedAnimation()
    {
        // Two yoyo cycles go up and back in 0.24 s. Boosters that land meanwhile share that pulse.
        if (!landing.IsAlive)
            landing = Tween.Scale(Transform, PulseScale, PulseSeconds).Repeat(2, CycleMode.Yoyo);
    }

    public void PlayStepCollectedAnimation() => PlayCollectedAnimation();

    public override void Hide()
    {
        // Completed so that the scale ends where the pulse began, and not partway to 1.15.
        landing.Complete();
        base.Hide();
    }

    private void OnPress()
    {
        if (Services.CalendarLevels.IsFeatureOpened)
            Open(UiScreenType.Calendar);
        else
            Refuse(UnlockLevel);
    }
}
