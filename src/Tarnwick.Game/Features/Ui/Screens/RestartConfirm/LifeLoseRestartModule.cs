/*
 * Runs the restart warning about lives, showing one of two hearts on top of the buttons wired by
 * RestartConfirmModule.
 */
namespace Tarnwick.Game;

/// <summary>Says what a restart does to the player's lives.</summary>
public sealed class LifeLoseRestartModule : RestartConfirmModule
{
    public required SceneObject HeartRoot { get; init; }
    public required SceneObject InfinityHeartRoot { get; init; }

    public override void Show()
    {
        base.Show();
        // An end time that is set counts as infinite lives.
        var isInfinite = Shared<SaveData>.Get().InfiniteLivesEndTimeUtc is not null;
        HeartRoot.SetActive(!isInfinite);
        InfinityHeartRoot.SetActive(isInfinite);
    }
}
