using System.Collections.Immutable;

namespace Tarnwick.Tools;

/// <summary>Finds a short way through a puzzle by following only the tidiest positions of each depth.</summary>
public static class Solver
{
    private const int BeamWidth = 150;
    private const int MostMoves = 80;

    /// <summary>Null if none was found, which does not prove that there is none.</summary>
    public static (int From, int To)[]? Solve(Puzzle start)
    {
        HashSet<ulong> seen = [start.Key];
        List<(Puzzle Puzzle, ImmutableStack<(int, int)> Moves)> beam = [(start, [])];
        for (var depth = 0; depth < MostMoves && beam.Count > 0; depth++)
        {
            beam =
            [
                .. (from line in beam
                    from step in line.Puzzle.Successors()
                    where seen.Add(step.After.Key)
                    orderby step.After.Disorder
                    select (step.After, line.Moves.Push(step.Move))).Take(BeamWidth),
            ];
            if (beam.Find(line => line.Puzzle.IsSolved).Moves is { } solution)
                return [.. solution.Reverse()];
        }

        return null;
    }
}
