/*
 * Checks the calendar's stored progress: the exact text of its file, reading damaged files,
 * interrupted writes, the order in which levels are handed out, and the folding of a won month.
 * The tests act on the calendar service through a TestGame with an in-memory view of the files,
 * and restart the game where a value must survive being saved. The literal JSON is the format that
 * existing saves rely on, so a change to a name or a key shows up here.
 */
namespace Tarnwick.Tests;

public sealed class CalendarServiceTests
{
    private const string File = CalendarLevelsService.PathToCalendarLevelsStorageFile;

    [Fact]
    public void The_file_is_written_at_the_first_change_in_its_fixed_form()
    {
        using var game = new TestGame();
        // The clock is fixed first because the dates and the day keys in the expected text follow
        // from it.
        game.Calendar.UtcNow = new DateTime(2025, 1, 1, 9, 0, 0, DateTimeKind.Utc);
        Assert.Null(game.Files[File]);

        game.ChooseCalendarLevel(0, GameTime.Today);
        Assert.StartsWith("""{"AttachedLevels":[{"DateTime":"2025-01-01T00:00:00","LevelId":0,"LevelOrderNumber":1}],""", game.Files[File]);

        // Winning takes the day out of AttachedLevels and records its key instead, while
        // TotalLevelsAttached keeps its count.
        game.CalendarLevels.SetLevelCompleted(GameTime.Today);
        Assert.Equal(
            """{"AttachedLevels":[],"CompletedLevelsHashes":[887908855],"CompletedMonthHashes":[],"""
            + "\"LastLaunchTodayDateTime\":\"2025-01-01T00:00:00\",\"LastLevelIndex\":0,\"TotalLevelsAttached\":1,"
            + "\"TotalRewardsClaimed\":0,\"TotalLevelsCompleted\":1,\"ClaimRewards\":[]}",
            game.Files[File]);

        // The key of a day is a signed number.
        var third = new DateTime(2025, 1, 3);
        game.WinDay(third);
        Assert.Contains("\"CompletedLevelsHashes\":[887908855,-1713771639]", game.Files[File]);
        using var later = game.KillAndRestart();
        Assert.True(later.CalendarLevels.IsLevelCompleted(third));
    }

    [Theory]
    [InlineData("{ cut", 1, 0)]
    [InlineData("null", 0, 0)]
    [InlineData("""{ "TotalLevelsCompleted": 4, "AttachedLevels": null, "Unknown": 1 }""", 0, 4)]
    public void A_damaged_file_costs_no_more_than_it_must(string text, int errors, int completed)
    {
        // Text that is cut off logs an error and starts afresh, and a bare null starts afresh
        // silently. In the last row the null list and the unknown member are tolerated, and the 4
        // completed levels are kept.
        using var game = new TestGame(new() { Files = new() { [File] = text }, ExpectedErrors = ["Can't read calendar storage file"] });

        Assert.Equal((errors, completed), (game.Log.Errors.Count(), game.CalendarLevels.TotalLevelsCompleted));
        Assert.Equal(0, game.CalendarLevels.AddAttachLevelForDate(GameTime.Today));
    }

    [Fact]
    public void A_write_that_is_cut_off_leaves_the_old_file_whole()
    {
        using var game = new TestGame(new() { ExpectedErrors = ["Can't write calendar storage file"] });
        game.WinDay(GameTime.Today);
        var before = game.Files[File];

        // Each pass lets one more file operation through before the failure, so every stage of a
        // write is interrupted in turn. The date differs in each pass to give it something new to
        // save. The loop ends with the first write that gets through.
        for (var operation = 0; game.Files[File] == before; operation++)
        {
            game.Files.FailOperation(skip: operation);
            game.CalendarLevels.AddAttachLevelForDate(GameTime.Today.AddDays(-1 - operation));
        }

        // In the final pass the write finished before reaching the armed failure.
        Assert.False(game.Files.HasFailed);
        Assert.NotEmpty(game.Log.Errors);
        // Moves the armed failure out of reach, so that it does not strike while the game is
        // disposed of.
        game.Files.FailOperation(skip: 1_000_000);
    }

    [Fact]
    public void After_the_last_level_the_sequence_skips_its_easy_beginning()
    {
        using var game = new TestGame();
        var (count, offset) = (game.Static.CalendarLevels.LevelsCount, game.Static.CalendarLevels.LevelsOffsetAfterComplete);
        game.CalendarLevels.Storage.LastLevelIndex = count - 2;

        // From the last index but two in count, the first draw is the final level, and the
        // following ones resume at the offset instead of at 0.
        int[] attached = [.. Enumerable.Range(1, 3).Select(age => game.CalendarLevels.AddAttachLevelForDate(GameTime.Today.AddDays(-age)))];

        Assert.Equal([count - 1, offset, offset + 1], attached);
        // Levels were attached to past days only, which does not count as launching today's.
        Assert.False(game.CalendarLevels.IsTodayLevelLaunched);
    }

    [Fact]
    public void A_won_month_folds_into_one_key_and_its_milestones_are_reported_once()
    {
        using var game = new TestGame();
        var february = new DateTime(2027, 2, 1);
        Assert.False(game.Services.Features.IsUnlocked(FeatureType.BoosterReverse));
        foreach (var date in february.DaysOfMonth)
            game.WinDay(date);

        using var later = game.KillAndRestart();
        // The separate day keys are gone, yet each day of the month still counts as won and the
        // first of March does not.
        Assert.Empty(later.CalendarLevels.Storage.CompletedLevelsHashes);
        Assert.All(february.DaysOfMonth, date => Assert.True(later.CalendarLevels.IsLevelCompleted(date)));
        Assert.False(later.CalendarLevels.IsLevelCompleted(february.AddMonths(1)));
        Assert.True(later.Services.Features.IsUnlocked(FeatureType.BoosterReverse));
        // February 2027 has 28 days, so 20 is the highest milestone reached. The exact list also
        // fails if one is reported twice, including after the restart.
        Assert.Equal(
            ["1", "2", "3", "5", "10", "20"],
            later.ReadAnalytics().Where(entry => entry.Name.StartsWith(AnalyticKeys.CalendarLevelsComplete, StringComparison.Ordinal))
                .Select(entry => entry.Name.Split('_')[^1]));
    }
}
