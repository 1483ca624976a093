/*
 * Takes pictures of the calendar's month, its levels, the introduction of a timed one, and the
 * screens for winning and failing. Month builds its calendars with WithWonDays, while the other
 * scenes enter a level by its number through Start. Outcomes are forced by setting the moves or
 * the time left, or by winning through the test game, so no scene has to play a level to its end.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The calendar, its levels and their outcomes.</summary>
public static class CalendarShots
{
    /// <summary>
    /// These numbers pick levels from the calendar, so a change to the level plans can change what
    /// the pictures show.
    /// </summary>
    private const int ShortLevel = 17;
    private const int TimedBossLevel = 62;
    private const int SpecialsLevel = 45;

    public static void Month(Studio studio)
    {
        using (var game = WithWonDays(studio, TestGame.WithoutMenu))
            studio.Take("calendar-month");

        using var limited = WithWonDays(studio, TestGame.WithAdsLimit(2));
        var screen = limited.Screen<CalendarScreen>();
        // WithWonDays leaves day 15 unwon, so its tile can still be chosen for play.
        limited.Press(DayTile(screen, 15).Button).Press(screen.RewardsProgressBar.RewardsPoints[^1].Button).Run(0.3f);
        studio.Take("calendar-month-paid");

        (limited.Save.RewardedAdsShownCount, limited.Save.RewardedAdsFirstShownTime) = (2, GameTime.UtcNow);
        // Winning all of last month here prepares the last picture, which goes back to that month.
        foreach (var date in GameTime.Today.AddMonths(-1).DaysOfMonth)
            limited.WinDay(date);
        // The two ads just entered in the save use up the limit of 2 given to this game, so the
        // same kind of tile is now shown with no ads left. Day 16 is unwon too.
        limited.Press(DayTile(screen, 16).Button).Press(screen.RewardsProgressBar.RewardsPoints[^1].Button).Run(1.5f);
        studio.Take("calendar-month-no-ads");
        limited.Press(screen.PreviousMonthButton).Run(0.3f);
        studio.Take("calendar-month-won");
    }

    public static void Levels(Studio studio)
    {
        using (var game = Start(studio, ShortLevel).WaitForCalendarLevel())
        {
            // Stops seven moves before the solution ends, which leaves a board that is nearly
            // solved. A solution of seven moves or fewer would leave it untouched.
            game.PlayMoves(CalendarSolutions.Of(ShortLevel).SkipLast(7)).Run(2);
            studio.Take("calendar-level-short");
        }

        using var large = Start(studio, SpecialsLevel).WaitForCalendarLevel();
        large.Run(1);
        studio.Take("calendar-level-full");
    }

    /// <summary>
    /// The two pictures of the introduction come 1.2 and 2.6 seconds after the start, so they must
    /// be taken before the wait for the level itself.
    /// </summary>
    public static void TimedBoss(Studio studio)
    {
        using var game = Start(studio, TimedBossLevel);
        game.Run(1.2f);
        studio.Take("calendar-intro-hard");
        game.Run(1.4f);
        studio.Take("calendar-intro-timer");
        // Six seconds are enough for a picture of the running level after 1.3 of them; the rest
        // runs out in the wait for the fail screen.
        game.WaitForCalendarLevel().SingleLevel.TimeLeft.Value = 6;
        game.Run(1.3f);
        studio.Take("calendar-level-boss");
        game.WaitForScreen<SingleLevelFailByTimeScreen>();
        game.Run(2);
        studio.Take("calendar-out-of-time");
    }

    public static void Outcomes(Studio studio)
    {
        using (var game = Start(studio, 0))
        {
            game.WinCalendarLevel();
            game.Run(1.8f);
            studio.Take("calendar-won");
        }

        // A limit of 0 ads shows the fail screen as it looks when no ad can be offered.
        using var failed = Start(studio, 0, TestGame.WithAdsLimit(0)).WaitForCalendarLevel();
        failed.SingleLevel.MovesLeft.Value = 0;
        failed.WaitForScreen<SingleLevelFailByMovesScreen>();
        failed.Run(2);
        studio.Take("calendar-out-of-moves");
    }

    private static TestGame Start(Studio studio, int level, string config = TestGame.WithoutMenu) =>
        TestGame.InCalendarLevel(level, studio.Options with { RemoteConfig = config, Save = save => save.StandAt(7) });

    /// <summary>The tile of a day of the month shown, wherever the language's week puts it in the grid.</summary>
    private static CalendarDayTile DayTile(CalendarScreen screen, int day) =>
        screen.CalendarDaysTiles.Single(tile => tile.State != CalendarDayState.Empty && tile.Date.Day == day);

    /// <summary>
    /// Wins days 1 to 4, 6 to 9 and 11 to 14 of the current month, leaving gaps at 5, 10 and 15,
    /// and enters reward 0 as claimed. It returns with the calendar open, and the caller must
    /// dispose of the game.
    /// </summary>
    private static TestGame WithWonDays(Studio studio, string config)
    {
        var game = TestGame.OnBoard(studio.Options with { RemoteConfig = config }, "5x3", "4x2");
        foreach (var date in GameTime.Today.DaysOfMonth.Where(date => date.Day < 16 && date.Day % 5 != 0))
            game.WinDay(date);
        game.CalendarLevels.Storage.ClaimRewards.Add(0);
        game.WaitForScreen<CalendarScreen>();
        game.Run(1.5f);
        return game;
    }
}
