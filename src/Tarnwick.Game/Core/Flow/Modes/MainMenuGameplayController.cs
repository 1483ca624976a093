/*
 * Gives the base controller the menu's mode and scene key; AssetCatalog registers the scene under
 * the same constant.
 */
namespace Tarnwick.Game;

/// <summary>Enters and leaves the main menu.</summary>
public sealed class MainMenuGameplayController : BaseGameplayController
{
    public const string MainMenuSceneKey = "MainMenu";

    public override GameMode GetGameMode() => GameMode.MainMenu;

    protected override string GetSceneKeyOnEnter() => MainMenuSceneKey;
}
