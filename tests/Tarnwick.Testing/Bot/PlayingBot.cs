namespace Tarnwick.Testing;

/// <summary>Plays the shipped game from an empty profile, by taps alone, and measures it. For lives it lets the clock pass.</summary>
public sealed partial class PlayingBot
{
    /// <summary>Between taps the game runs in long frames, which is quicker and is also what a slow device does.</summary>
    private const float WaitingFrame = 0.1f;

    private const float SecondsPerTap = 0.3f;
    private const float PatienceSeconds = 120;
    private const float MostSecondsPerLevel = 2 * 3600;

    private readonly TestGame game;
    private readonly BotOptions options;
    private readonly PlayRecord record;
    private readonly Random random;
    private readonly MovePlanner planner;

    private float secondsIdle;
    private bool wasFailed;

    private PlayingBot(TestGame game, PlayRecord record)
    {
        (this.game, this.record, options) = (game, record, record.Options);
        random = new Random(options.Seed);
        planner = new MovePlanner(options.Manner, random);
        record.Levels.Add(new LevelRecord(game.Save.PlayerLevel));
    }

    public static TestGameOptions AsShipped => new() { PlaysTutorial = true, UsesShippedSwitches = true, HasOfferPopups = true };

    private LevelRecord Level => record.Levels[^1];

    private bool IsStuck => secondsIdle > PatienceSeconds || Level.Seconds > MostSecondsPerLevel;

    /// <summary>Whatever goes wrong ends the run and is in the record.</summary>
    /// <param name="watch">Is shown the game before the bot begins, as to follow its frames.</param>
    public static PlayRecord Play(BotOptions options, Action<TestGame>? watch = null)
    {
        var record = new PlayRecord(options);
        try
        {
            using var game = new TestGame(AsShipped with { Seed = options.Seed, RemoteConfig = options.RemoteConfig });
            watch?.Invoke(game);
            new PlayingBot(game, record).Run();
        }
        catch (PlayFailedException failure)
        {
            (record.Outcome, record.Problem) = (PlayOutcome.Error, failure.Message);
        }

        return record;
    }

    private void Run()
    {
        // The run ends at play on the last level, so that whatever announces that level has been dealt with too.
        while (Level.Level < options.Level || !IsBoardReady)
        {
            if (IsStuck)
            {
                (record.Outcome, record.Problem) = (PlayOutcome.Stuck, DescribeSituation());
                return;
            }

            Act();
        }

        game.Close();
    }

    private void Act()
    {
        var hasTapped = FollowFinger() || (IsBoardReady ? PlayBoard() : AnswerInterface());
        Wait(hasTapped ? SecondsPerTap : WaitingFrame);
    }

    private void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / WaitingFrame); frame++)
        {
            game.StepBy(WaitingFrame);
            Observe(WaitingFrame);
        }
    }

    private void Tap(Vector2 point)
    {
        game.Finger.Tap(point);
        Observe(2 * HeadlessEngine.FrameLength);
    }

    private void Observe(float secondsPassed)
    {
        secondsIdle += secondsPassed;
        Level.Seconds += secondsPassed;
        Level.Gold = game.GoldHeld;

        var isFailed = game.Save.IsBoardNoMoreMoves;
        Level.Fails += isFailed && !wasFailed ? 1 : 0;
        wasFailed = isFailed;

        if (game.Save.PlayerLevel == Level.Level)
            return;

        Level.IsPassed = true;
        record.Levels.Add(new LevelRecord(game.Save.PlayerLevel));
    }

    private void NoteProgress()
    {
        secondsIdle = 0;
        pressesSinceProgress.Clear();
    }

    internal string DescribeSituation()
    {
        var screens = string.Join(", ", game.Screens.ActiveScreens.Select(screen => screen.ScreenType));
        var buttons = string.Join(", ", NamedButton.FindAll().Where(CanTap).Select(button => button.FullName));
        var board = game.Mode == GameMode.MainMenu ? "none" : string.Join(" | ", game.Stacks());
        return $"{game.Mode} in the state {game.Runtime.GameplayState} after {Level.Fails} fails; screens: [{screens}]; "
            + $"blocked input: {game.Screens.DisabledInputTypes}; within reach: [{buttons}]; "
            + $"tried: [{string.Join(", ", pressesSinceProgress.Keys)}]; board: {board}";
    }
}
