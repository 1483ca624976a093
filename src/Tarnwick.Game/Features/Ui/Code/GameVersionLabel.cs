namespace Tarnwick.Game;

/// <summary>Shows the build's version and the player's configuration segment.</summary>
public sealed class GameVersionLabel : SceneComponent
{
    public required Label VersionLabel { get; init; }

    protected override void OnStart() => VersionLabel.Text = $"v{ForcedUpdateService.GetFullVersion()}-{Murrel.RemoteConfig.Segment}";
}
