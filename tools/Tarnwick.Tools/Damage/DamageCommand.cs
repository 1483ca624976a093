/*
 * Runs one damage trial per seed, in parallel, on folders collected once beforehand. Problems
 * print as they are found, so their order can vary between runs; the tally per file and the error
 * total wait for the last trial.
 */
using System.Threading.Tasks;

namespace Tarnwick.Tools;

/// <summary>Damages the files of real play many times over, and prints each damage that the game did not get over.</summary>
public static class DamageCommand
{
    public const string Usage = "damage [--seeds N] [--first-seed S] [--threads N]";

    private const int DefaultSeeds = 2000;

    /// <summary>From the tutorial to boards with every mechanic.</summary>
    private static readonly int[] Levels = [2, 6, 13, 20, 27, 34];

    public static int Run(Arguments arguments)
    {
        var seeds = Enumerable.Range(arguments.TakeNumber("--first-seed") ?? 1, arguments.TakeNumber("--seeds") ?? DefaultSeeds);
        var threads = new ParallelOptions { MaxDegreeOfParallelism = arguments.TakeNumber("--threads") ?? Environment.ProcessorCount };
        // Comes after the options are taken, so that only words none of them claimed are left to
        // reject.
        if (arguments.TakeRest() is [var extra, ..])
            throw new UsageException($"Unexpected word {extra}.");

        var folders = PlayedFolders.Collect(Levels);
        var trials = new (string File, string? Problem)[seeds.Count()];
        Parallel.ForEach(seeds, threads, (seed, _, index) =>
        {
            // The index counts from 0 whatever the first seed: with --first-seed 5, seed 7 fills
            // trials[2]. Each trial writes its own element, so no lock is needed.
            trials[index] = DamageTrial.Run(folders, seed);
            if (trials[index].Problem is { } problem)
                Console.WriteLine(problem);
        });

        foreach (var (file, count) in trials.CountBy(trial => trial.File).OrderBy(pair => pair.Key))
            Console.WriteLine($"{count,6} {file}");
        var errors = trials.Count(trial => trial.Problem is not null);
        Console.WriteLine($"errors: {errors}");
        return errors == 0 ? 0 : 1;
    }
}
