namespace Tarnwick.Game;

/// <summary>A HUD element has fully arrived, or has at least begun to leave.</summary>
public sealed class HudElementVisibilityTrigger(HudElementType type, bool isShown) : NarrativeTrigger
{
    public override bool IsTrue()
    {
        var hud = Shared<HudService>.Get();
        return isShown ? hud.IsHudElementVisible(type) && !hud.IsHudElementsInTransactionState(type) : hud.IsHudElementHidden(type);
    }
}

/// <summary>The button is there to be pointed at.</summary>
public sealed class TutorialButtonActiveTrigger(TutorialButtonId buttonId) : NarrativeTrigger
{
    public override bool IsTrue() => UiService.TutorialButtons.GetValueOrDefault(buttonId) is { IsEnabled: true, Object.IsActive: true };
}

/// <summary>This screen is open.</summary>
public sealed class ScreenActiveTrigger(UiScreenType screenType) : NarrativeTrigger
{
    public override bool IsTrue() => UiService.IsScreenActive(screenType);
}

/// <summary>No screen is open or loading.</summary>
public sealed class UiHasNoActivity : NarrativeTrigger
{
    public override bool IsTrue() => UiService.IsNoActivity;
}
