/*
 * Fills part of the emptied board with coins that belong to a mechanic, before the plain stacks
 * are laid. DistributeFeaturedCoins first fixes the caps, then lets the kinds choose in a set
 * order. A taken slot's index moves from activeEmptySlotsIndexes to usedSlotsIndexes, and the
 * length of the latter is the running total held against the overall cap, so kinds that come early
 * are served first. Burying the cage keys draws plain coins from coinsGroups, so it has to happen
 * while those lists are still full. UpdateCoverVisualsPositions stands apart: it runs last, once
 * the coins have been put at their take-off point.
 */
namespace Tarnwick.Game;

// Special coins and covers. Each group gets a slot to itself; the kinds share half the board, and groups beyond that are destroyed.
public sealed partial class ShuffleLogic
{
    /// <summary>
    /// Both key stack counts include the key itself, so a count of 3 means two coins above it.
    /// </summary>
    private const int MinKeyStackCount = 3;
    private const int MaxKeyStackCount = 5;
    private const int MaxRainbowBatch = 2;

    private int maxFeaturedSlotsCount;
    private int maxFeaturedSlotsCountPerGroup;

    private void DistributeFeaturedCoins(Vector3 dealSpawnPoint)
    {
        // The caps are worked out from the number of empty slots, which shrinks with the first
        // slot taken.
        SetFeaturedCaps();
        DistributeGroups(hiddenGroups, "DistributeHiddenGroups");
        // At this point usedSlotsIndexes names only slots with hidden runs. Any later, and the
        // stacks of other kinds would get a fresh coin too.
        DistributeNewCoinsToFeatureSlots(dealSpawnPoint);
        logic.HiddenCoins.ResolveHiddenCoinsInAllSlots();

        DistributeGroups(tiedGroups, "DistributeTiedGroups");
        DistributeGroups(frozenGroups, "DistributeFrozenGroups");
        DistributeGroups(boxGroups, "DistributeBoxGroups");
        DistributeCoveredGroups();
        DistributeCageKeys();
        DistributeCoinsToSlotsWithCageKeys();
        DistributeRainbowCoins();
    }

    /// <summary>
    /// With 15 empty slots and three of the counted kinds present, the board cap is 15 / 2 = 7 and
    /// the cap per kind is 7 / 3 rounded up, 3. Three kinds could then ask for 9 slots, so the
    /// board cap is what stops the last one at 1.
    /// </summary>
    private void SetFeaturedCaps()
    {
        int[] counts = [hiddenGroups.Count, tiedGroups.Count, frozenGroups.Count, boxGroups.Count, rainbowCoins.Count, coveredGroups.Count];
        // At least 1, so that the division below has a usable divisor when none of these kinds is
        // present.
        var kinds = Math.Max(counts.Count(count => count > 0), 1);
        maxFeaturedSlotsCount = activeEmptySlotsIndexes.Count / 2;
        maxFeaturedSlotsCountPerGroup = Math.Max((int)MathF.Ceiling((float)maxFeaturedSlotsCount / kinds), 1);
    }

    /// <summary>
    /// Fewer than half of the slots are used when this is true, so a TakeEmptySlot that follows it
    /// still finds an empty one. With a single slot the board cap is 0 and the answer is false.
    /// </summary>
    private bool HasFeaturedSlot(int takenByKind) =>
        takenByKind < maxFeaturedSlotsCountPerGroup && usedSlotsIndexes.Count < maxFeaturedSlotsCount;

    private void DistributeGroups(List<int> groups, string step)
    {
        // Once a cap is reached it stays reached, so a group's place in the list is also the number of slots taken before it.
        foreach (var (taken, group) in groups.Index())
        {
            if (HasFeaturedSlot(taken))
                StackOf(TakeEmptySlot(step)).AddRange(CoinsOf(group).Where(world.IsAlive));
            else
                DestroyCoinsAndMechanic(CoinsOf(group));
        }
    }

    /// <summary>A hidden run on top of its stack would turn over at once, so each gets a fresh coin as its lid.</summary>
    private void DistributeNewCoinsToFeatureSlots(Vector3 dealSpawnPoint)
    {
        // The lids climb from the lowest number and stop at the highest: with numbers 3 to 5 open,
        // four slots get 3, 4, 5 and 5. A slot that is skipped still uses up its step.
        foreach (var (order, index) in usedSlotsIndexes.Index())
        {
            if (!world.TryResolve(runtimeData.Gameplay.SlotsEntities[index], out var slot) || logic.Coins.GetSlotFreeSpace(slot) <= 0)
                continue;

            var tier = Math.Min(logic.Coins.GetLowestTier() + order, logic.Coins.GetHighestTier());
            if (visualPresetsData.GetDefaultCoinVisualData(tier) is { } look)
                StackOf(slot).Add(world.Pack(logic.Coins.ProduceCoin(CoinType.Default, tier, 0, dealSpawnPoint, look.PrefabId)));
        }
    }

    private void DistributeCoveredGroups()
    {
        // Counted by hand, because a cover that could not be moved does not count towards its
        // kind's cap, though the slot it took still counts towards the board's.
        var taken = 0;
        foreach (var group in coveredGroups)
        {
            var coins = pools.CoveredGroups.Get(group).CoveredCoinsEntities ?? [];
            if (!HasFeaturedSlot(taken))
                DestroyCoinsAndMechanic([.. coins]);
            else if (coins.Length > 0 && TryMoveCover(group, TakeEmptySlot(nameof(DistributeCoveredGroups))))
                taken++;
            else
                pools.DestroyRequests.GetOrAdd(group);
        }
    }

    /// <summary>The coins move in any case; false when the cover no longer fits them.</summary>
    private bool TryMoveCover(int groupEntity, int slot)
    {
        ref var group = ref pools.CoveredGroups.Get(groupEntity);
        // Read before the coins are added, so it is the stack index of the lowest covered coin.
        var start = StackOf(slot).Count;
        var moved = Array.FindAll(group.CoveredCoinsEntities, world.IsAlive);
        StackOf(slot).AddRange(moved);
        // The coins point back at their group, and that link must agree with the group's own list.
        foreach (var coin in moved)
            pools.CoveredCoins.Get(world.Resolve(coin)).CoveredGroupEntity = world.Pack(groupEntity);
        // A cover is made for a fixed number of coins. If it spans 4 and only 3 are alive, it is
        // given up and the 3 stay in the stack.
        if (start + group.CoinsCount > SlotCapacity || group.CoinsCount != moved.Length)
            return false;

        (group.SlotEntity, group.StartCoinIndex, group.CoveredCoinsEntities) = (world.Pack(slot), start, moved);
        if (!pools.FollowOnTransforms.TryResolve(group.CoverVisualEntity, out var visual)
            || logic.Covered.GetMiddleCoinTransform(slot, start, group.CoinsCount) is not { } middle)
        {
            return false;
        }

        // Following stays off until UpdateCoverVisualsPositions, because the coins have not yet
        // been moved to their take-off point.
        ref var follow = ref pools.FollowOnTransforms.Get(visual);
        (follow.FollowTransform, follow.IsDisabled) = (middle, true);
        return true;
    }

    private void DistributeCageKeys()
    {
        foreach (var (taken, key) in cageKeys.Index())
        {
            if (HasFeaturedSlot(taken))
                StackOf(TakeEmptySlot(nameof(DistributeCageKeys))).Add(key);
            else
                DestroyCagePair(key);
        }
    }

    /// <summary>A key on top of its stack would open its cage for nothing, so it is buried under a few coins.</summary>
    private void DistributeCoinsToSlotsWithCageKeys()
    {
        // The upper bound of Rng.Int is exclusive, hence the + 1: the target is 3, 4 or 5, or less
        // if the slot holds less. Coins come one at a time from a randomly chosen number, and
        // numbers already used up are filtered out on each turn. The loop also ends when no plain
        // coins remain.
        foreach (var slot in slotsQuery.Where(logic.Cage.HasCageKeyInSlot))
        {
            var stack = StackOf(slot);
            var target = Math.Min(Rng.Int(MinKeyStackCount, MaxKeyStackCount + 1), SlotCapacity);
            while (stack.Count < target && coinsGroups.Values.Where(coins => coins.Count > 0).ToList() is [_, ..] available)
                MoveFirst(1, available[Rng.Int(0, available.Count)], stack);
        }
    }

    /// <summary>Those that get no slot go with the other remaining coins.</summary>
    private void DistributeRainbowCoins()
    {
        // Slots get one or two rainbow coins each, and MoveFirst cuts the last batch to what is
        // left.
        for (var taken = 0; rainbowCoins.Count > 0 && HasFeaturedSlot(taken); taken++)
            MoveFirst(Rng.Int(1, MaxRainbowBatch + 1), rainbowCoins, StackOf(TakeEmptySlot(nameof(DistributeRainbowCoins))));
    }

    private void DestroyCoinsAndMechanic(List<PackedEntity> coins)
    {
        // The mechanic and the cover are found through the coin, so both are dealt with before the
        // coin is destroyed. Several coins under one cover lead to a single request, thanks to
        // GetOrAdd.
        foreach (var coin in pools.CoinsIn(coins))
        {
            logic.CoinsMechanicsLogics.GetValueOrDefault(coin.Type)?.DestroyMechanicByCoin(coin.Packed);
            if (logic.Covered.GetCoveredGroupByCoin(coin.Entity) is var cover and not EcsEntity.None)
                pools.DestroyRequests.GetOrAdd(cover);
            logic.Coins.DestroyCoin(coin.Entity);
        }
    }

    private void DestroyCagePair(PackedEntity packedKey)
    {
        if (!pools.Coins.TryResolve(packedKey, out var key))
            return;

        // The cage's id is read from the key, so it must be taken before the key is destroyed.
        var cageId = pools.CageKeyCoins.TryGet(key, out var bound) ? bound.CageId : pools.Coins.Get(key).GroupId;
        logic.Coins.DestroyCoin(key);
        var cage = cageGroupsQuery.FirstOrDefault(group => pools.CageGroups.Get(group).Id == cageId, EcsEntity.None);
        if (cage != EcsEntity.None)
            pools.DestroyRequests.GetOrAdd(cage);
    }

    /// <summary>The covers jump to where their coins take off, and ride along from there.</summary>
    private void UpdateCoverVisualsPositions()
    {
        foreach (var group in coveredGroupsQuery)
        {
            if (!pools.FollowOnTransforms.TryResolve(pools.CoveredGroups.Get(group).CoverVisualEntity, out var visual))
                continue;

            ref var follow = ref pools.FollowOnTransforms.Get(visual);
            if (follow.FollowTransform is not { } middle)
                continue;

            // The jump comes before following is switched on again, so the cover starts from its
            // coins and not from its old place.
            pools.Transformables.Get(visual).Transform.Position = middle.Position + follow.Offset;
            follow.IsDisabled = false;
        }
    }
}
