namespace Tarnwick.Game;

/// <summary>Offers to begin the level anew.</summary>
public sealed class RestartButtonHudElement : ButtonHudElement
{
    public override HudElementType HudElementType => HudElementType.RestartButton;

    protected override void OnPress() => Services.Ui.ShowScreen(UiScreenType.RestartConfirm);
}
