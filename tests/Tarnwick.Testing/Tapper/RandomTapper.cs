namespace Tarnwick.Testing;

/// <summary>
/// Treats the game as badly as a player and a device can: flurries of random taps and mishaps, between stretches of real play.
/// The seed decides everything, so a run repeats frame for frame.
/// </summary>
public sealed partial class RandomTapper
{
    private const string OutsideWorldPath = "publisher/settings.json";

    /// <summary>The game's answer to a second booster while one waits. It is logged as an error, but nothing has gone wrong.</summary>
    private const string BoosterRefusal = "booster: another booster is already active.";

    private readonly TapperRecord record;
    private readonly Random random;
    private readonly RandomSetting setting;
    private readonly MemoryFileStore files = new();
    private readonly SaveWitness witness;

    private TestGame game = null!;

    private RandomTapper(TapperRecord record, bool isOnStuckBoards)
    {
        (this.record, random) = (record, new Random(record.Seed));
        (setting, witness) = (new RandomSetting(random, isOnStuckBoards), new SaveWitness(files, record.ProfileWrites));
    }

    /// <summary>False during start-up and while the mode changes, when there is no world to look at.</summary>
    private bool IsInMode => game.Mode is not (GameMode.None or GameMode.Switching) && game.Root.NextGameMode == GameMode.None;

    private bool HasBoard => IsInMode && game.Mode != GameMode.MainMenu;

    /// <summary>Whatever goes wrong ends the run and is in the record.</summary>
    /// <param name="seconds">How much of the game's time to fill.</param>
    /// <param name="isOnStuckBoards">Every run starts on a board without a move, where only a slot to open is left.</param>
    public static TapperRecord Play(int seed, float seconds, bool isOnStuckBoards = false)
    {
        var tapper = new RandomTapper(new TapperRecord(seed), isOnStuckBoards);
        try
        {
            tapper.Run(seconds);
        }
        catch (Exception failure)
        {
            tapper.record.Outcome = failure is StuckException ? PlayOutcome.Stuck : PlayOutcome.Error;
            tapper.record.Problem = failure is PlayFailedException or StuckException ? failure.Message : failure.ToString();
        }

        return tapper.record;
    }

    private void Run(float seconds)
    {
        var highestNumber = setting.DrawProgress();
        var remoteConfig = setting.DrawRemoteConfig(files.Calendar.UtcNow);
        files[OutsideWorldPath] = setting.DrawOutsideWorld();
        record.Setting = $"{(highestNumber is null ? "a new" : "a laid")} profile, {remoteConfig}, {files[OutsideWorldPath]}";
        Launch(remoteConfig, highestNumber is { } number ? save => setting.WriteProfile(save, number) : null);

        while (record.Seconds < seconds)
            random.Weighted<Action>((16, Flurry), (10, PlayProperly), (4, CalmDown), (3, VisitCalendar), (1, Idle))();

        CalmDown();
        game.Close();
        game.Dispose();
    }

    private void Launch(string? remoteConfig, Action<SaveData>? profile = null)
    {
        game = new TestGame(new TestGameOptions
        {
            Seed = random.Next(),
            Files = files,
            RemoteConfig = remoteConfig,
            Save = profile,
            ExpectedErrors = [BoosterRefusal],
            PlaysTutorial = true,
            UsesShippedSwitches = true,
            HasOfferPopups = true,
            WaitsForFirstMode = false,
        });
        witness.Watch(game);
        game.Log.Written += line => record.Trail.Add($"{record.Frames}:     {line}");
        game.Stepped += Observe;
    }

    private void Observe(float seconds)
    {
        record.Frames++;
        record.Seconds += Math.Min(seconds, 1);
        witness.Check();
        if (!IsInMode)
            return;

        record.Modes.Add(game.Mode);
        foreach (var screen in game.Screens.ActiveScreens)
            record.Screens.Add(screen.ScreenType);
    }

    private void Flurry()
    {
        var patience = random.OneOf(1, 4, 15, 40);
        for (var deeds = random.Next(5, 40); deeds > 0; deeds--)
        {
            if (random.Chance(0.05))
                Mishap();
            else
                Gesture();

            Wait(random.Next(patience + 1));
            if (HasBoard)
                game.CheckStacks();
        }
    }

    /// <summary>Longer waits pass in longer frames.</summary>
    private void Wait(int frames)
    {
        for (int step; frames > 0; frames -= step)
        {
            step = random.Next(1, frames / 3 + 2);
            game.StepBy(step * HeadlessEngine.FrameLength);
        }
    }
}
