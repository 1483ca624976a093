namespace Tarnwick.Game;

/// <summary>Steps out to the main menu; the board waits as it is.</summary>
public sealed class GoToMainMenuButtonHudElement : ButtonHudElement
{
    public override HudElementType HudElementType => HudElementType.GoToMainMenuButton;

    protected override void OnPress() => World.NewEntityWith(new GoToMainMenuRequest { IsSimpleSwitch = true });
}
