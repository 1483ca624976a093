namespace Tarnwick.Game;

/// <summary>Brings up the HUD, and starts the services that need the configuration and the profile.</summary>
public sealed class InitServicesThatDependentOnPreviousInitSteps : InitOperation
{
    public override bool IsExpensive => true;

    protected override IEnumerator<Wait> Execute(InitOperationsProgress progress)
    {
        // The remote switch alone decides: a new player grows into the main menu without a restart.
        var container = Assets.Instantiate(Shared<RuntimeData>.Get().IsMainMenu ? AssetKeys.HudContainerMainMenu : AssetKeys.HudContainer);
        yield return Wait.For(container);

        var hud = container.Result.Get<HudService>();
        hud.SetUiCamera(Shared<UiService>.Get().UiCamera);
        hud.Init();
        Shared.Set(hud);

        Shared<AdsService>.Get().Init();
        Shared<PurchaseService>.Get().Init();
        yield return Wait.For(Shared<ShopService>.Get().InitAsync());

        Shared<OffersService>.Get().Init();
        Shared<FeaturesService>.Get().Init();
        Shared<FeaturePreviewService>.Get().Init();
        Shared<RewardsService>.Get().Init();
        Shared<EventsService>.Get().Init();
        Shared<CalendarLevelsService>.Get().Init();
        Shared<DailyRewardsService>.Get().Init();
    }
}
