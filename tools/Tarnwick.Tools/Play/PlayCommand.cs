using System.Threading.Tasks;

namespace Tarnwick.Tools;

/// <summary>Lets the bot play many seeds side by side, and prints how hard the levels were and whatever went wrong.</summary>
public static class PlayCommand
{
    public const string Usage =
        "play [--seeds N] [--level L] [--first-seed S] [--manner careful|careless] [--spend] [--config JSON] [--threads N]";

    private const int DefaultSeeds = 8;

    /// <summary>The first level after two won boards.</summary>
    private const int DefaultLevel = 22;

    public static int Run(Arguments arguments)
    {
        var seeds = Enumerable.Range(arguments.TakeNumber("--first-seed") ?? 1, arguments.TakeNumber("--seeds") ?? DefaultSeeds);
        var threads = new ParallelOptions { MaxDegreeOfParallelism = arguments.TakeNumber("--threads") ?? Environment.ProcessorCount };
        var options = new BotOptions
        {
            Level = arguments.TakeNumber("--level") ?? DefaultLevel,
            Manner = ParseManner(arguments.TakeOption("--manner")),
            IsSpending = arguments.TakeFlag("--spend"),
            RemoteConfig = arguments.TakeOption("--config"),
        };
        if (arguments.TakeRest() is [var extra, ..])
            throw new UsageException($"Unexpected word {extra}.");

        var runs = new PlayRecord[seeds.Count()];
        Parallel.ForEach(seeds, threads, (seed, _, index) => runs[index] = PlayingBot.Play(options with { Seed = seed }));
        PlayReport.Print(runs);
        return runs.All(run => run.Outcome == PlayOutcome.Reached) ? 0 : 1;
    }

    private static Manner ParseManner(string? word) => word switch
    {
        null or "careful" => Manner.Careful,
        "careless" => Manner.Careless,
        _ => throw new UsageException($"There is no manner {word}."),
    };
}
