/*
 * Works out lives from saved moments instead of counting ticks: whole recovery periods since
 * StartLivesRecoveryTimeUtc become lives, which also covers the time away from the game. Init
 * settles a fail left over from the last run. Run then recovers lives and serves the infinite,
 * refill, add and remove requests in that order, so a fail is charged after whatever was granted
 * in the same frame.
 */
namespace Tarnwick.Game;

/// <summary>Spends, grants and recovers lives, also for the time in which the game was closed.</summary>
public sealed class LivesSystem : InfiniteLivesSystem, IEcsInitSystem
{
    private readonly EcsPool<AddOneLifeRequest> addOneLifeRequests = null!;
    private readonly EcsQuery<AddOneLifeRequest> addOneLifeRequestsQuery = null!;
    private readonly EcsQuery<RefillAllLivesRequest> refillAllLivesRequestsQuery = null!;
    private readonly EcsQuery<RemoveOneLifeRequest> removeOneLifeRequestsQuery = null!;

    private int Lives => RuntimeData.Resources[ResourceType.Lives];
    private int SecondsPerLife => GameplayData.LivesRecoveryTimeSeconds;

    public void Init()
    {
        if (SaveData.LastFailDateTimeUtc is { } failTime && !AreLivesInfinite)
            ChargePendingFail(failTime);
        // Cleared even if nothing was charged, so that a fail is settled once.
        // MainMenuFlowSystem.Init reads the same date and finds no fail after this.
        SaveData.LastFailDateTimeUtc = null;

        // ChargePendingFail may have just set this time, and then the refill must not undo the
        // charge.
        if (SaveData.StartLivesRecoveryTimeUtc is null)
            Refill();
        ResetFreeLivesIfDue();
    }

    public override void Run()
    {
        ResetFreeLivesIfDue();
        CountDownInfiniteLives();
        Recover();
        ServeInfiniteLivesRequests();

        if (!refillAllLivesRequestsQuery.IsEmpty())
            Refill();
        refillAllLivesRequestsQuery.RemoveAllEntities();

        ServeAddRequests();
        ServeRemoveRequests();
    }

    private static long WholeSecondsSince(DateTime time) => (long)(GameTime.UtcNow - time).TotalSeconds;

    /// <summary>A fail that the last run left unpaid costs its life now, unless that life would be back already.</summary>
    private void ChargePendingFail(DateTime failTime)
    {
        if (SaveData.StartLivesRecoveryTimeUtc is { } start && Lives != MaxLives)
        {
            // With 2 of 5 lives and two periods passed the sum is 4: a life goes now, and Recover
            // later adds two, which leaves 3. With four periods the sum is 6, so the lost life
            // would be back too and nothing is charged.
            var livesByNow = Lives + WholeSecondsSince(start) / SecondsPerLife;
            if (livesByNow <= 0)
                RuntimeData.Gameplay.IsUseCheckPointCoinsPacksSnapshot = false;
            else if (livesByNow <= MaxLives)
                TakeLife();
        }
        else if (WholeSecondsSince(failTime) < SecondsPerLife)
        {
            // Lives were full or no recovery was on record, so the clock starts at the fail, not
            // at this launch.
            SaveData.StartLivesRecoveryTimeUtc = failTime;
            TakeLife();
        }
    }

    private void ResetFreeLivesIfDue()
    {
        if (SaveData.FreeUsedLivesResetTimeUtc is not { } resetTime || resetTime <= GameTime.UtcNow)
            (SaveData.FreeUsedLivesResetTimeUtc, SaveData.FreeUsedLivesCount) = (GameTime.GetNextDayResetTimeUtc(), 0);
    }

    private void Recover()
    {
        RuntimeData.Gameplay.TimeUntilNextLife = null;
        if (SaveData.StartLivesRecoveryTimeUtc is not { } start || Lives >= MaxLives)
            return;

        var elapsed = WholeSecondsSince(start);
        var regained = elapsed / SecondsPerLife;
        if (regained >= 1)
        {
            RuntimeData.Resources.SetResourceValue(ResourceType.Lives, (int)Math.Min(Lives + regained, MaxLives));
            RestartRecovery();
            RequestSave();
        }

        // With 1800 seconds per life, 600 elapsed and nothing regained, 1200 are left.
        if (Lives < MaxLives)
            RuntimeData.Gameplay.TimeUntilNextLife = TimeSpan.FromSeconds(SecondsPerLife * (regained + 1) - elapsed);
    }

    private void Refill()
    {
        RuntimeData.Resources.SetResourceValue(ResourceType.Lives, MaxLives);
        RestartRecovery();
        RequestSave();
    }

    private void ServeAddRequests()
    {
        foreach (var request in addOneLifeRequestsQuery)
        {
            // The requests left over are dropped below, and do not count as free lives used.
            if (Lives >= MaxLives)
                break;

            RuntimeData.Resources.IncrementResourceValue(ResourceType.Lives, 1);
            if (addOneLifeRequests.Get(request).IsResetTimerNeeded)
                RestartRecovery();
            RequestSave();
            SaveData.FreeUsedLivesCount++;
        }

        addOneLifeRequestsQuery.RemoveAllEntities();
    }

    private void ServeRemoveRequests()
    {
        // Fails during infinite lives are removed uncharged.
        for (var i = 0; i < removeOneLifeRequestsQuery.GetEntitiesCount() && !AreLivesInfinite; i++)
        {
            // Only the step down from full lives starts the clock. Another fail must not set back
            // a recovery that is already running.
            if (Lives == MaxLives)
                RestartRecovery();
            TakeLife();
            RequestSave();
        }

        removeOneLifeRequestsQuery.RemoveAllEntities();
    }

    private void RestartRecovery() => SaveData.StartLivesRecoveryTimeUtc = GameTime.UtcNow;

    private void TakeLife() => RuntimeData.Resources.TryDecrementResourceValue(ResourceType.Lives, 1);
}
