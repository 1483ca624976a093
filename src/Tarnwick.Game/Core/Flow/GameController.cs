/*
 * Runs the application from one component: OnCreate starts the StartUp routine, which executes the
 * init operations in order, readies the mode controllers and asks for the first mode. The request
 * goes through ChangeGameMode, and OnFrame picks it up and runs the switch. The services are
 * reached through Shared, where the operations register them, so pausing or closing in the middle
 * of start-up has to cope with those not there yet.
 */
namespace Tarnwick.Game;

/// <summary>The root of the application: it starts the game up, switches its modes and shuts its services down.</summary>
public sealed partial class GameController : SceneComponent
{
    /// <summary>
    /// Keyed by the mode each controller reports; two controllers with one mode would throw here.
    /// ChangeGameMode refuses modes that are not keys, such as None and Switching.
    /// </summary>
    private readonly Dictionary<GameMode, GameModeController> gameModesControllers = new GameModeController[]
    {
        new MainMenuGameplayController(), new MainGameplayController(), new SingleLevelGameplayController(),
    }.ToDictionary(controller => controller.GetGameMode());

    protected override void OnCreate()
    {
        LoadingLog.Mark("Root initializing.");
        // Registered before the routine starts, because a mode's host cannot start without finding
        // the controller in Shared.
        Shared<GameController>.Set(this);
        StartRoutine(StartUp());
    }

    // The profile is saved by the running mode; the settings belong to no mode. A mode that is still starting saves nothing, and
    // no frame may come to tell the last save, so it is waited for here.
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            return;

        Shared<PlayerSettingsService>.Find()?.SaveSettings();
        Shared<SaveDataService>.Find()?.WaitForDisk();
    }

    protected override void OnDisable()
    {
        // Routines end first, so that no start-up step or mode switch goes on while the mode and
        // the services are being closed.
        StopAllRoutines();
        currentGameModeController?.OnExit();
        Shared<AdsService>.Find()?.Shutdown();
        // The service is a scene component, so it may be registered and yet already destroyed;
        // Exists rules that out.
        if (Shared<PurchaseService>.Find() is { Exists: true } purchases)
            purchases.Shutdown();
        Shared<PlayerSettingsService>.Find()?.Shutdown();
        Shared<EventsService>.Find()?.Shutdown();
        Shared<OffersService>.Find()?.Shutdown();
        Shared<CalendarLevelsService>.Find()?.Shutdown();
    }

    /// <summary>
    /// The order carries dependencies: the texts come before the title screen, WaitForOperations
    /// joins the async operations before InitServices searches the scene, and InitData needs the
    /// save service that InitServices creates.
    /// </summary>
    private static InitOperation[] CreateInitOperationsSequence() =>
    [
        new InitGraphicsQualitySettings(),
        new InitPlayerSettingsData(),
        new InitLocalization(),
        new ShowTitleScreen(),
        new PreloadServices(AssetKeys.PreloadServicesLabel),
        new WaitMurrel(),
        new InitGameEnvironmentDefaults(),
        new WaitForOperations(),
        new InitServices(),
        new InitForcedUpdate(),
        new InitData(),
        new PrepareDebugInstruments(),
        new InitServicesThatDependentOnPreviousInitSteps(),
        new SendFirstAnalytics(),
    ];

    private IEnumerator<Wait> StartUp()
    {
        var progress = new InitOperationsProgress();
        foreach (var operation in CreateInitOperationsSequence())
            yield return Wait.For(Execute(operation, progress));

        foreach (var controller in gameModesControllers.Values)
            controller.Init();

        // RuntimeData is there because InitData has run; this line cannot move above the loop.
        var firstMode = Shared<RuntimeData>.Get().IsMainMenuEnabled ? GameMode.MainMenu : GameMode.MainGameplay;
        // This only files the request. WithoutFade has no transition asset, so Cover waits one
        // frame and shows nothing.
        ChangeGameMode(firstMode, TransitionMode.WithoutFade);
        yield return Wait.Frame;
        LoadingLog.Mark("Root initialized.");
    }

    private IEnumerator<Wait> Execute(InitOperation operation, InitOperationsProgress progress)
    {
        var name = operation.GetType().Name;
        LoadingLog.Mark($"Execution of init operation \"{name}\".");
        StartRoutine(operation.ExecuteCoroutine(progress));
        // An async operation passes at once and runs on beside the next ones; any other holds
        // start-up until its routine has ended and set IsCompleted.
        yield return Wait.Until(() => operation.IsAsync || operation.IsCompleted);
        LoadingLog.Mark($"Execution of init operation \"{name}\" finished.");
        if (!operation.IsExpensive)
            yield break;

        // The title screen loads asynchronously and may be missing, hence Find with a null check.
        Shared<TitleScreen>.Find()?.IncrementStartupStep($"Operation {name} executed");
        yield return Wait.Frame;
    }
}
