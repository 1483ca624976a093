namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    /// <summary>The longest frame that the game counts in full.</summary>
    private const float LongFrame = 1f / 3;

    public CalendarLevelsService CalendarLevels => Get<CalendarLevelsService>();
    public RuntimeSingleLevelModeData SingleLevel => Runtime.Gameplay.SingleLevel;

    /// <summary>A remote configuration that rations rewarded ads to so many an hour.</summary>
    public static string WithAdsLimit(int ads) => Json.Write(new Dictionary<string, object>
    {
        [nameof(MurrelGameConfig.IsMainMenuEnabled)] = false,
        [nameof(MurrelGameConfig.RewardedAdsLimitConfig)] = Json.Write(
            new RewardedAdsLimitConfig { IsEnabled = true, MaxRewardedAdsPerTime = ads, RewardedAdsTimeWindowInSeconds = 3600 }),
    });

    /// <summary>From now on, fails the frame in which the level's clock runs while a screen is over the board, or loading, or
    /// while play is held, or runs further than the frame is long.</summary>
    public void WatchClock()
    {
        var (timeLeft, isHeld) = Clock();
        Stepped += _ =>
        {
            // Time given back, as by the screen of a level out of time, is no run of the clock.
            var spent = timeLeft - SingleLevel.TimeLeft.Value;
            if (isHeld ? spent > 0 : spent > Time.Delta * 1.001f)
            {
                var over = isHeld ? $"under {string.Join(", ", Screens.ActiveScreens.Select(screen => screen.ScreenType))} in {Runtime.GameplayState}" : "in play";
                throw new PlayFailedException($"The level's clock ran {spent} s in a frame of {Time.Delta} s, {over}.");
            }

            (timeLeft, isHeld) = Clock();
        };

        (float TimeLeft, bool IsHeld) Clock() =>
            (SingleLevel.TimeLeft.Value, Screens.HasActivity || Runtime.GameplayState != GameplayState.Gameplay);
    }

    /// <summary>A level of the sequence as today's, entered directly. Its intro is still to come.</summary>
    public static TestGame InCalendarLevel(int levelIndex, TestGameOptions? options = null)
    {
        var game = OnBoard(options ?? new TestGameOptions { RemoteConfig = WithoutMenu }, "5x3", "4x2");
        game.ChooseCalendarLevel(levelIndex, GameTime.Today);
        game.SwitchTo(GameMode.SingleLevelGameplay);
        return game;
    }

    /// <summary>Gives a day that level, and makes it the one that the calendar's mode plays next.</summary>
    public void ChooseCalendarLevel(int levelIndex, DateTime date)
    {
        CalendarLevels.Storage.LastLevelIndex = levelIndex - 1;
        SingleLevel.CurrentLevelData = CalendarLevels.GetSingleLevelData(CalendarLevels.AddAttachLevelForDate(date));
        SingleLevel.CurrentDate = date;
    }

    /// <summary>Books a day as won without playing it.</summary>
    public void WinDay(DateTime date)
    {
        ChooseCalendarLevel(0, date);
        CalendarLevels.SetLevelCompleted(date);
    }

    /// <summary>As <see cref="HeadlessEngine.WaitUntil"/> in long frames, where only the outcome matters.</summary>
    public TestGame HurryUntil(Func<bool> condition, float limit = 30)
    {
        for (var waited = 0f; !condition(); waited += LongFrame)
        {
            if (waited > limit)
                throw new PlayFailedException($"Waited {limit} s in vain, in {Mode} and {Runtime.GameplayState}.");
            StepBy(LongFrame);
        }

        return this;
    }

    /// <summary>Lets a calendar level begin, with its intro if it has one.</summary>
    public TestGame WaitForCalendarLevel() => HurryUntil(() =>
        Mode == GameMode.SingleLevelGameplay && Root.NextGameMode == GameMode.None && Runtime.GameplayState == GameplayState.Gameplay
        && IsBoardListening);

    /// <summary>Taps moves at a quick player's pace, in which each lands before the next.</summary>
    public TestGame PlayMoves(params IEnumerable<(int From, int To)> moves)
    {
        foreach (var (from, to) in moves)
        {
            Move(from, to);
            StepBy(LongFrame);
            StepBy(LongFrame);
        }

        return this;
    }

    /// <summary>Plays the known solution of a level that has not been touched.</summary>
    public SingleLevelCompletedScreen WinCalendarLevel()
    {
        WaitForCalendarLevel().CalendarLevels.TryGetAttachedLevel(SingleLevel.CurrentDate, out var levelIndex, out _);
        PlayMoves(CalendarSolutions.Of(levelIndex)).HurryUntil(() => Screens.ActiveScreen is { IsShown: true });
        return Screen<SingleLevelCompletedScreen>();
    }
}
