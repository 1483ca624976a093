/*
 * Serves the requests to put new coins on the board. Forced deals come first and never wait, while
 * the player's deal is held back until no slot is busy. Each request is an entity that is removed
 * as it is served, so it is dealt once, and the board logic turns the request's place in the
 * interface into a spawn point.
 */
namespace Tarnwick.Game;

public sealed partial class MainGameplayBoardSystem
{
    private readonly EcsQuery<TryDealCoinsRequest> tryDealCoinsRequestsQuery = null!;
    private readonly EcsQuery<ForcedDealCoinsRequest> forcedDealCoinsRequestsQuery = null!;
    private readonly EcsQuery<ForcedDealFeaturedCoinsRequest> forcedDealFeaturedCoinsRequestsQuery = null!;
    private readonly EcsQuery<DealExecutedEvent> dealExecutedEventsQuery = null!;

    /// <summary>Rewards are paid at once, busy slots or not.</summary>
    private void ServeForcedDeals()
    {
        foreach (var entity in forcedDealCoinsRequestsQuery)
        {
            // Read before the entity is deleted, because the component goes with it.
            var request = pools.ForcedDealCoinsRequests.Get(entity);
            world.Delete(entity);
            logic.Deal.ForcedDealCoins(request.CoinTier, logic.Board.GetDealSpawnPosition(request.UiSpawnTransform), request.MaxCount);
        }

        foreach (var entity in forcedDealFeaturedCoinsRequestsQuery)
        {
            var request = pools.ForcedDealFeaturedCoinsRequests.Get(entity);
            world.Delete(entity);
            var position = request.IsSpawnFromRewardPosition
                ? logic.Board.GetDealRewardSpawnPosition(request.UiSpawnTransform)
                : logic.Board.GetDealSpawnPosition(request.UiSpawnTransform);
            logic.Deal.ForcedDealFeaturedCoins(
                request.FeatureType, position, request.MaxCount, request.ForcedSlotEntity, request.ForcedTier, request.IsIgnoreRules);
        }
    }

    /// <summary>The player's deal waits for busy slots, and all taps made meanwhile count as one.</summary>
    private void ServePlayerDeal()
    {
        // Returning here leaves the requests in place, so a tap made while slots are busy is
        // served later.
        if (!busySlotsQuery.IsEmpty() || !tryDealCoinsRequestsQuery.TryGetFirst(out var request))
            return;

        // The first request found decides where the coins appear. Its component must be read
        // before the next line removes all the requests.
        var position = logic.Board.GetDealSpawnPosition(pools.TryDealCoinsRequests.Get(request).UiSpawnTransform);
        tryDealCoinsRequestsQuery.RemoveAllEntities();
        logic.Coins.TryResetAnySelection();
        logic.Deal.DealCoins(position);

        if (runtimeData.IsWinStreakEnabled && gameplayData.WinStreak.IsResetMergesCountOnDeal)
        {
            saveData.WinStreakMergesCount = 0;
            logic.WinStreak.UpdatePresentation();
        }

        // Lives until the next Play removes it, which gives other systems one pass to see it.
        world.NewEntityWith<DealExecutedEvent>();
        SaveSoon(SaveReason.Deal);
    }
}
