/*
 * Names the level about to be played on the menu's button at each Show, and turns a press into a
 * start request for the ECS world or, when lives have run out, into the lives screen.
 */
namespace Tarnwick.Game;

/// <summary>The menu's big button, which names the level to come and starts it.</summary>
public sealed class MainMenuHudElement : ButtonHudElement
{
    private const float BlinkRestSeconds = 10;

    private readonly SaveData saveData = null!;

    public override HudElementType HudElementType => HudElementType.MainMenu;

    public Button StartGameplayButton => Button;

    public required LocalizedUiTextLabel StartButtonLabel { get; init; }

    public required Label LevelLabel { get; init; }

    public required Image BlinkImage { get; init; }

    public override void Show()
    {
        base.Show();
        StartButtonLabel.ForcedLocalize(Services.Localization.TryLocalize(LocalizationKeys.LevelNumber, "").Text, isText: true);
        LevelLabel.SetNumber(saveData.PlayerLevel);
        // The gleam's Complete is handed over for the moment of hiding, so the effect ends
        // together with the button's visit.
        UntilHidden(Gleam.Start(BlinkImage, BlinkRestSeconds).Complete);
    }

    protected override void OnPress()
    {
        // One life is enough to start; at zero no request is made.
        if (RuntimeData.Resources[ResourceType.Lives] <= 0)
            Services.Ui.ShowScreen(UiScreenType.LivesScreen, isForceShown: true);
        else
            World.NewEntityWith(new StartGameplayRequest());
    }
}
