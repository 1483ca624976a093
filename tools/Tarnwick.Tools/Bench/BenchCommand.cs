using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Measures the game on a board of 150 coins and in its real window, and prints one "name: value" line a figure.</summary>
public static class BenchCommand
{
    public const string Usage = "bench";

    /// <summary>The first number whose level rents the last slot.</summary>
    private const int RentingNumber = 9;

    /// <summary>Longer than any measurement, so that the rent does not run out under it.</summary>
    private const float RentSeconds = 3600;

    internal const int BoardCoins = 150;

    public static int Run(Arguments arguments)
    {
        if (arguments.TakeRest().Length > 0)
            throw new UsageException("bench takes no arguments.");

        // One after another, so that none of them has the others for company.
        Func<IEnumerable<(string Name, double Value)>>[] benches =
            [LogicBench.Measure, DrawBench.Measure, PlayBench.Measure, SwitchBench.Measure, WindowBench.Measure];
        foreach (var bench in benches)
        {
            try
            {
                foreach (var (name, value) in bench().ToList())
                    Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));
            }
            catch (FiguresSkippedException skipped)
            {
                foreach (var name in skipped.Names)
                    Console.WriteLine($"{name}: skipped, {skipped.Message}");
            }
        }

        return 0;
    }

    /// <summary>Fourteen open slots and the last one rented, all full, of which the first few merge at once and so make room to play.</summary>
    /// <remarks>The last slot never opens for good, but a player who has come as far as renting it has all fifteen in play.</remarks>
    /// <param name="edit">Changes the profile further.</param>
    internal static TestGame FullBoard(int mergingSlots, int seed = 1, Action<SaveData>? edit = null) => TestGame.OnBoard(
        new TestGameOptions { Window = (540, 960), Seed = seed, Save = save => { Rent(save); edit?.Invoke(save); } },
        [.. Enumerable.Range(0, BoardData.SlotsCount).Select(slot => slot < mergingSlots ? "2x10" : MixedStack(slot))]);

    private static void Rent(SaveData save)
    {
        save.StandAt(RentingNumber);
        save.OpenedSlotsCount = BoardData.SlotsCount - 1;
        save.RentSlotTimeLeft = RentSeconds;
    }

    internal static double Percentile(List<double> samples, double share) => samples.Order().ElementAt((int)(share * (samples.Count - 1)));

    private static string MixedStack(int slot) => $"{2 + slot % 3}x4 5x3 {2 + slot % 2}x3";
}
