namespace Tarnwick.Game;

/// <summary>The tuning of the interface.</summary>
public sealed class UiData : DataSection
{
    public WorldUiPositioningData WorldUiPositioning { get; init; } = new();
    public required MainMenuUiData MainMenu { get; init; }
    public required PopupTextData PopupText { get; init; }
    public required GameplayUiData Gameplay { get; init; }
    public required TutorialData Tutorial { get; init; }
    public required BoostersUiData Boosters { get; init; }
    public required ProgressionsItemsData ProgressionsItems { get; init; }
    public required CollectFlowData CollectFlow { get; init; }
    public UiNotificationHintsData NotificationHints { get; init; } = new();
    public CustomCursorData CustomCursor { get; init; }

    public override void Init()
    {
        PopupText.Init();
        ProgressionsItems.Init();
        NotificationHints.Init();
    }
}

/// <summary>Where labels stand beside the things on the board.</summary>
public sealed class WorldUiPositioningData
{
    public Vector3 HiddenCoinsIndicatorOffset { get; init; } = new(0, 1, -0.55f);
}

/// <summary>The main menu's motion. <paramref name="CoinRotation"/> is in Euler angles.</summary>
public sealed record MainMenuUiData(Vector2 ScrollSpeed, float ControlPanelIconsUpOffset, Vector3 CoinOffset, Vector3 CoinRotation);

/// <summary>The tint of a booster's button, and the spin of its icon.</summary>
public sealed record BoostersUiData(Color EnabledColor, Color DisabledColor, float RewindAnimationDuration, Ease RewindAnimationEase);

/// <summary>A picture in place of the pointer, for recordings.</summary>
public readonly record struct CustomCursorData(bool IsEnabled, Sprite? CursorTexture, Vector2 Hotspot);
