/*
 * Shows the offered reward, plays a rewarded ad on request and marks the offer as taken. Init
 * makes the filter that Show and Claim read; the get button runs WatchAd, whose callback goes on
 * to Claim if the reward was received. Claim adds no gold itself but puts an ApplyEvent on the
 * offer's entity.
 */
namespace Tarnwick.Game;

/// <summary>Presents the world's <see cref="FreeCash"/> offer, of which there must be one.</summary>
public sealed class FreeCashScreen : UiScreenWithAnimation
{
    // The flight is for show and pays nothing.
    private const int FlownGold = 300;
    private const int FlownIcons = 3;
    private const float FlightScatter = 0.25f;
    private const float FlightIconScale = 1.25f;

    private EcsFilter freeCashFilter = null!;

    public override UiScreenType ScreenType => UiScreenType.FreeCash;
    public required Button CloseButton { get; init; }
    public required Button GetButton { get; init; }
    public required Label CostLabel { get; init; }

    private static Services Services => Shared<Services>.Get();

    public override void Init()
    {
        base.Init();
        freeCashFilter = Shared<EcsWorld>.Get().Filter<FreeCash>();
    }

    public override float Show(bool isForceShown)
    {
        Listen(CloseButton, CloseWithClick);
        Listen(GetButton, WatchAd);
        CostLabel.SetText($"<sprite=0> {Amounts.Text(freeCashFilter.First().GetComponent<FreeCash>().CurrentReward)}");
        return base.Show(isForceShown);
    }

    private void WatchAd()
    {
        // Sent on the click, before the ad, so it counts attempts; FreeCashClaim counts received
        // rewards.
        Shared<GameAnalyticsService>.Get().SendEvent(AnalyticKeys.TryGetFreeCash);
        Services.Ads.ShowRewarded(AdPlacement.FreeCash, isReceived =>
        {
            if (isReceived)
                Claim();
        });
    }

    private void Claim()
    {
        SoundHelper.PlayUiSound(SoundId.UiGetFreeCoins);
        // An event already on the entity is reused, not added twice.
        freeCashFilter.First().AddOrGetComponent<ApplyEvent>();
        Shared<GameAnalyticsService>.Get().SendEvent(AnalyticKeys.FreeCashClaim);
        Close();

        var flights = Services.UiCollectCurrency;
        // The flight's callback disables this counter again; both calls must name the same owner
        // and resource.
        flights.EnableResourceFakeCounter(this, ResourceType.Gold);
        flights.FlyCurrency(ResourceType.Gold, FlownGold, FlownIcons, Services.Hud.Transform.Position,
            () => flights.DisableResourceFakeCounter(this, ResourceType.Gold),
            isNeedStartOffset: true, customOffset: FlightScatter, customScale: FlightIconScale);
    }
}
