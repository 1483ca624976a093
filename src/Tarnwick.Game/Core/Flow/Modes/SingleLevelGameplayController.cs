/*
 * Gives the base controller the calendar level's mode and scene key; AssetCatalog registers the
 * scene under the same constant.
 */
namespace Tarnwick.Game;

/// <summary>Enters and leaves a calendar level.</summary>
public sealed class SingleLevelGameplayController : BaseGameplayController
{
    public const string SingleLevelSceneKey = "SingleLevel";

    public override GameMode GetGameMode() => GameMode.SingleLevelGameplay;

    protected override string GetSceneKeyOnEnter() => SingleLevelSceneKey;
}
