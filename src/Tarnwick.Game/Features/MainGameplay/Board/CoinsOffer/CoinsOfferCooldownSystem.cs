namespace Tarnwick.Game;

/// <summary>Times the coins offers. The wait lies in the profile, and runs only in plain play with no offer on the board.</summary>
public sealed class CoinsOfferCooldownSystem : IEcsInitSystem, IEcsRunSystem
{
    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<Board> boardsQuery = null!;
    private readonly EcsQuery<CoinsOffer> offersQuery = null!;
    private readonly EcsQuery<CoinsOfferAppliedEvent> appliedEventsQuery = null!;
    private readonly EcsQuery<CoinsOfferExpiredEvent> expiredEventsQuery = null!;
    private bool wasFeatureUnlocked;

    private bool IsUnlocked => services.Features.IsUnlocked(FeatureType.CoinsOffer);

    public void Init()
    {
        wasFeatureUnlocked = IsUnlocked;
        if (!wasFeatureUnlocked)
        {
            saveData.CoinsOfferCooldown = 0;
            return;
        }

        var isFirstEntry = !runtimeData.Gameplay.IsCoinsOfferSessionStarted;
        saveData.CoinsOfferCooldown = logic.CoinsOffer.GetCooldownOnInit(saveData.CoinsOfferCooldown, isFirstEntry);
        runtimeData.Gameplay.IsCoinsOfferSessionStarted = true;
    }

    public void Run()
    {
        ProcessCoinsOfferEvents();
        logic.CoinsOffer.ProcessActiveOffers();
        if (!IsUnlocked)
            return;

        if (!wasFeatureUnlocked)
            (wasFeatureUnlocked, saveData.CoinsOfferCooldown) = (true, logic.CoinsOffer.GetCooldownOnFeatureUnlocked());
        if (runtimeData.GameplayState != GameplayState.Gameplay || !offersQuery.IsEmpty())
            return;

        if (saveData.CoinsOfferCooldown > 0)
            saveData.CoinsOfferCooldown -= Time.Delta;
        if (saveData.CoinsOfferCooldown > 0 || !services.Ui.IsNoActivity)
            return;

        var look = gameplayData.CoinsOffer.LookAndFeel;
        var board = pools.Transformables.Get(boardsQuery.First()).Transform;
        logic.CoinsOffer.TrySpawnCoinsOffer(board.Position + look.SpawnOffset, look.SpawnRotation);
    }

    // A taken offer raises both events, and the wait that its taking sets is the one that holds.
    private void ProcessCoinsOfferEvents()
    {
        if (!appliedEventsQuery.IsEmpty())
        {
            (saveData.IfFirstCoinsOfferTaken, saveData.CoinsOfferCooldown) = (true, logic.CoinsOffer.DrawCooldown());
            appliedEventsQuery.RemoveAllEntities();

            // Asked for only now, so that the save holds the taking: a start before it would give the free box again.
            pools.SaveProgressRequests.NewEntity().Reason = SaveReason.CoinsOfferApplied;
        }

        if (expiredEventsQuery.IsEmpty())
            return;

        var isEarly = false;
        foreach (var expired in expiredEventsQuery)
            isEarly |= pools.CoinsOfferExpiredEvents.Get(expired).IsEarlyDestroy;
        saveData.IfFirstCoinsOfferTaken |= logic.CoinsOffer.ShouldMarkFirstOfferTakenOnExpired;
        if (saveData.CoinsOfferCooldown <= 0)
            saveData.CoinsOfferCooldown = logic.CoinsOffer.GetCooldownOnExpired(isEarly);
        expiredEventsQuery.RemoveAllEntities();
    }
}
