/*
 * Registers the settings service only after its Init has returned, so nobody finds it unloaded.
 */
namespace Tarnwick.Game;

/// <summary>Loads the player's settings.</summary>
public sealed class InitPlayerSettingsData : InstantInitOperation
{
    protected override void Execute()
    {
        var settings = new PlayerSettingsService();
        settings.Init();
        Shared.Set(settings);
    }
}
