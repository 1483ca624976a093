/*
 * Prints the bot's runs as a table of levels, a table of mechanics and a line of button presses,
 * followed by the runs that missed their goal and the counts of errors and stuck runs. The three
 * private printers flatten the records of all runs and group them by level, mechanic or button.
 * Output goes through Line, which fixes the number format.
 */
namespace Tarnwick.Tools;

/// <summary>Prints what the bot's runs have measured.</summary>
internal static class PlayReport
{
    public static void Print(IReadOnlyList<PlayRecord> runs)
    {
        PrintLevels(runs);
        PrintMechanics(runs);
        PrintPresses(runs);

        // A run that ended before its first level has no last level, so that place stays blank.
        foreach (var run in runs.Where(run => run.Outcome != PlayOutcome.Reached))
            Line($"seed {run.Options.Seed}, level {run.Levels.LastOrDefault()?.Level}: {run.Outcome}: {run.Problem}");
        Line($"errors: {runs.Count(run => run.Outcome == PlayOutcome.Error)}");
        Line($"stuck: {runs.Count(run => run.Outcome == PlayOutcome.Stuck)}");
    }

    /// <summary>Means over the runs that passed the level, failed attempts included. "Failed" is the share of attempts.</summary>
    private static void PrintLevels(IReadOnlyList<PlayRecord> runs)
    {
        // The dollar sign is needed even without values, as Line accepts a FormattableString and
        // not a plain string.
        Line($"level  runs  deals  seconds  fails  failed  most fails   gold");
        foreach (var level in runs.SelectMany(run => run.Levels).Where(level => level.IsPassed).GroupBy(level => level.Level))
        {
            var (deals, seconds) = (level.Average(run => run.Deals), level.Average(run => run.Seconds));
            var (fails, most, gold) = (level.Average(run => run.Fails), level.Max(run => run.Fails), level.Average(run => run.Gold));
            // A passed level has one attempt more than it has fails: a mean of 3 fails gives 3 /
            // 4, printed as 75%.
            var failed = fails / (fails + 1);
            Line($"{level.Key,5} {level.Count(),5} {deals,6:F1} {seconds,8:F0} {fails,6:F2} {failed,7:0%} {most,11} {gold,6:F0}");
        }
    }

    private static void PrintMechanics(IReadOnlyList<PlayRecord> runs)
    {
        Line($"\nmechanic      from level    met  resolved");
        foreach (var kind in runs.SelectMany(run => run.Mechanics).GroupBy(pair => pair.Key, pair => pair.Value))
            Line($"{kind.Key,-13} {kind.Min(run => run.FirstLevel),10} {kind.Sum(run => run.Met),6} {kind.Sum(run => run.Resolved),9}");
    }

    private static void PrintPresses(IReadOnlyList<PlayRecord> runs)
    {
        var presses = runs.SelectMany(run => run.Presses).GroupBy(pair => pair.Key, pair => pair.Value).OrderBy(button => button.Key);
        Line($"\npressed: {string.Join(", ", presses.Select(button => $"{button.Key} {button.Sum()}"))}\n");
    }

    /// <summary>
    /// Taking the text unformatted lets the invariant culture write the numbers, so decimals have a
    /// point on any machine.
    /// </summary>
    private static void Line(FormattableString text) => Console.WriteLine(FormattableString.Invariant(text));
}
