namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    /// <summary>The player level of the profiles below.</summary>
    public const int RacerLevel = 24;

    private const int RacerNumber = 27;

    /// <summary>The current race, started or only offered.</summary>
    public TournamentEventController Race => Get<EventsService>().EventController.CurrentValue as TournamentEventController
        ?? throw new PlayFailedException("There is no race.");

    /// <summary>A player who has never raced, and gains a level by moving slot 0 onto slot 1.</summary>
    public static TestGame BeforeRace(TestGameOptions? options = null, int highestNumber = RacerNumber)
    {
        options ??= new TestGameOptions();
        return OneMoveFromNextNumber(highestNumber, options with
        {
            RemoteConfig = options.RemoteConfig ?? WithoutMenu,
            Save = (save => save.EventsSaveContent.EventsCooldown.Clear()) + options.Save,
        });
    }

    /// <summary>The same player some hours into a free race, against steady rivals with these targets.</summary>
    public static TestGame InRace(int score, double hoursGone, int[] targets, TestGameOptions? options = null)
    {
        options ??= new TestGameOptions();
        string[] names = ["Biscuit", "Fennick", "Marlow", "Tuppence"];
        options.Files[TournamentEventController.PathToLeaderboardStorageFile] ??=
            Json.Write(new LeaderboardStorageData([.. names.Zip(targets, (name, target) => new BotSaveContent(name, 0, target))]));

        return BeforeRace(options with
        {
            Save = save =>
            {
                var events = save.EventsSaveContent;
                (events.CurrentEventType, events.EventStateType) = (EventType.Tournament, EventStateType.InProgress);
                events.StartEventDateTime = WallClock.Now.AddHours(-hoursGone);
                save.TournamentSaveContent = new() { StartPlayerLevel = RacerLevel - score };
                save.TournamentSaveContent.PlayerProgressData.CurrentProgress = score;
                options.Save?.Invoke(save);
            },
        });
    }

    /// <summary>Makes the move that gains the level, and taps through its celebration.</summary>
    public TestGame GainRaceLevel()
    {
        WaitForNoScreen();
        WaitForInput().Move(0, 1);
        return Press(WaitForScreen<LevelUpScreen>().NextButton);
    }

    /// <summary>Moves the clock, and lets the race's tick notice.</summary>
    public TestGame PassHours(double hours)
    {
        Calendar.Advance(TimeSpan.FromHours(hours));
        Run(1.1f);
        return this;
    }
}
