namespace Tarnwick.Game;

/// <summary>Brings up the older holder of remote values. Start-up leaves it out, since the publisher SDK supplies them.</summary>
public sealed class InitRemoteConfigs : InitOperation
{
    public override bool IsExpensive => true;
    public override bool IsAsync => true;
    public override bool HasTimeout => true;

    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        var configs = Scene.Find<RemoteConfigsService>()!;
        configs.SetupDefaults();
        Shared.Set(configs);
        LoadingLog.Mark("Remote config initializing...");
        yield return configs.InitAsync();
        LoadingLog.Mark("Remote config initialized.");
    }
}
