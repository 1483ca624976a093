/*
 * Plays one headless game through rounds of mode switches and reports by how many megabytes the
 * managed heap grew. Measure warms up first, so that what the first trips load and keep is not
 * counted, then compares the heap after full collections on either side of the measured trips.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>What the managed heap keeps of many trips between the modes, each behind the cover that the game gives it.</summary>
internal static class SwitchBench
{
    private const int WarmUpSwitches = 20;
    private const int MeasuredSwitches = 200;
    private const float SecondsInMode = 0.5f;
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>
    /// Switch starts from the first entry at each call. Both counts are multiples of the four
    /// entries (5 and 50 rounds), so both heap readings are taken after the same last switch; keep
    /// them so when changing either.
    /// </summary>
    private static readonly (GameMode Mode, TransitionMode Cover)[] Round =
    [
        (GameMode.MainMenu, TransitionMode.WithFade),
        (GameMode.MainGameplay, TransitionMode.WithFade),
        (GameMode.SingleLevelGameplay, TransitionMode.Loading),
        (GameMode.MainGameplay, TransitionMode.Loading),
    ];

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var game = new TestGame(new TestGameOptions { RemoteConfig = TestGame.WithUnreachedMenu });
        Switch(game, WarmUpSwitches);
        var before = HeapAfterFullCollections();
        Switch(game, MeasuredSwitches);
        // Negative when the heap has shrunk.
        return [("heap_growth_mb", (HeapAfterFullCollections() - before) / BytesPerMegabyte)];
    }

    private static void Switch(TestGame game, int count)
    {
        for (var index = 0; index < count; index++)
        {
            var (mode, cover) = Round[index % Round.Length];
            game.SwitchTo(mode, cover);
            game.Run(SecondsInMode);
        }
    }

    // Finalisers may free more, so the heap is collected again after them.
    private static long HeapAfterFullCollections()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
