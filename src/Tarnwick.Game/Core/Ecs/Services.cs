/*
 * Copies the registered services into typed fields during construction, and lists those that are
 * present. Each Take call reads the registry under the field's declared type, so later changes in
 * the registry don't reach an existing instance. A new service needs both a field and a Take call.
 */
namespace Tarnwick.Game;

/// <summary>Every long-lived service, as the registry held them when the mode started.</summary>
public sealed class Services
{
    public readonly PlayerSettingsService PlayerSettings;
    public readonly LocalizationService Localization;
    public readonly CoroutineService Coroutine;
    public readonly ForcedUpdateService ForcedUpdate;
    public readonly AdsService Ads;
    public readonly PurchaseService Purchase;
    public readonly GameAnalyticsService Analytics;
    public readonly SaveDataService SaveData;
    public readonly SoundService Sound;
    public readonly MusicService Music;
    public readonly VibrationService Vibration;
    public readonly ShopService Shop;
    public readonly FeaturesService Features;
    public readonly FeaturePreviewService FeaturePreview;
    public readonly RewardsService Rewards;
    public readonly UiService Ui;
    public readonly HudService Hud;
    public readonly WorldSpaceUiService WorldSpaceUi;
    public readonly WorldUiTutorialCamera WorldUiTutorialCamera;
    public readonly WorldUiTutorialOverlay WorldUiTutorialOverlay;
    public readonly UiTutorialOverlay UiTutorialOverlay;
    public readonly UiCollectCurrencyService UiCollectCurrency;
    public readonly EventsService Events;
    public readonly DailyRewardsService DailyRewards;
    public readonly CalendarLevelsService CalendarLevels;
    public readonly OffersService Offers;

    /// <summary>
    /// Created before the constructor body runs, so Take can add to it from the first call.
    /// </summary>
    private readonly List<object> services = [];

    public Services()
    {
        // The order of these calls, not of the declarations, sets the order of AllServices; keep
        // the two in step.
        Take(out PlayerSettings);
        Take(out Localization);
        Take(out Coroutine);
        Take(out ForcedUpdate);
        Take(out Ads);
        Take(out Purchase);
        Take(out Analytics);
        Take(out SaveData);
        Take(out Sound);
        Take(out Music);
        Take(out Vibration);
        Take(out Shop);
        Take(out Features);
        Take(out FeaturePreview);
        Take(out Rewards);
        Take(out Ui);
        Take(out Hud);
        Take(out WorldSpaceUi);
        Take(out WorldUiTutorialCamera);
        Take(out WorldUiTutorialOverlay);
        Take(out UiTutorialOverlay);
        Take(out UiCollectCurrency);
        Take(out Events);
        Take(out DailyRewards);
        Take(out CalendarLevels);
        Take(out Offers);
    }

    /// <summary>The services that are present, in the order of the fields.</summary>
    public IReadOnlyList<object> AllServices => services;

    /// <summary>
    /// T is inferred from the out argument: Take(out Ads) reads Shared&lt;AdsService&gt;. The
    /// readonly fields can be passed this way only inside the constructor.
    /// </summary>
    private void Take<T>(out T service)
        where T : class
    {
        // The field is assigned whether or not the service is registered, but only a registered
        // one joins the list, so a field can be set without its service appearing in AllServices.
        service = Shared<T>.Get();
        if (Shared<T>.Has())
            services.Add(service);
    }
}
