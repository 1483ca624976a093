/*
 * Gives the base controller the main game's mode and scene key; AssetCatalog registers the scene
 * under the same constant.
 */
namespace Tarnwick.Game;

/// <summary>Enters and leaves the main game.</summary>
public sealed class MainGameplayController : BaseGameplayController
{
    public const string MainGameplaySceneKey = "LevelMain";

    public override GameMode GetGameMode() => GameMode.MainGameplay;

    protected override string GetSceneKeyOnEnter() => MainGameplaySceneKey;
}
