/*
 * Registers each long-lived service in Shared under its type: scene components are looked up,
 * plain classes are created. It runs after WaitForOperations, when the preloaded objects are in
 * place. Most services are only registered here and get their Init in a later operation, once the
 * configuration and the profile are loaded.
 */
namespace Tarnwick.Game;

/// <summary>Finds or creates the long-lived services, and registers them.</summary>
public sealed class InitServices : InstantInitOperation
{
    public override bool IsExpensive => true;

    protected override void Execute()
    {
        Find<CoroutineService>();
        Find<AdsService>();
        Find<PurchaseService>();
        Find<GameAnalyticsService>();
        Create<ForcedUpdateService>();
        // Initialized at once, because InitData loads the profile through it.
        Create<SaveDataService>().Init();

        Find<SoundService>().Init();
        Find<MusicService>().Init();
        Find<VibrationService>().Init();

        Find<ShopService>();
        Create<FeaturesService>();
        Create<FeaturePreviewService>();
        Create<RewardsService>();

        // These objects may be switched off in the scene, and a plain search would pass them over.
        Find<GameplayOverlayCamera>(includeInactive: true);
        var ui = Find<UiService>();
        Find<WorldSpaceUiService>();
        Find<WorldUiTutorialCamera>(includeInactive: true);
        Find<WorldUiTutorialOverlay>(includeInactive: true);
        Find<UiTutorialOverlay>(includeInactive: true);
        Find<NarrativeInputLocker>(includeInactive: true);
        Find<UiCollectCurrencyService>();

        Find<DailyRewardsService>();
        Find<CalendarLevelsService>();
        Create<EventsService>();
        Create<OffersService>();

        // Left until last, when all the services above are registered.
        ui.Init();
    }

    /// <summary>A service that no scene holds is registered as absent.</summary>
    private static T Find<T>(bool includeInactive = false)
        where T : SceneComponent => Register(Scene.Find<T>(includeInactive));

    private static T Create<T>()
        where T : class, new() => Register(new T());

    private static T Register<T>(T? service)
        where T : class
    {
        // The result is read back from Shared, so the caller works with the same object as later
        // lookups.
        Shared<T>.Set(service);
        return Shared<T>.Get();
    }
}
