using System.Text.Json;

namespace Tarnwick.Tests;

/// <summary>The shipped tuning, loaded under a remote configuration, without the rest of the game.</summary>
internal sealed class Tuning : HeadlessEngine
{
    public Tuning(object? remoteConfig = null)
    {
        if (remoteConfig is not null)
            Files["publisher/remote-config.json"] = JsonSerializer.Serialize(remoteConfig);
        Static = StaticData.Load();
        Static.Init();
    }

    public StaticData Static { get; }
    public GameplayData Gameplay => Static.Gameplay;
    public StagesProgressData Stages => Static.GetCurrentStagesProgressData();
}
