/*
 * Links coins and covers both ways: a covered coin holds its group, and the group holds its coins,
 * slot and start index. Lifting takes two steps: a DestroyRequest is put on the group, and
 * ProcessCoveredGroupsToDestroy later reveals the coins, ends the visual and deletes the group.
 * Until that second step the coins still lead to their group, although the active count has
 * already dropped it.
 */
namespace Tarnwick.Game;

/// <summary>Knows which coins lie under cages and curtains, keeps the covers in step with the stacks, and lifts them.</summary>
public sealed partial class CoveredLogic : IEcsLogicModule
{
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly EcsQuery<CoveredGroup>.Exc<DestroyRequest> groupsQuery = null!;
    private readonly EcsQuery<CoveredGroup, DestroyRequest> groupsToDestroyQuery = null!;

    public int GetActiveCoveredGroupsCount() => groupsQuery.GetEntitiesCount();

    /// <summary>
    /// The range ends on the index of its last coin, so three coins from index 2 ask for 2 to 4.
    /// </summary>
    public bool HasCoverInRange(int slotEntity, int startIndex, int coinsCount) =>
        pools.CoinsIn(pools.Slots.Get(slotEntity), new Range(startIndex, startIndex + coinsCount - 1)).Any(coin => coin.IsCovered);

    public bool HasAnyCoverOnSlot(int slotEntity) => HasCoverInRange(slotEntity, 0, pools.Slots.Get(slotEntity).CoinsEntities.Count);

    /// <summary>The covered group of the coin, or <see cref="EcsEntity.None"/>.</summary>
    public int GetCoveredGroupByCoin(int coinEntity) =>
        pools.CoveredCoins.TryGet(coinEntity, out var covered) ? world.Resolve(covered.CoveredGroupEntity) : EcsEntity.None;

    public bool IsGroupHasCoveredCoins(int coinsGroupEntity) =>
        pools.CoinsIn(pools.CoinsGroups.Get(coinsGroupEntity).CoinsEntities).Any(coin => coin.IsCovered);

    /// <summary>What a cover over the range rides on. Of two middle coins it is the lower.</summary>
    public Transform? GetMiddleCoinTransform(int slotEntity, int startIndex, int coinsCount)
    {
        var stack = pools.Slots.Get(slotEntity).CoinsEntities;
        if (startIndex < 0 || startIndex >= stack.Count)
        {
            Log.Error("Invalid startCoinIndex for middle coin calculation.");
            return null;
        }

        // The start is known to be valid here, so this rejects an empty run or one that reaches
        // past the top, such as three coins from index 4 in a stack of six.
        if (coinsCount <= 0 || startIndex + coinsCount > stack.Count)
        {
            Log.Error("Invalid coin range for middle coin calculation.");
            return null;
        }

        // Integer division picks the lower middle: four coins from index 2 give 2 + 3 / 2 = 3.
        return pools.TryGetCoin(stack, startIndex + (coinsCount - 1) / 2, out var middle) ? middle.Coin.VisualRoot : null;
    }

    public void UpdateCoveredGroupsInSlot(int slotEntity, int searchFromIndex) =>
        UpdateCoveredGroupsInSlot(slotEntity, searchFromIndex, pools.Slots.Get(slotEntity).CoinsEntities.Count - 1);

    /// <summary>Must follow every splice of a stack, or a save would restore its covers over the wrong coins.</summary>
    public void UpdateCoveredGroupsInSlot(int slotEntity, int searchFromIndex, int endIndex)
    {
        // Coins below the search index are not visited, so the search must begin no higher than
        // the lowest coin that moved.
        foreach (var coin in pools.CoinsIn(pools.Slots.Get(slotEntity), new Range(searchFromIndex, endIndex)))
        {
            var groupEntity = GetCoveredGroupByCoin(coin.Entity);
            if (groupEntity == EcsEntity.None)
                continue;

            ref var group = ref pools.CoveredGroups.Get(groupEntity);
            group.SlotEntity = world.Pack(slotEntity);
            // Only the bottom coin sets the start index. A search that begins above it updates the
            // slot but leaves the old index.
            if (group.CoveredCoinsEntities[0] == coin.Packed)
                group.StartCoinIndex = coin.Index;
        }
    }

    public void DestroyCoveredGroupsInSlot(int slotEntity)
    {
        foreach (var coin in pools.CoinsIn(slotEntity))
        {
            // Coins of one cover all lead to the same group, so GetOrAdd is needed to accept the
            // repeated request.
            if (GetCoveredGroupByCoin(coin.Entity) is var group and not EcsEntity.None)
                pools.DestroyRequests.GetOrAdd(group);
        }
    }

    public void ProcessCoveredGroupsToDestroy()
    {
        foreach (var entity in groupsToDestroyQuery)
        {
            var group = pools.CoveredGroups.Get(entity);
            // The coins are revealed while the group still exists, since its array is the list of
            // what to reveal.
            Reveal(group.CoveredCoinsEntities);
            // The visual may be gone already, in which case the coins are still revealed and the
            // group deleted.
            if (world.TryResolve(group.CoverVisualEntity, out var visual))
                DestroyVisual(visual);
            world.Delete(entity);
        }
    }

    private void Reveal(PackedEntity[] coins)
    {
        SetCoinsMechanicsVisualCovered(coins, false);
        foreach (var coin in pools.CoinsIn(coins))
        {
            // From here on GetCoveredGroupByCoin returns None for this coin.
            pools.CoveredCoins.Remove(coin.Entity);
            // Ice and boxes answer for their coins.
            if (coin.Type is CoinType.Default or CoinType.Rainbow or CoinType.Hidden or CoinType.Tied)
                PlayUncovered(coin.Entity);
        }
    }

    private void DestroyVisual(int visual)
    {
        // A cover may still be flying in; its sequence is stopped so that it does not go on
        // driving a visual that is being destroyed.
        if (pools.SequenceOwners.TryGet(visual, out var flight))
            flight.Sequence.Stop();
        logic.FeedbackEffect.Play(visual, FeedbackEffectId.Destroy);
        pools.DestroyRequests.GetOrAdd(visual);
    }

    private void PlayUncovered(int entity) =>
        logic.FeedbackEffect.Play(entity, FeedbackEffectId.BecameUncovered, gameplayData.LookAndFeel.CoinsReplaceDelay);
}
