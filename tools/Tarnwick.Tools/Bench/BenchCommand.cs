using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>Measures the game on a board of 150 coins and in its real window, and prints one "name: value" line a figure.</summary>
/// <remarks>
/// Build in Release first: <c>dotnet build -c Release</c>, then <c>dotnet run -c Release --no-build --project tools/Tarnwick.Tools --
/// bench</c>. The window's figures (<c>bench window</c>) take about ten minutes, the others (<c>bench logic draw play
/// switch</c>) a minute; the machine is shared, so compare medians of a few runs. Without a display the window runs on a virtual
/// one. To see a window's frames yourself, start the program with <c>TARNWICK_FRAME_TIMES</c> naming a file: it writes there the
/// milliseconds of each frame, without the sleep after it.
/// </remarks>
public static class BenchCommand
{
    public const string Usage = "bench [logic|draw|play|switch|window]...";

    /// <summary>The real window's figures take minutes; the others, seconds.</summary>
    private static readonly (string Name, Func<IEnumerable<(string Name, double Value)>> Measure)[] Benches =
        [("logic", LogicBench.Measure), ("draw", DrawBench.Measure), ("play", PlayBench.Measure), ("switch", SwitchBench.Measure),
            ("window", WindowBench.Measure)];

    /// <summary>The first number whose level rents the last slot.</summary>
    private const int RentingNumber = 9;

    /// <summary>Longer than any measurement, so that the rent does not run out under it.</summary>
    private const float RentSeconds = 3600;

    internal const int BoardCoins = 150;

    public static int Run(Arguments arguments)
    {
        var wanted = arguments.TakeRest();
        if (wanted.FirstOrDefault(name => !Benches.Any(bench => bench.Name == name)) is { } unknown)
            throw new UsageException($"bench knows no {unknown}.");

        // One after another, so that none of them has the others for company.
        var benches = Benches.Where(bench => wanted.Length == 0 || wanted.Contains(bench.Name)).Select(bench => bench.Measure);
        foreach (var bench in benches)
        {
            try
            {
                foreach (var (name, value) in bench())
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
