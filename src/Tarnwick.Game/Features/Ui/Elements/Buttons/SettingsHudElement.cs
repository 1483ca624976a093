/*
 * Opens the settings screen when pressed, and replaces the usual way to appear with SlideByMode.
 */
namespace Tarnwick.Game;

/// <summary>Opens the settings.</summary>
public sealed class SettingsHudElement : ButtonHudElement
{
    public override HudElementType HudElementType => HudElementType.SettingsButton;

    public override void CustomAppear(bool isShowing, bool isImmediately)
    {
        // Does nothing before the element is inited.
        if (IsInited)
            SlideByMode(isShowing, isImmediately);
    }

    protected override void OnPress() => Services.Ui.ShowScreen(UiScreenType.Settings);
}
