namespace Tarnwick.Game;

/// <summary>Writes a timer's seconds as a clock does.</summary>
public static class TimerExtensions
{
    /// <summary>Minutes and seconds, led by the hours from one hour on. Whole days are left out.</summary>
    public static string ToTimeFormatWithDelimiter(this float seconds, char delimiter) =>
        TimeSpan.FromSeconds(seconds).ToString(seconds < TimeSpan.SecondsPerHour ? @"mm\:ss" : @"hh\:mm\:ss").Replace(':', delimiter);
}
