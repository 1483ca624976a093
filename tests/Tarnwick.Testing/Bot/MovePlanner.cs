/*
 * Picks moves by comparing positions on their worth less a cost for each move made. Careful play
 * searches ahead from the present position and keeps the best line on a stack, from which each
 * call to Choose takes one move. Careless play keeps no plan and draws at random from the moves
 * that gain at once.
 */
namespace Tarnwick.Testing;

/// <summary>Chooses the bot's moves. It sees what a player sees, and knows nothing of the next deal.</summary>
internal sealed class MovePlanner(Manner manner, Random random)
{
    private const int MovesAhead = 2;
    private const int LinesKept = 12;
    private const float MoveCost = 0.5f;
    private const double HastyDealChance = 0.02;

    private readonly Stack<Position> plan = [];

    /// <summary>The next move, or null when it is time to deal.</summary>
    public (int From, int To)? Choose(Position now, bool canDeal)
    {
        if (manner == Manner.Careless)
            return canDeal && random.NextDouble() < HastyDealChance ? null : PickAtAGlance(now)?.Move;

        // The stored line holds only while the board looks as its next move expects. After a deal,
        // or any other change, it is planned anew.
        if (!plan.TryPeek(out var next) || next.Before!.Key != now.Key)
            Plan(now);
        return plan.TryPop(out next) ? next.Move : null;
    }

    /// <summary>
    /// Each move costs 0.5, so of two lines with equal worth the shorter one wins.
    /// </summary>
    private static float Promise(Position position) => position.Worth - MoveCost * position.Depth;

    private Position? PickAtAGlance(Position now)
    {
        var gains = now.Next().Where(next => Promise(next) > now.Worth).ToList();
        return gains.Count > 0 ? gains[random.Next(gains.Count)] : null;
    }

    private void Plan(Position now)
    {
        var best = now;
        // Positions already reached are dropped, so moving coins back and forth cannot fill the
        // few lines kept.
        HashSet<long> seen = [now.Key];
        List<Position> lines = [now];
        for (var depth = 0; depth < MovesAhead; depth++)
        {
            lines = [.. lines.SelectMany(line => line.Next()).Where(next => seen.Add(next.Key)).OrderByDescending(Promise).Take(LinesKept)];
            if (lines is [var first, ..] && Promise(first) > Promise(best))
                best = first;
            // An eventful position can still be chosen as best, since it was compared above, but
            // nothing is planned beyond it.
            lines.RemoveAll(line => line.IsEventful);
        }

        plan.Clear();
        // Pushed from the last move back to the first, so the first comes off the stack first. If
        // nothing beats the present position, the plan stays empty and Choose returns null.
        for (; best.Before is not null; best = best.Before)
            plan.Push(best);
    }
}
