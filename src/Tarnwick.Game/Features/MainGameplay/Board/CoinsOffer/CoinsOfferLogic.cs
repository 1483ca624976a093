/*
 * Looks after coins offers that are already on the board: it ages them, refreshes their panels,
 * pauses them and takes them down. Removal has two steps. DestroyIfNeeded only marks an offer with
 * a DestroyRequest, and ProcessCoinsOffersToDestroy later raises the expired event and undoes the
 * offer's ties to its slot, panel and coins. The subclasses answer the questions on which this
 * depends: how long to wait, whether an offer survives a change to its slot, and whether it ended
 * early.
 */
namespace Tarnwick.Game;

/// <summary>Offers the player a box of coins for a slot. The variants choose the slot, size the box and set the pace.</summary>
public abstract partial class CoinsOfferLogic : IEcsLogicModule
{
    protected readonly SaveData SaveData = null!;
    protected readonly EcsWorld World = null!;
    protected readonly EcsPoolsContext Pools = null!;
    protected readonly LogicModules Logic = null!;
    protected readonly StaticData Data = null!;
    protected readonly RuntimeData RuntimeData = null!;
    protected readonly Services Services = null!;
    protected readonly HybridEntityFactory Factory = null!;
    protected readonly EcsQuery<AdsWithTimerUiPanel> PanelsQuery = null!;
    protected readonly EcsQuery<CoinsOffer> OffersQuery = null!;
    protected readonly EcsQuery<CoinsOffer, DestroyRequest> OffersToDestroyQuery = null!;
    protected readonly EcsQuery<CoinsOffer, Lifetime>.Exc<PauseLifetime> RunningOffersQuery = null!;
    protected readonly EcsQuery<CoinsOffer, Lifetime, PauseLifetime> PausedOffersQuery = null!;

    /// <summary>
    /// Depends on the saved flag as well as the variant, so the offer stops being free as soon as
    /// the first one is recorded as taken.
    /// </summary>
    public bool IsFreeOffer => Rules.OfferType == CoinsOfferType.Intensive && !SaveData.IfFirstCoinsOfferTaken;

    /// <summary>Gold stands in for the ad once the player has used up the ads. A free offer stays free.</summary>
    public bool IsPayOffer => Services.Ads.IsRewardedAdsLimitEnabled && !Services.Ads.AllRewardedLimitedAvailable;

    public abstract bool ShouldMarkFirstOfferTakenOnExpired { get; }

    protected CoinsOfferGameplayData Rules => Data.Gameplay.CoinsOffer.Gameplay;

    /// <summary>Told of every change to a slot.</summary>
    public void DestroyIfNeeded(int slotEntity, CoinsOfferDestroyPolicy policy)
    {
        foreach (var entity in OffersQuery)
        {
            ref var offer = ref Pools.CoinsOffers.Get(entity);
            // An offer whose slot no longer resolves is passed over, even under ForcedRemove.
            if (!World.TryResolve(offer.SlotEntity, out var slot) || slot != slotEntity)
                continue;
            // ForcedRemove is tested first, so OutlivesChange is not asked then. GetOrAdd lets
            // several changes hit the same offer before it is taken down.
            if (policy == CoinsOfferDestroyPolicy.ForcedRemove || !OutlivesChange(offer, slot))
                Pools.DestroyRequests.GetOrAdd(entity);
        }
    }

    public virtual void OnBoosterAppliedToSlot(int slotEntity, BoosterType boosterType) { }

    public abstract float GetCooldownOnExpired(bool isEarlyDestroy);

    /// <param name="isFirstEntry">The main game is entered for the first time since the application started.</param>
    public abstract float GetCooldownOnInit(float currentCooldown, bool isFirstEntry);

    public float GetCooldownOnFeatureUnlocked() => Rules.InitialCooldown;

    /// <summary>The usual wait between two offers.</summary>
    public float DrawCooldown() => Rng.Float(Rules.CooldownFrom, Rules.CooldownTo);

    public virtual void ProcessActiveOffers()
    {
        // The query does not leave out paused offers, so TotalLifetime counts their time too,
        // unlike a Lifetime under PauseLifetime.
        foreach (var offer in OffersQuery)
            Pools.CoinsOffers.Get(offer).TotalLifetime += Time.Delta;
        foreach (var panel in PanelsQuery)
            UpdatePanel(Pools.AdsWithTimerUiPanels.Get(panel));
    }

    public void Pause(bool isPaused)
    {
        if (!isPaused)
        {
            PausedOffersQuery.RemoveAllComponents<PauseLifetime>();
            return;
        }

        // The query holds only offers without PauseLifetime, so Add does not meet one that has it,
        // and pausing twice changes nothing.
        foreach (var offer in RunningOffersQuery)
            Pools.PauseLifetimes.Add(offer);
    }

    /// <summary>Every offer ends here, also one that was taken.</summary>
    public void ProcessCoinsOffersToDestroy()
    {
        foreach (var entity in OffersToDestroyQuery)
        {
            var offer = Pools.CoinsOffers.Get(entity);
            // Asked before the sequence is stopped, because a variant may read
            // MovementSequence.IsAlive; after Stop, an offer caught in motion would look settled.
            Pools.CoinsOfferExpiredEvents.NewEntity().IsEarlyDestroy = GetIsEarlyDestroy(offer);
            offer.MovementSequence.Stop();
            if (World.TryResolve(offer.SlotEntity, out var slot))
                Pools.SlotsWithCoinsOffer.Remove(slot);

            if (Pools.AdsWithTimerUiPanels.TryResolve(offer.AdsUiEntity, out var panel))
            {
                // The panel lets go of the offer before it is marked, so it does not keep pointing
                // at an entity that is on its way out.
                Pools.AdsWithTimerUiPanels.Get(panel).LinkedEntity = default;
                Pools.DestroyRequests.GetOrAdd(panel);
            }

            // The order counts: detaching and destroying both read the list of coins, so it is
            // emptied last. The local offer shares that list with the component, which is
            // therefore emptied too.
            DetachCoins(entity);
            Logic.Coins.DestroyCoinsBlock(offer.CoinsEntities);
            offer.CoinsEntities.Clear();
        }
    }

    /// <summary>Whether the offer stays after a change to its slot that does not force it out.</summary>
    protected abstract bool OutlivesChange(in CoinsOffer offer, int slotEntity);

    /// <summary>
    /// Asked once for each offer that is taken down; the answer travels in the expired event.
    /// </summary>
    protected abstract bool GetIsEarlyDestroy(in CoinsOffer offer);

    private void UpdatePanel(in AdsWithTimerUiPanel panel)
    {
        // A panel whose linked entity has no Lifetime keeps its last look.
        if (!Pools.Lifetimes.TryResolve(panel.LinkedEntity, out var offer))
            return;

        var life = Pools.Lifetimes.Get(offer);
        var (isFree, isPay) = (IsFreeOffer, IsPayOffer);
        // The ring empties as time passes: 3 seconds of 12 leave 0.75. At or past the end it is 0,
        // and a total of 0 also takes that branch, so nothing is divided by zero.
        panel.TimeLeftImage.FillAmount = life.CurrentTime < life.TotalTime ? 1 - life.CurrentTime / life.TotalTime : 0;
        // Exactly one of the three marks is on, and free wins over pay when both hold.
        panel.AdIcon.SetActive(!isFree && !isPay);
        panel.FreeLabel.SetActive(isFree);
        panel.PayRoot.SetActive(isPay && !isFree);
    }

    private void DetachCoins(int offerEntity)
    {
        // The coins move up to the parent of the box, so that they no longer hang on its
        // transform.
        var surroundings = TransformOf(offerEntity).Object.Parent;
        foreach (var packed in Pools.CoinsOffers.Get(offerEntity).CoinsEntities)
        {
            if (Pools.Coins.TryResolve(packed, out var coin))
                TransformOf(coin).Object.SetParent(surroundings);
            else
                Log.Error("Can't unpack coin entity from coins offer!");
        }
    }

    private Transform TransformOf(int entity) => Pools.Transformables.Get(entity).Transform;
}
