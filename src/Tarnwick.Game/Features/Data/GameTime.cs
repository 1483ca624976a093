namespace Tarnwick.Game;

/// <summary>The game's one source of the date and time.</summary>
public static class GameTime
{
    private const int ResetHour = 7;

    public static DateTime Now => WallClock.Now;

    public static DateTime Today => Now.Date;

    public static DateTime UtcNow => WallClock.UtcNow;

    /// <summary>When the day's free uses come back: tomorrow morning where the player lives.</summary>
    public static DateTime GetNextDayResetTimeUtc() => WallClock.ToUtc(Today.AddDays(1).AddHours(ResetHour));
}
