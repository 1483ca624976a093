namespace Tarnwick.Game;

/// <summary>The host of a mode's entity world. It starts the world over five frames, then runs it until the mode is left.</summary>
public sealed partial class EcsGameplayController : SceneComponent
{
    private EcsRunner? ecsRunner;

    /// <summary>Raised with the name of each stage of the start.</summary>
    public event Action<string>? StartupMilestoneReached;

    /// <summary>The parent of produced objects that are given none.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>Where idle pooled objects wait.</summary>
    public required SceneObject PoolsRoot { get; init; }

    public EcsControllerState State { get; private set; }

    /// <summary>The runner, for as long as its systems may run.</summary>
    public EcsRunner? ReadyRunner => State == EcsControllerState.Ready ? ecsRunner : null;

    /// <summary>Ends the mode; its scene may be unloaded afterwards.</summary>
    public void OnSwitchingGameplay()
    {
        ShutdownEcs();
        CleanUp();
    }

    /// <summary>Destroys the systems, then the world.</summary>
    public void ShutdownEcs()
    {
        if (State is EcsControllerState.ShutdownCompleted or EcsControllerState.CleanUpCompleted)
            return;

        State = EcsControllerState.ShutdownInProgress;
        ecsRunner?.Destroy();
        ecsRunner?.World.Destroy();
        State = EcsControllerState.ShutdownCompleted;
    }

    /// <summary>Ends whatever the long-lived services were doing for this mode.</summary>
    public void CleanUp()
    {
        if (State == EcsControllerState.CleanUpCompleted)
            return;

        Shared<CoroutineService>.Find()?.StopAllRoutines();
        Shared<UiCollectCurrencyService>.Find()?.Shutdown();
        Shared<HudService>.Find()?.ShutdownHudElements();
        Shared<UiService>.Find()?.ShutdownAllScreens();
        Shared<UiService>.Find()?.ResetInput();
        Shared<WorldSpaceUiService>.Find()?.Shutdown();
        State = EcsControllerState.CleanUpCompleted;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnPhysicsStep() => ReadyRunner?.FixedUpdate();

    protected override void OnFrame() => ReadyRunner?.Update();

    protected override void OnLateFrame() => ReadyRunner?.LateUpdate();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            ReadyRunner?.Suspend();
        else
            ReadyRunner?.Resume();
    }

    private void CallStartupMilestoneReachedIfPossible(string stepName) => StartupMilestoneReached?.Invoke(stepName);

    // Spread over frames, so that the title screen or the transition keeps moving.
    private IEnumerator<Wait> StartUp()
    {
        State = EcsControllerState.Initializing;
        ShareSceneData();
        var runner = ecsRunner = CreateRunner();
        var services = new Services();
        Shared<Services>.Set(services);
        Inject(runner, GetInjections(runner, services));
        services.Ui.EnableAllScreens();
        CallStartupMilestoneReachedIfPossible("Ecs and ui created");
        yield return Wait.Frame;

        services.Ui.InitAllScreens();
        services.Ui.DisableAllScreens();
        CallStartupMilestoneReachedIfPossible("Ui initialized");
        yield return Wait.Frame;

        services.Hud.InitHudElements();
        services.UiCollectCurrency.Init();
        GameEngine.Current.Canvases.Refresh();
        yield return Wait.Frame;

        runner.Init();
        CallStartupMilestoneReachedIfPossible("Ecs systems and hud initialized");
        yield return Wait.Frame;

        State = EcsControllerState.Ready;
    }
}
