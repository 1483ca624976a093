namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    public bool HasCoinsOffer => !World.Filter<CoinsOffer>().IsEmpty();

    public CoinsOffer CoinsOffer => Pools.CoinsOffers.Get(World.GetFirstEntity<CoinsOffer>());

    /// <summary>Cuts the wait for the next coins offer short, and steps until it has landed and shows its price.</summary>
    public TestGame SummonCoinsOffer()
    {
        Save.CoinsOfferCooldown = 0;
        WaitUntil(() => HasCoinsOffer && World.IsAlive(CoinsOffer.AdsUiEntity), what: "a coins offer");
        Step();
        return this;
    }

    public TestGame TapCoinsOffer()
    {
        Finger.Tap(Pools.HybridEntityRefs.Get(World.GetFirstEntity<CoinsOffer>()).HybridEntity);
        return this;
    }
}
