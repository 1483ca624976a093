/*
 * Shuffle rebuilds the slots' coin lists in place and then animates the result. It sorts the coins
 * into working lists while the stacks are still whole, empties the stacks into liftedCoins, and
 * lets the distributing steps fill them again. Those steps share the working lists: a slot taken
 * leaves activeEmptySlotsIndexes, and a plain coin laid down leaves its number's list, so neither
 * is used twice. Whatever was lifted but lies in no stack at the end is destroyed, and only then
 * do the flights start. The lists are fields reused from one shuffle to the next, so they are
 * cleared first.
 */
namespace Tarnwick.Game;

/// <summary>
/// Lifts every coin off the player's own slots and lays them out sorted: special coins get slots of their own, up to half the board,
/// and plain coins are stacked by number, highest first. What finds no room is destroyed. A rented slot is left alone.
/// </summary>
public sealed partial class ShuffleLogic : IEcsLogicModule
{
    private readonly GameplayData gameplayData = null!;
    private readonly VisualPresetsData visualPresetsData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    /// <summary>
    /// The steps that walk the board's slots go through this query, and that is what keeps rented
    /// slots out of them.
    /// </summary>
    private readonly EcsQuery<ActiveSlot>.Exc<RentSlot> slotsQuery = null!;
    private readonly EcsQuery<HiddenCoinsGroup> hiddenGroupsQuery = null!;
    /// <summary>
    /// A tied, frozen or box group that already awaits destruction is not collected. Its coins are
    /// then known only to liftedCoins and go with the leftovers.
    /// </summary>
    private readonly EcsQuery<TiedCoinsGroup>.Exc<DestroyRequest> tiedGroupsQuery = null!;
    private readonly EcsQuery<FrozenCoinsGroup>.Exc<DestroyRequest> frozenGroupsQuery = null!;
    private readonly EcsQuery<BoxCoinsGroup>.Exc<DestroyRequest> boxGroupsQuery = null!;
    private readonly EcsQuery<CoveredGroup>.Exc<DestroyRequest> coveredGroupsQuery = null!;
    private readonly EcsQuery<CageGroup>.Exc<DestroyRequest> cageGroupsQuery = null!;

    /// <summary>
    /// Plain coins by their number. The lists shrink as coins are laid, but an emptied list keeps
    /// its entry.
    /// </summary>
    private readonly OrderedDictionary<int, List<PackedEntity>> coinsGroups = [];
    private readonly List<PackedEntity> rainbowCoins = [];
    private readonly List<PackedEntity> cageKeys = [];
    /// <summary>
    /// This list and the four after it hold group entities, not coins.
    /// </summary>
    private readonly List<int> hiddenGroups = [];
    private readonly List<int> tiedGroups = [];
    private readonly List<int> frozenGroups = [];
    private readonly List<int> boxGroups = [];
    private readonly List<int> coveredGroups = [];
    /// <summary>
    /// These are slot indices into runtimeData.Gameplay.SlotsEntities, not entities; TakeEmptySlot
    /// turns one into the other.
    /// </summary>
    private readonly List<int> activeEmptySlotsIndexes = [];
    private readonly List<int> usedSlotsIndexes = [];
    /// <summary>
    /// Everything taken off the stacks, whatever its type. It is the reference for finding what was
    /// not laid down again.
    /// </summary>
    private readonly List<PackedEntity> liftedCoins = [];

    private int SlotCapacity => gameplayData.Board.CoinsPerSlotCapacity;

    /// <summary>The stacks change at once; the coins then fly to them from the point.</summary>
    public void Shuffle(Vector3 dealSpawnPoint)
    {
        // A selection names stack indices, and other coins are about to lie there.
        logic.Coins.TryResetAnySelection();
        CleanupAllCollections();
        // Must come before EmptySlots, since it finds the coins and their groups by walking the
        // stacks.
        FillShuffleGroups();
        EmptySlots();

        DistributeFeaturedCoins(dealSpawnPoint);
        // Full stacks go before remainders. With a capacity of 10, 23 coins of one number make two
        // full stacks, and the other 3 wait for the next step, if slots are left.
        DistributeFullCoinStacks();
        DistributeRemainingCoins();
        DistributeCoinsToUnderfilledSlots();

        // Comes after the last step that lays coins, or coins still waiting for a place would be
        // lost.
        DestroyRemainingCoins();
        PlaceCoinsWithAnimation(dealSpawnPoint);
        // Needs the positions that PlaceCoinsWithAnimation has just given the coins.
        UpdateCoverVisualsPositions();
    }

    /// <summary>Moves a random slot index from the first list to the second.</summary>
    public static int PeekSlotIndexForShuffle(List<int> activeEmptySlotsIndexes, List<int> usedSlotsIndexes)
    {
        if (activeEmptySlotsIndexes.Count == 0)
            throw new InvalidOperationException("PeekSlotIndexForShuffle: no more empty slots to use.");

        var index = activeEmptySlotsIndexes[Rng.Int(0, activeEmptySlotsIndexes.Count)];
        // Removes by value, not by position: the number drawn is a slot's index on the board, not
        // its place in this list.
        activeEmptySlotsIndexes.Remove(index);
        usedSlotsIndexes.Add(index);
        return index;
    }

    /// <summary>
    /// Keeps the coins' order and moves fewer when the source is short, so int.MaxValue means all
    /// of them. The two lists must be different ones.
    /// </summary>
    private static void MoveFirst(int count, List<PackedEntity> from, List<PackedEntity> to)
    {
        count = Math.Min(count, from.Count);
        to.AddRange(from[..count]);
        from.RemoveRange(0, count);
    }

    /// <summary>
    /// The slot's own list, not a copy: adding to it changes the board.
    /// </summary>
    private List<PackedEntity> StackOf(int slotEntity) => pools.Slots.Get(slotEntity).CoinsEntities;

    /// <summary>
    /// Hidden groups keep their coins in a pool of their own, while tied, frozen and box groups
    /// share CoinsGroups. Covered groups do not fit here; their coins are in CoveredCoinsEntities.
    /// </summary>
    private List<PackedEntity> CoinsOf(int group) =>
        pools.HiddenCoinsGroups.TryGet(group, out var hidden) ? hidden.CoinsEntities : pools.CoinsGroups.Get(group).CoinsEntities;

    /// <summary>
    /// The step's name serves only the error message. Callers check that a slot is left, as an
    /// empty list throws.
    /// </summary>
    private int TakeEmptySlot(string step)
    {
        var index = PeekSlotIndexForShuffle(activeEmptySlotsIndexes, usedSlotsIndexes);
        return world.TryResolve(runtimeData.Gameplay.SlotsEntities[index], out var slot)
            ? slot
            : throw new InvalidOperationException($"{step}: cannot unpack slot entity at index {index}");
    }

    private void CleanupAllCollections()
    {
        coinsGroups.Clear();
        foreach (var coins in (ReadOnlySpan<List<PackedEntity>>)[rainbowCoins, cageKeys, liftedCoins])
            coins.Clear();
        foreach (var groups in (ReadOnlySpan<List<int>>)[hiddenGroups, tiedGroups, frozenGroups, boxGroups, coveredGroups])
            groups.Clear();
        activeEmptySlotsIndexes.Clear();
        usedSlotsIndexes.Clear();
    }

    private void FillShuffleGroups()
    {
        foreach (var slot in slotsQuery)
        {
            // Covered coins travel with their cover.
            foreach (var coin in pools.CoinsIn(slot))
            {
                if (!coin.IsCovered)
                    Collect(coin);
            }
        }

        // Covers are found through their slot, which must be open and not rented, like the slots
        // walked above.
        coveredGroups.AddRange(coveredGroupsQuery.Where(group =>
            pools.ActiveSlots.TryResolve(pools.CoveredGroups.Get(group).SlotEntity, out var slot) && !pools.RentSlots.Has(slot)));
    }

    private void Collect(LiveCoin coin)
    {
        // A type without a case here enters no working list, so such a coin stays in liftedCoins
        // alone and is destroyed at the end.
        switch (coin.Type)
        {
            case CoinType.Default:
                coinsGroups.TryAdd(coin.Tier, []);
                coinsGroups[coin.Tier].Add(coin.Packed);
                break;
            case CoinType.Rainbow:
                rainbowCoins.Add(coin.Packed);
                break;
            case CoinType.CageKey:
                cageKeys.Add(coin.Packed);
                break;
            case CoinType.Hidden:
                CollectGroups(coin.Packed, hiddenGroupsQuery, hiddenGroups);
                break;
            case CoinType.Tied:
                CollectGroups(coin.Packed, tiedGroupsQuery, tiedGroups);
                break;
            case CoinType.Frozen:
                CollectGroups(coin.Packed, frozenGroupsQuery, frozenGroups);
                break;
            case CoinType.Boxed:
                CollectGroups(coin.Packed, boxGroupsQuery, boxGroups);
                break;
        }
    }

    private void CollectGroups(PackedEntity coin, EcsQuery candidates, List<int> collected)
    {
        foreach (var group in candidates)
        {
            // This runs once for every coin of a group, so a group of four is met four times and
            // must be added only once.
            if (!collected.Contains(group) && CoinsOf(group).Contains(coin))
                collected.Add(group);
        }
    }

    private void EmptySlots()
    {
        foreach (var slot in slotsQuery)
        {
            MoveFirst(int.MaxValue, StackOf(slot), liftedCoins);
            logic.CoinsOffer.DestroyIfNeeded(slot, CoinsOfferDestroyPolicy.ForcedRemove);
            // The slot's index is listed even if it had no coins, so slots that were empty before
            // can be filled too.
            activeEmptySlotsIndexes.Add(pools.Slots.Get(slot).Index);
        }
    }

    /// <summary>Takes every lifted coin that was not laid down again, so that none is left lying outside the stacks.</summary>
    private void DestroyRemainingCoins() => logic.Coins.DestroyCoinsBlock([.. liftedCoins.Except(slotsQuery.SelectMany(StackOf))]);

    private void PlaceCoinsWithAnimation(Vector3 dealSpawnPoint)
    {
        foreach (var slot in slotsQuery)
        {
            // Drawn once per slot, so that the stack's single coins turn the same way.
            var rotationSign = DealLogic.DrawRotationSign();
            // Walks the new stacks, so the fresh lids made for hidden runs fly in with the lifted
            // coins.
            foreach (var coin in pools.CoinsIn(slot))
            {
                coin.Transform.LocalRotation = Quaternion.Identity;
                if (logic.Coins.IsGroupMove(slot, new Range(coin.Index, coin.Index), coin.Type))
                {
                    // Coins that move as a group start already spread by their place in the stack;
                    // single coins all start from the point itself.
                    coin.Transform.Position = dealSpawnPoint + logic.Board.GetSpawnCoinOffset(pools.Slots.Get(slot), coin.Index);
                    logic.CoinsMovement.MoveSpawnedGroupedCoins(slot, coin.Entity, startIndex: 0, coin.Index);
                }
                else
                {
                    coin.Transform.Position = dealSpawnPoint;
                    logic.CoinsMovement.MoveSpawnedCoin(slot, coin.Entity, coin.Index, coin.Index, rotationSign);
                }
            }
        }
    }
}
