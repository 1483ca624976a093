namespace Tarnwick.Game;

/// <summary>The objects that carry the long-lived services. All but the core are made while the title screen shows.</summary>
internal static class ServicesTemplate
{
    public static SceneObject BuildCore() =>
        new SceneObject("CoreServices").Holding(
            Service<LocalizationService>(),
            Service<CoroutineService>(),
            Service<GameAnalyticsService>());

    public static SceneObject BuildAudio() => AudioServicesTemplate.Build().Holding(Service<VibrationService>());

    public static SceneObject BuildMeta() =>
        new SceneObject("MetaServices").Holding(
            Service<AdsService>(),
            Service<PurchaseService>(),
            Service<ShopService>(),
            Service<DailyRewardsService>(),
            Service<CalendarLevelsService>());

    private static SceneObject Service<T>()
        where T : SceneComponent, new() => new SceneObject(typeof(T).Name).With(new T());
}
