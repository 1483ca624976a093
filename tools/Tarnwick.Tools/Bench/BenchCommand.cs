using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Measures the game on a board of 150 coins, and prints one "name: value" line a figure.</summary>
public static class BenchCommand
{
    public const string Usage = "bench";

    public static int Run(Arguments arguments)
    {
        if (arguments.TakeRest().Length > 0)
            throw new UsageException("bench takes no arguments.");

        foreach (var (name, value) in LogicBench.Measure().Concat(DrawBench.Measure()))
            Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
        return 0;
    }

    /// <summary>Fifteen full slots, of which the first few merge at once and so make room to play.</summary>
    internal static TestGame FullBoard(int mergingSlots, int seed = 1) => TestGame.OnBoard(
        new TestGameOptions { Window = (540, 960), Seed = seed, Save = save => save.StandAt(7) },
        [.. Enumerable.Range(0, BoardData.SlotsCount).Select(slot => slot < mergingSlots ? "2x10" : MixedStack(slot))]);

    internal static double Percentile(List<double> samples, double share) => samples.Order().ElementAt((int)(share * (samples.Count - 1)));

    private static string MixedStack(int slot) => $"{2 + slot % 3}x4 5x3 {2 + slot % 2}x3";
}
