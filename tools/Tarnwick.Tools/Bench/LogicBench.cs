using System.Diagnostics;
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>What a frame costs without drawing: its time during play, and its garbage at rest.</summary>
internal static class LogicBench
{
    private const int WarmUpGames = 6;
    private const int MeasuredGames = 6;
    private const int TurnsPerGame = 60;
    private const int FramesPerTap = 10;
    private const int FramesAtRest = 600;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        // The first games run while the code is still being compiled.
        var games = Enumerable.Range(1, WarmUpGames + MeasuredGames).Select(Play).ToList();
        var frames = games.Skip(WarmUpGames).SelectMany(game => game).ToList();
        yield return ("logic_p99_ms", BenchCommand.Percentile(frames, 0.99));
        yield return ("headless_speed", frames.Count * HeadlessEngine.FrameLength / (frames.Sum() / 1000));
        yield return ("rest_bytes_per_frame", BytesPerFrameAtRest());
    }

    private static double BytesPerFrameAtRest()
    {
        using var game = BenchCommand.FullBoard(mergingSlots: 0);

        // A full board is a lost one, and the screen that says so is not what is being measured.
        game.Logic.Coins.DestroyCoinsInSlot(game.SlotEntity(0), isWithEffects: false);
        game.CheckBoardAtRest().Step(FramesAtRest);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(FramesAtRest);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)FramesAtRest;
    }

    /// <summary>A brisk player who sorts while he can and deals when he cannot. Returns the milliseconds of each frame.</summary>
    private static List<double> Play(int seed)
    {
        using var game = BenchCommand.FullBoard(mergingSlots: 4, seed);
        var points = Enumerable.Range(0, BoardData.SlotsCount)
            .Select(slot => game.Finger.PointOn(game.Pools.Transformables.Get(game.SlotEntity(slot)).Transform)).ToList();

        List<double> frames = [];
        for (var turn = 0; turn < TurnsPerGame && game.Runtime.GameplayState == GameplayState.Gameplay; turn++)
        {
            if (FindMove(game) is var (from, to))
            {
                Tap(points[from]);
                Tap(points[to]);
            }
            else
            {
                game.AskForDeal();
                Wait(FramesPerTap);
            }
        }

        return frames;

        void Tap(Vector2 point)
        {
            game.Engine.Input.Press(point);
            game.Engine.Input.Release(point);
            Wait(FramesPerTap);
        }

        void Wait(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                game.Step();
                frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }
    }

    // Coins go only to a purer stack, or to an earlier one that is as pure, so no move is ever taken back.
    private static (int From, int To)? FindMove(TestGame game)
    {
        var stacks = game.Logic.Coins.PrepareCoinsPacksSnapshot().PacksPerSlot!.Select(slot => slot.Packs).ToList();
        var moves =
            from source in stacks.Index()
            from target in stacks.Index()
            where source.Item.Length > 0 && game.Logic.Coins.GetSlotFreeSpace(game.SlotEntity(target.Index)) > 0
            where target.Item is [] ? source.Item.Length > 1 : target.Item[^1].CoinTier == source.Item[^1].CoinTier
            where (target.Item.Length, target.Index).CompareTo((source.Item.Length, source.Index)) < 0
            orderby target.Item.Length == 0, target.Item.Length
            select ((int, int)?)(source.Index, target.Index);
        return moves.FirstOrDefault();
    }
}
