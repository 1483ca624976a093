/*
 * Models the board as one node in a search over moves. Read builds the starting node from the
 * running game, and Next yields a new node for each move worth trying, leaving this one as it was.
 * Every node made by Next points through Before to its parent, so following those links back gives
 * the moves in reverse order.
 */
namespace Tarnwick.Testing;

/// <summary>The open slots in the bot's mind, with the move that led there.</summary>
internal sealed class Position
{
    private const float MergeWorth = 100;
    private const float RevealWorth = 8;

    private Position(Pile[] piles)
    {
        Piles = piles;
        foreach (var pile in piles)
        {
            // Multiplying before each addition makes the key depend on the order of the piles;
            // overflow simply wraps.
            Key = unchecked(Key * 8_191 + pile.Key);
            Worth += pile.Tidiness + (pile.IsMerging ? MergeWorth : 0) + (pile.IsRevealing ? RevealWorth : 0);
            IsEventful |= pile.IsMerging || pile.IsRevealing;
        }
    }

    public Pile[] Piles { get; }
    public long Key { get; }
    public float Worth { get; }

    /// <summary>Something is about to happen that a player would wait to see.</summary>
    public bool IsEventful { get; }

    public Position? Before { get; private init; }
    /// <summary>
    /// Slot indexes on the board, not places in Piles, since Read leaves out completed slots.
    /// </summary>
    public (int From, int To) Move { get; private init; }
    public int Depth { get; private init; }

    public static Position Read(TestGame game)
    {
        var (pools, capacity) = (game.Pools, game.Static.Gameplay.Board.CoinsPerSlotCapacity);
        List<Pile> piles = [];
        foreach (var entity in game.Runtime.Gameplay.SlotsEntities.Select(game.World.Resolve).Where(pools.ActiveSlots.Has))
        {
            if (pools.Slots.Get(entity).State == SlotState.Completed)
                continue;

            List<SeenCoin> coins = [];
            foreach (var coin in pools.CoinsIn(entity))
            {
                // A hidden or boxed coin counts as 0, which keeps its tier out of the planning.
                var number = coin.Type is CoinType.Hidden or CoinType.Boxed ? 0 : coin.Tier;
                coins.Add(new SeenCoin(coin.Type, number, coin.Coin.GroupId, coin.IsCovered));
            }

            piles.Add(new Pile(pools.Slots.Get(entity).Index, capacity, [.. coins]));
        }

        return new Position([.. piles]);
    }

    /// <summary>Where each legal move leads, but for carrying a whole stack to an empty slot.</summary>
    public IEnumerable<Position> Next()
    {
        var firstEmpty = Array.FindIndex(Piles, pile => pile.IsEmpty);
        for (var from = 0; from < Piles.Length; from++)
        {
            for (var to = 0; to < Piles.Length; to++)
            {
                var (source, target) = (Piles[from], Piles[to]);
                var count = source.CountMovableTo(target);
                // Empty slots are alike, so only the first is tried, and moving all 4 coins of a
                // stack of 4 there would change only its place.
                if (count == 0 || (target.IsEmpty && (to != firstEmpty || count == source.Coins.Count)))
                    continue;

                Pile[] piles = [.. Piles];
                (piles[from], piles[to]) = (source.Without(count), target.With(source.Top, count));
                yield return new Position(piles) { Before = this, Move = (source.Slot, target.Slot), Depth = Depth + 1 };
            }
        }
    }
}
