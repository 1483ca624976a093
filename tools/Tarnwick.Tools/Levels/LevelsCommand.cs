/*
 * Builds the calendar's levels and overwrites two files under the repository's root: the level
 * data and the solutions. Run makes a LevelPlan for each index, has LevelGenerator turn it into a
 * puzzle with its solution, and writes both results in plan order, so entry n of the data and line
 * n of the solutions belong to the same level. Describe writes one level as JSON and derives its
 * move or time limit from the length of the solution.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Writes the calendar's levels, and the solutions with which the tests prove them.</summary>
public static class LevelsCommand
{
    public const string Usage = "levels REPOSITORY";

    private const string LevelsPath = "content/data/calendar-levels.json";
    private const string SolutionsPath = "tests/Tarnwick.Testing/Calendar/solutions.txt";
    private const float SecondsPerMove = 3.5f;
    private const int SecondsStep = 5;

    public static int Run(Arguments arguments)
    {
        // Asking for the existing level file refuses a wrong folder before the slow generation
        // starts and before anything is written.
        if (arguments.TakeRest() is not [var root] || !File.Exists(Path.Combine(root, LevelsPath)))
            throw new UsageException("Name the repository's root folder.");

        // ToList makes the levels once; both files are written from that list, so they cannot come
        // from different generations.
        var levels = Enumerable.Range(0, LevelPlan.Count).AsParallel().AsOrdered()
            .Select(index => new LevelPlan(index))
            .Select(plan => (Plan: plan, Made: new LevelGenerator(plan).Generate()))
            .ToList();
        var entries = levels.Select(level => Describe(level.Plan, level.Made.Puzzle, level.Made.Solution.Length));
        File.WriteAllText(Path.Combine(root, LevelsPath),
            $"// Written by the tools' levels command.\n[\n{string.Join(",\n", entries)}\n]\n");
        File.WriteAllLines(Path.Combine(root, SolutionsPath),
            levels.Select(level => string.Join(' ', level.Made.Solution.Select(move => $"{move.From}>{move.To}"))));
        Console.WriteLine($"Wrote {levels.Count} levels.");
        return 0;
    }

    private static string Describe(LevelPlan plan, Puzzle puzzle, int solutionMoves)
    {
        // The solver sees through hidden coins; a player needs a move more for each.
        var moves = (int)MathF.Ceiling(solutionMoves * (1 + plan.Grade.Allowance)) + plan.HiddenRuns;
        // The time is rounded up to a multiple of SecondsStep: 21 moves take 73.5 seconds, which
        // is 14.7 steps, so the limit is 75.
        var limit = plan.IsTimed
            ? $"\"FailType\": \"Time\", \"TimeLeft\": {(int)MathF.Ceiling(moves * SecondsPerMove / SecondsStep) * SecondsStep}"
            : $"\"FailType\": \"Moves\", \"MovesLeft\": {moves}";
        var (difficulty, locked) = (plan.Grade.Difficulty, BoardData.SlotsCount - plan.Slots);
        return $$"""
              {
                "LevelId": {{plan.Index + 1}}, "Difficulty": "{{difficulty}}", "VisualDifficulty": "{{difficulty}}", {{limit}},
                "SlotsSnapshot": "open*{{plan.Slots}}{{(locked > 0 ? $" locked*{locked}" : "")}}",
                "CoinsPacksSnapshot": "{{puzzle}}"
              }
            """;
    }
}
