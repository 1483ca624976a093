namespace Tarnwick.Game;

/// <summary>The terms on which lives are sold, for gold or for an ad, wherever that is offered.</summary>
/// <param name="seller">Holds the HUD's counter still while the hearts fly.</param>
public sealed class LivesSale(object seller)
{
    private readonly Services services = Shared<Services>.Get();
    private readonly EconomicsData economicsData = Shared<EconomicsData>.Get();
    private readonly ResourcesController resources = Shared<RuntimeData>.Get().Resources;
    private readonly EcsWorld world = Shared<EcsWorld>.Get();
    private readonly int maxLives = Shared<GameplayData>.Get().MaxLivesCount;

    public int Lives => resources[ResourceType.Lives];
    public int LivesToRefill => maxLives - Lives;
    public bool IsFull => LivesToRefill <= 0;
    public int RefillPrice => LivesToRefill * economicsData.RefillOneLifePrice;

    /// <summary>Shows the ad's button if the ad is on offer, and reports the offer.</summary>
    public void OfferAd(Button button, bool isAllowed = true)
    {
        var hasFreeUses = Shared<SaveData>.Get().FreeUsedLivesCount < economicsData.FreeUsedLivesCount;
        AdInsteadOfGold.Offer(button, AdPlacement.GetLife, RefillPrice, hasFreeUses, isAllowed);
    }

    /// <summary>Sends a player who is short of gold to the bank.</summary>
    /// <param name="origin">Names this place in the bank's analytics event.</param>
    public bool TryRefill(Button button, string origin)
    {
        if (IsFull || !GoldPayment.TryPay(RefillPrice, ResourcePlacement.Life, origin))
            return false;

        services.Analytics.SendEvent(AnalyticKeys.RefillLives);
        world.NewEntityWith<RefillAllLivesRequest>();
        FlyHearts(LivesToRefill, button);
        return true;
    }

    public void WatchAdForLife(Button button, Action? onReceived = null) => services.Ads.ShowRewarded(AdPlacement.GetLife, isReceived =>
    {
        if (!isReceived)
            return;

        services.Analytics.SendEvent(AnalyticKeys.AddOneLife);
        world.NewEntityWith<AddOneLifeRequest>();
        onReceived?.Invoke();
        FlyHearts(IsFull ? 0 : 1, button);
    });

    // A flight adds its value to what the counter shows, so it carries the lives gained.
    private void FlyHearts(int count, Button from)
    {
        var flights = services.UiCollectCurrency;
        flights.EnableResourceFakeCounter(seller, ResourceType.Lives);
        flights.FlyCurrency(ResourceType.Lives, count, count, from.Transform.Position,
            () => flights.DisableResourceFakeCounter(seller, ResourceType.Lives), isNeedStartOffset: true);
    }
}
