/*
 * Examines the board of a running test game and describes each broken rule in a sentence; an empty
 * sequence means that no fault was found. FindStackFaults looks only at the slots' lists and the
 * selection, so it can be asked in mid-move, whereas FindRestFaults compares poses and needs a
 * board for which IsAtRest holds. Both are lazy and read the live pools, so enumerate them before
 * the game runs on.
 */
namespace Tarnwick.Testing;

/// <summary>Looks a running board over for what must never be, whatever the player has done.</summary>
internal sealed partial class BoardInspector(TestGame game)
{
    /// <summary>
    /// The greatest distance by which a position or a scale may miss its expected value.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly EcsWorld world = game.World;
    private readonly EcsPoolsContext pools = game.Pools;
    private readonly RuntimeGameplayStateData state = game.Runtime.Gameplay;

    /// <summary>Nothing flies, merges or waits to be dealt.</summary>
    public bool IsAtRest =>
        world.Filter<BusySlot>().IsEmpty() && world.Filter<TryDealCoinsRequest>().IsEmpty() && world.Filter<DestroyRequest>().IsEmpty()
        && !Slots.Any(slot => pools.IgnoreInputs.Has(slot) && pools.Slots.Get(slot).State != SlotState.Completed)
        && !AllCoins.Any(coin => pools.Coins.Get(coin).MovementSequence.IsAlive);

    /// <summary>
    /// Entries whose entity has no Slot are left out, so callers can get the slot without asking
    /// first.
    /// </summary>
    private IEnumerable<int> Slots => state.SlotsEntities.Select(world.Resolve).Where(pools.Slots.Has);

    private IEnumerable<int> AllCoins => game.Entities<Coin>();

    /// <summary>These hold in every frame.</summary>
    public IEnumerable<string> FindStackFaults()
    {
        // Shared by all the slots, so a coin listed in two different stacks is caught as well, and
        // reported at the second.
        HashSet<int> seen = [];
        foreach (var entity in Slots)
        {
            var slot = pools.Slots.Get(entity);
            if (slot.CoinsEntities.Count > game.Static.Gameplay.Board.CoinsPerSlotCapacity)
                yield return $"slot {slot.Index} overflows";
            if (slot.CoinsEntities.Count > 0 && !pools.ActiveSlots.Has(entity))
                yield return $"slot {slot.Index} shuts coins in";
            // To is the last selected index, itself included: a stack of 5 allows To up to 4, and
            // 5 is a fault.
            if (world.Resolve(state.SelectedSourceSlotEntity) == entity && state.SelectedCoinsIndices.To >= slot.CoinsEntities.Count)
                yield return $"the selection reaches beyond the stack of slot {slot.Index}";

            foreach (var (index, packed) in slot.CoinsEntities.Index())
            {
                if (!pools.Coins.TryResolve(packed, out var coin))
                    yield return $"coin {index} of slot {slot.Index} is gone";
                else if (!seen.Add(coin))
                    yield return $"coin {index} of slot {slot.Index} is listed twice";
            }
        }
    }

    /// <summary>These hold once the board has settled.</summary>
    public IEnumerable<string> FindRestFaults()
    {
        // Starts with the coins on offer, which lie in no slot yet and would otherwise be reported
        // as strays.
        var placed = game.Entities<CoinsOffer>().SelectMany(offer => pools.CoinsOffers.Get(offer).CoinsEntities)
            .Select(world.Resolve).ToHashSet();
        foreach (var entity in Slots)
        {
            var slot = pools.Slots.Get(entity);
            // Indexing comes before the filter, so a coin that is gone does not shift the expected
            // places of those above it. The missing coin itself is reported by FindStackFaults.
            foreach (var (index, coin) in slot.CoinsEntities.Select(world.Resolve).Index().Where(found => pools.Coins.Has(found.Item)))
            {
                // Marked before its pose is checked, so a badly placed coin is not called a stray
                // too.
                placed.Add(coin);
                if (FindPoseFault(entity, index, coin) is { } fault)
                    yield return $"coin {index} of slot {slot.Index} {fault}";
            }
        }

        foreach (var stray in AllCoins.Except(placed))
            yield return $"the coin {pools.Coins.Get(stray).GetInfo()} is in no slot";
        foreach (var orphan in FindOrphans())
            yield return orphan;
    }

    /// <summary>
    /// Gives only the first fault found, in the order position, scale, layer, or null when the coin
    /// stands as it should.
    /// </summary>
    private string? FindPoseFault(int slot, int index, int coin)
    {
        var place = game.Logic.Board.GetCoinBasePosition(pools.Slots.Get(slot), index);
        // Selected coins are held up by RaiseHeight even at rest, so their expected place rises
        // with them.
        if (world.Resolve(state.SelectedSourceSlotEntity) == slot && state.SelectedCoinsIndices.Contains(index))
            place.Y += game.Static.Gameplay.LookAndFeel.RaiseHeight;

        var transform = pools.Transformables.Get(coin).Transform;
        // The size that shows is the product of both scales: 0.5 on the transform and 2 on the
        // visual root pass as 1.
        var scale = transform.LocalScale * pools.Coins.Get(coin).VisualRoot.LocalScale;
        if (Vector3.Distance(transform.Position, place) > Tolerance)
            return $"stands at {transform.Position}, not at {place}";
        // Boxed coins must be shrunk to nothing; all others must have their full size.
        if (Vector3.Distance(scale, pools.Coins.Get(coin).Type == CoinType.Boxed ? Vector3.Zero : Vector3.One) > Tolerance)
            return $"has the scale {scale}";
        return transform.Object.Layer == Layers.GameplayOverlay ? "is still drawn over the interface" : null;
    }
}
