/*
 * Prints the random tapper's runs: first the trail of each run that missed its goal, then totals
 * over all runs. The totals cover time and frames, deeds, profile writes, the modes and screens
 * that were reached, and the screens that were not.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Prints where the random tapper got to, and what it found.</summary>
internal static class TapperReport
{
    /// <summary>
    /// How many of the last trail entries are printed for a failed run when several seeds were
    /// played.
    /// </summary>
    private const int TrailEnd = 15;

    /// <summary>A seed that is run alone tells its whole story.</summary>
    public static void Print(IReadOnlyList<TapperRecord> runs)
    {
        foreach (var run in runs.Where(run => run.Outcome != PlayOutcome.Reached))
        {
            Console.WriteLine($"seed {run.Seed}: {run.Outcome}: {run.Problem}\n  with {run.Setting}");
            Console.WriteLine($"  after {string.Join("\n        ", runs.Count == 1 ? run.Trail : run.Trail.TakeLast(TrailEnd))}\n");
        }

        var deeds = runs.SelectMany(run => run.Deeds).GroupBy(pair => pair.Key, pair => pair.Value).OrderBy(deed => deed.Key);
        // Frames are added up as long, because a sum of int throws once it overflows.
        Console.WriteLine($"played: {runs.Sum(run => run.Seconds) / 60:F0} minutes in {runs.Sum(run => (long)run.Frames)} frames");
        Console.WriteLine($"done: {string.Join(", ", deeds.Select(deed => $"{deed.Key} {deed.Sum()}"))}");
        var writes = runs.SelectMany(run => run.ProfileWrites).GroupBy(pair => pair.Key, pair => pair.Value).OrderBy(write => write.Key);
        // At least one second is counted, so runs that ended at once do not divide by zero: 30
        // writes in no time print as 1800 a minute.
        var minutes = Math.Max(runs.Sum(run => run.Seconds) / 60, 1f / 60);
        Console.WriteLine($"profile writes: {writes.Sum(write => write.Sum()) / minutes:F1} a minute; "
            + string.Join(", ", writes.Select(write => $"{write.Key} {write.Sum()}")));
        Console.WriteLine($"modes, with the runs that reached them: {Tally(runs.SelectMany(run => run.Modes))}");
        Console.WriteLine($"screens: {Tally(runs.SelectMany(run => run.Screens))}");
        // None is added to the reached screens, as it is no screen that could be missed.
        var missed = Enum.GetValues<UiScreenType>().Except([UiScreenType.None, .. runs.SelectMany(run => run.Screens)]);
        Console.WriteLine($"not reached: {string.Join(", ", missed)}");
        Console.WriteLine($"errors: {runs.Count(run => run.Outcome == PlayOutcome.Error)}");
        Console.WriteLine($"stuck: {runs.Count(run => run.Outcome == PlayOutcome.Stuck)}");
    }

    private static string Tally<T>(IEnumerable<T> reached)
        where T : notnull =>
        string.Join(", ", reached.CountBy(place => place).OrderBy(place => place.Key).Select(place => $"{place.Key} {place.Value}"));
}
