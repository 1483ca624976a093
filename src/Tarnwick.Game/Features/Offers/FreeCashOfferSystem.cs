/*
 * Keeps at most one running offer as an entity in the world, and each Run creates it, pays it,
 * ends it or leaves it waiting. An ApplyEvent on the entity leads to payment and a finished timer
 * to its end. Both ways pass through End, which stamps the time from which the next cooldown
 * counts.
 */
namespace Tarnwick.Game;

/// <summary>Now and then offers gold for an ad in the menu, and pays it. The wait is not saved: a restart only makes it longer.</summary>
public sealed class FreeCashOfferSystem : IEcsRunSystem
{
    private readonly EcsWorld world = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly EcsQuery<FreeCash> offersQuery = null!;

    public void Run()
    {
        // Payment is tested before the timer, so an offer taken in the frame in which its time
        // runs out is still paid. An expired offer stays while a screen is open or loading.
        if (!offersQuery.TryGetFirst(out var offer))
            OfferIfDue();
        else if (offer.HasComponent<ApplyEvent>())
            Pay(offer);
        else if (offer.HasComponent<TimerFinished>() && services.Ui.IsNoActivity)
            End(offer);
    }

    private void OfferIfDue()
    {
        var data = gameplayData.FreeCash;
        if (Time.Unscaled - runtimeData.FreeCashEndedAt < data.Cooldown || !services.Ads.AllRewardedLimitedAvailable)
            return;

        world.NewEntityWith(new FreeCash(data.Reward, Multiplier: 1), out var offer);
        world.Pool<GameOffer>().Add(offer, new GameOffer(GameOfferType.FreeCash));
        world.Pool<Waiting>().Add(offer);
        world.Pool<Timer>().Add(offer, Timer.Running(data.Duration));
    }

    private void Pay(int offer)
    {
        var gold = offer.GetComponent<FreeCash>().CurrentReward;
        runtimeData.Resources.IncrementResourceValue(ResourceType.Gold, gold, ResourcePlacement.FreeCash);
        world.NewEntityWith(new SaveProgressRequest { Reason = SaveReason.RewardClaimed });
        End(offer);
    }

    private void End(int offer)
    {
        runtimeData.FreeCashEndedAt = Time.Unscaled;
        world.Delete(offer);
    }
}
