using System.Threading;

namespace Tarnwick.Tools;

/// <summary>
/// The built program in a real window at 540x960 on software OpenGL, measured from outside as a player runs it: how soon it
/// takes the first tap, what it burns on a still board, on the first step of the tutorial, whose finger swings over a glowing
/// stack, on a board whose daily badge rocks, on the home screen, whose rays turn behind the cushion, under the sale that
/// greets a player there and under the starter pack that greets one who has come further, under a level-up and under the
/// reward of a won board, how long its frames take in play, its memory after play and over many trips between the home screen
/// and the board, and its appetite when minimised.
/// </summary>
/// <remarks>
/// The program is what the README's play command runs once its build is done; the time of that build check is not counted.
/// A new player starts on an empty data folder; a returning one, and one with the home screen, on a profile that the headless
/// game wrote. The program reports its own frames. Clicks go where the headless game at the same size has its slots and
/// buttons, and the log says what the board took.
/// </remarks>
internal sealed class WindowBench(BuiltProgram program, string displayName, WindowLayout layout) : IDisposable
{
    private static readonly string[] Names =
    [
        "start_seconds", "start_seconds_returning", "idle_cpu_percent", "tutorial_cpu_percent", "badge_cpu_percent", "home_cpu_percent",
        "offer_cpu_percent", "starter_pack_cpu_percent", "levelup_cpu_percent", "reward_cpu_percent", "frame_p99_ms", "frame_worst_ms",
        "rss_mb", "paused_cpu_percent", "switch_rss_growth_mb",
    ];

    private const int Starts = 3;
    private const double SecondsPerEagerClick = 0.05;
    private const double SecondsPerScreenClick = 1.5;
    private const double SettlingSeconds = 3;
    private const double IdleSeconds = 10;
    private const double ScriptSeconds = 60;
    private const double PlaySeconds = 300;
    private const double PausedSeconds = 4;
    private const int WarmUpSwitches = 10;
    private const int MeasuredSwitches = 200;
    private const string FingerLine = "] Finger at ";
    private const string LiftLine = "] Lifted ";
    private const string SwitchLine = "] Changing game mode from ";
    private const string LevelUpLine = "] Gameplay state change from Gameplay to LevelUp";
    // The starter pack holds no play, so only its own line tells that it is up.
    private const string StarterPackLine = "] Screen StarterPack shown";
    private const string NoAdsLine = "] Screen NoAds shown";
    private const string WinLine = "] Screen Win shown";
    private const string UncoveredMenuLine = "] Gameplay state change from Pause to MainMenu";

    // A screen that opens over the home screen holds its play.
    private const string CoveredMenuLine = "] Gameplay state change from MainMenu to Pause";

    private readonly string scratch = Directory.CreateTempSubdirectory("tarnwick-bench-").FullName;
    private int folders;

    /// <summary>Each figure as soon as it is measured, since together they take minutes.</summary>
    public static IEnumerable<(string Name, double Value)> Measure()
    {
        var program = BuiltProgram.Find(Names);
        using var display = new VirtualDisplay(Names);
        using var bench = new WindowBench(program, display.Name, WindowLayout.Measure());
        foreach (var figure in bench.Run())
            yield return figure;
    }

    public void Dispose() => Directory.Delete(scratch, recursive: true);

    private IEnumerable<(string Name, double Value)> Run()
    {
        List<double> starts = [];
        for (var run = 0; run < Starts; run++)
        {
            using var game = Launch(NewFolder());
            starts.Add(TakeFirstTap(game));
            game.Stop();
        }

        yield return ("start_seconds", BenchCommand.Percentile(starts, 0.5));

        List<double> returningStarts = [];
        double idle = 0;
        for (var run = 0; run < Starts; run++)
        {
            var folder = NewFolder();
            BenchProfile.Returning(folder);
            using var game = Launch(folder);
            returningStarts.Add(TakeFirstLift(game));
            if (run == Starts - 1)
                idle = MeasureIdle(game);
            game.Stop();
        }

        yield return ("start_seconds_returning", BenchCommand.Percentile(returningStarts, 0.5));
        yield return ("idle_cpu_percent", idle);
        yield return ("tutorial_cpu_percent", MeasureTutorial());
        yield return ("badge_cpu_percent", MeasureBadge());
        yield return ("home_cpu_percent", MeasureSettled(BenchProfile.InMenu, "Ready for taps"));
        yield return ("offer_cpu_percent", MeasureSettled(BenchProfile.GreetedInMenu, CoveredMenuLine));
        yield return ("starter_pack_cpu_percent", MeasureSettled(BenchProfile.BeforeWin, StarterPackLine));
        yield return ("levelup_cpu_percent", MeasureLevelUp());
        yield return ("reward_cpu_percent", MeasureReward());

        using (var game = Launch(NewFolder()))
        {
            TakeFirstTap(game);
            foreach (var figure in PlayNewGame(game))
                yield return figure;
            game.Stop();
        }

        yield return ("switch_rss_growth_mb", MeasureSwitches());
    }

    private GameWindow Launch(string folder)
    {
        var game = new GameWindow(program, displayName, folder);
        game.ShowWindow();
        return game;
    }

    private string NewFolder() => Directory.CreateDirectory(Path.Combine(scratch, $"{++folders}")).FullName;

    // The window reports every click as a tap, but a new board ignores them while its coins grow, which goes on after the log
    // says that it is ready. A new profile's first board points a finger at the slot to tap, and moves it on once it has taken
    // the tap: the time runs from the launch until then.
    private static double TakeFirstTap(GameWindow game)
    {
        game.WaitForLog("Ready for taps");
        game.WaitForLog(FingerLine);
        var fingers = game.CountInLog(FingerLine);
        return ClickUntil(game, game.ClickFinger, () => game.CountInLog(FingerLine) > fingers);
    }

    /// <summary>A returning player's board says when it has taken a tap by lifting the coins.</summary>
    private double TakeFirstLift(GameWindow game)
    {
        game.WaitForLog("Ready for taps");
        return ClickUntil(game, () => game.Click(layout.Slots[0]), () => game.CountInLog(LiftLine) > 0);
    }

    private static double ClickUntil(GameWindow game, Action click, Func<bool> isTaken, double secondsPerClick = SecondsPerEagerClick)
    {
        var patience = game.Seconds + GameWindow.PatienceSeconds;
        while (true)
        {
            click();
            var deadline = game.Seconds + secondsPerClick;
            while (game.Seconds < deadline)
            {
                if (isTaken())
                    return game.Seconds;
                Thread.Sleep(5);
            }

            if (game.Seconds > patience)
                throw game.Failure("The game took none of the clicks.");
        }
    }

    // The coins are put down again, and the board is left to settle first.
    private double MeasureIdle(GameWindow game)
    {
        game.Click(layout.Slots[0]);
        Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));
        return game.MeasureCpu(IdleSeconds);
    }

    /// <summary>A new player's first board before the first tap: the finger swings, and the stack that it points at glows.</summary>
    private double MeasureTutorial()
    {
        using var game = Launch(NewFolder());
        return MeasureShown(game, FingerLine);
    }

    /// <summary>A still board with the widgets in a row, of which the daily rewards' badge rocks.</summary>
    private double MeasureBadge() => MeasureSettled(BenchProfile.WithWidgets, "Ready for taps");

    /// <summary>A game on a profile of its own, left alone a while once its log says that it shows what is to be measured.</summary>
    private double MeasureSettled(Action<string> profile, string shownLine)
    {
        var folder = NewFolder();
        profile(folder);
        using var game = Launch(folder);
        return MeasureShown(game, shownLine);
    }

    /// <summary>The level-up's screen, whose rays turn behind the new coin, over the board that the move which opened it left: the
    /// badge's board is one move from its next number.</summary>
    private double MeasureLevelUp()
    {
        var folder = NewFolder();
        BenchProfile.WithWidgets(folder);
        using var game = Launch(folder);
        TakeFirstLift(game);
        game.Click(layout.Slots[1]);
        return MeasureShown(game, LevelUpLine);
    }

    /// <summary>The reward screen of a won board, whose rays turn behind the prize, over the new board that the win has laid: the
    /// player closes the offers that greet them on the home screen, plays, and makes the move that opens the last number.</summary>
    private double MeasureReward()
    {
        var folder = NewFolder();
        BenchProfile.BeforeWin(folder);
        using var game = Launch(folder);
        game.WaitForLog(StarterPackLine);
        game.WaitForLog("Ready for taps");
        ClickUntilLogged(game, layout.CloseOffers[0], NoAdsLine, SecondsPerScreenClick);
        ClickUntilLogged(game, layout.CloseOffers[1], UncoveredMenuLine, SecondsPerScreenClick);
        ClickUntilLogged(game, layout.PlayFromMenu, SwitchLine);
        game.WaitForLog("] Game mode change. From Switching to MainGameplay");
        TakeFirstLift(game);
        game.Click(layout.Slots[1]);
        return MeasureShown(game, WinLine);
    }

    /// <summary>Once the log says that the game shows what is to be measured, leaves it alone a while, measures it and ends it.</summary>
    private static double MeasureShown(GameWindow game, string shownLine)
    {
        game.WaitForLog(shownLine);
        Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));
        var cpu = game.MeasureCpu(IdleSeconds);
        game.Stop();
        return cpu;
    }

    /// <summary>Clicks a button until the log gives one more line of the answer.</summary>
    /// <param name="secondsPerClick">For a button that closes a screen, long enough for the game to answer: a second click
    /// on a screen that is closing would land on what lies beneath it.</param>
    private static void ClickUntilLogged(GameWindow game, Vector2 button, string answer, double secondsPerClick = SecondsPerEagerClick)
    {
        var answers = game.CountInLog(answer);
        ClickUntil(game, () => game.Click(button), () => game.CountInLog(answer) > answers, secondsPerClick);
    }

    /// <summary>The first minute of a new player, which meets the tutorial, merges, a level-up, a deal and saves, and opens
    /// each screen of the first board; then play on to five minutes; then the window minimised.</summary>
    private IEnumerable<(string Name, double Value)> PlayNewGame(GameWindow game)
    {
        var bot = new WindowBot(game, layout);
        var begin = game.Frames().Count;
        var start = game.Seconds;
        bot.PlayUntil(() => bot.IsPastTutorial, start + ScriptSeconds);
        foreach (var (open, close) in layout.Screens)
        {
            if (!bot.Visit(open, close))
                throw game.Failure("A screen of the first board did not open and close.");
        }

        bot.PlayUntil(start + ScriptSeconds);
        var frames = game.Frames()[begin..];
        yield return ("frame_p99_ms", BenchCommand.Percentile(frames, 0.99));
        yield return ("frame_worst_ms", frames.Max());

        bot.PlayUntil(start + PlaySeconds);
        yield return ("rss_mb", game.ResidentKilobytes() / 1024.0);
        yield return ("paused_cpu_percent", MeasurePaused(game));
    }

    // Without a window manager, taking the window off the screen is what minimises it.
    private static double MeasurePaused(GameWindow game)
    {
        var pauses = game.CountInLog("] Paused");
        game.Minimise();
        game.WaitForLog("] Paused", pauses + 1);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return game.MeasureCpu(PausedSeconds);
    }

    /// <summary>The growth of the resident memory over many trips between the home screen and the board, each by its button,
    /// after the first few.</summary>
    private double MeasureSwitches()
    {
        var folder = NewFolder();
        BenchProfile.InMenu(folder);
        using var game = Launch(folder);
        game.WaitForLog("Ready for taps");

        double before = 0;
        for (var trip = 0; trip < WarmUpSwitches + MeasuredSwitches; trip++)
        {
            if (trip == WarmUpSwitches)
                before = game.ResidentKilobytes();
            var button = trip % 2 == 0 ? layout.PlayFromMenu : layout.GoToMenu;
            var switches = game.CountInLog(SwitchLine);
            ClickUntil(game, () => game.Click(button), () => game.CountInLog(SwitchLine) > switches);
            game.WaitForLog("] Game mode change. From Switching", switches + 1);
        }

        var growth = (game.ResidentKilobytes() - before) / 1024.0;
        game.Stop();
        return growth;
    }
}
