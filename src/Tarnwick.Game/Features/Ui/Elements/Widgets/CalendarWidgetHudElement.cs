namespace Tarnwick.Game;

/// <summary>Opens the calendar.</summary>
public sealed class CalendarWidgetHudElement : FeatureWidgetHudElement, ICollectedHudElement, IPreviewable
{
    private const string CalendarKey = "game_calendar";
    private const string UnlockLevel = "5";

    private readonly CalendarLevelsData data = null!;
    private readonly SaveData saveData = null!;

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
        if (!saveData.OpenedFeatures.Contains(FeaturePreviewType))
            saveData.OpenedFeatures.Add(FeaturePreviewType);
        World.NewEntityWith(new SaveProgressRequest { Reason = SaveReason.CalendarUnlocked });
        LocalizedTitleLabel.ForcedLocalize(CalendarKey);
    }

    public void PlayCollectedAnimation() { }

    public void PlayStepCollectedAnimation() { }

    private void OnPress()
    {
        if (Services.CalendarLevels.IsFeatureOpened)
            Open(UiScreenType.Calendar);
        else
            Refuse(UnlockLevel);
    }
}
