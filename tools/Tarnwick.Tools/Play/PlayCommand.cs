/*
 * Runs the bot or the random tapper once for each seed and turns the outcomes into an exit code.
 * Run takes the options common to both, then hands the remaining arguments to PlayLevels or
 * TapAtRandom. Each of these takes its own options, refuses leftovers, plays the seeds through
 * SideBySide and passes the records to its report.
 */
using System.Threading.Tasks;

namespace Tarnwick.Tools;

/// <summary>Lets the bot or the random tapper play many seeds side by side, and prints what they measured and what went wrong.</summary>
public static class PlayCommand
{
    /// <summary>
    /// The second line brings its own indent, since Program indents just the start of each usage
    /// text.
    /// </summary>
    public const string Usage =
        "play [--seeds N] [--level L] [--first-seed S] [--manner careful|careless] [--spend] [--config JSON] [--threads N]\n"
        + "  play --random [--stuck] [--seeds N] [--minutes M] [--first-seed S] [--threads N]";

    private const int DefaultSeeds = 8;
    private const int DefaultMinutes = 10;

    /// <summary>Two levels into the third board, so that the last of the special coins is met too.</summary>
    private const int DefaultLevel = 24;

    public static int Run(Arguments arguments)
    {
        // The seeds are consecutive: --first-seed 5 with --seeds 3 plays 5, 6 and 7.
        int[] seeds = [.. Enumerable.Range(arguments.TakeNumber("--first-seed") ?? 1, arguments.TakeNumber("--seeds") ?? DefaultSeeds)];
        var threads = arguments.TakeNumber("--threads") ?? Environment.ProcessorCount;
        // The exit code is 0 if all runs reached their goal, otherwise 1. An option of the other
        // way of playing, such as --level beside --random, is not taken there and so ends in
        // RequireNoMore.
        return (arguments.TakeFlag("--random") ? TapAtRandom(arguments, seeds, threads) : PlayLevels(arguments, seeds, threads)) ? 0 : 1;
    }

    private static bool PlayLevels(Arguments arguments, int[] seeds, int threads)
    {
        var options = new BotOptions
        {
            Level = arguments.TakeNumber("--level") ?? DefaultLevel,
            Manner = ParseManner(arguments.TakeOption("--manner")),
            IsSpending = arguments.TakeFlag("--spend"),
            RemoteConfig = arguments.TakeOption("--config"),
        };
        RequireNoMore(arguments);

        var runs = SideBySide(seeds, threads, seed => PlayingBot.Play(options with { Seed = seed }));
        PlayReport.Print(runs);
        return runs.All(run => run.Outcome == PlayOutcome.Reached);
    }

    private static bool TapAtRandom(Arguments arguments, int[] seeds, int threads)
    {
        var seconds = 60 * (arguments.TakeNumber("--minutes") ?? DefaultMinutes);
        var isOnStuckBoards = arguments.TakeFlag("--stuck");
        RequireNoMore(arguments);

        var runs = SideBySide(seeds, threads, seed => RandomTapper.Play(seed, seconds, isOnStuckBoards));
        TapperReport.Print(runs);
        return runs.All(run => run.Outcome == PlayOutcome.Reached);
    }

    /// <summary>
    /// Each run writes to the element of its own index, so no lock is needed and the records keep
    /// the order of the seeds, whichever run ends first.
    /// </summary>
    private static T[] SideBySide<T>(int[] seeds, int threads, Func<int, T> play)
    {
        var runs = new T[seeds.Length];
        Parallel.For(0, seeds.Length, new ParallelOptions { MaxDegreeOfParallelism = threads }, index => runs[index] = play(seeds[index]));
        return runs;
    }

    /// <summary>
    /// Must be called after the last option is taken, because it treats whatever is left as a
    /// mistake.
    /// </summary>
    private static void RequireNoMore(Arguments arguments)
    {
        if (arguments.TakeRest() is [var extra, ..])
            throw new UsageException($"Unexpected word {extra}.");
    }

    private static Manner ParseManner(string? word) => word switch
    {
        null or "careful" => Manner.Careful,
        "careless" => Manner.Careless,
        _ => throw new UsageException($"There is no manner {word}."),
    };
}
