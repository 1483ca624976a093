/*
 * Parsing cuts the text at "T", then has Numbers cut the date at "-" and the time at ":". Numbers
 * turns an unreadable piece into null, which the list patterns reject. The formatters only choose
 * the larger unit and leave the text to TwoUnits.
 */
namespace Tarnwick.Game;

/// <summary>Reads dates from the remote configuration and writes short durations.</summary>
public static class DateTimeExtensions
{
    private const int DefaultHour = 6;

    /// <summary>Reads "2025-03-01", "2025-03-01T18:30" or "2025-03-01T18:30:15", in no time zone. A date alone means 06:00.</summary>
    public static DateTime? TryParseAsDate(this string? dateString)
    {
        // Null becomes an empty text, which still splits into one piece, so pieces[0] exists and
        // fails the pattern below.
        var pieces = (dateString ?? "").Split('T');
        if (Numbers(pieces[0], '-') is not [int year, int month, int day])
            return null;

        // A time without two leading numbers also falls back to 06:00; missing or unreadable
        // seconds count as 0.
        var (hours, minutes, seconds) = Numbers(pieces.ElementAtOrDefault(1) ?? "", ':') is [int hour, int minute, .. var rest]
            ? (hour, minute, rest.FirstOrDefault() ?? 0)
            : (DefaultHour, 0, 0);
        // The pieces are numbers by now but may name no real day, such as month 13; that gives
        // null too.
        try
        {
            return new DateTime(year, month, day, hours, minutes, seconds);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public static string ToTimeFormat(this TimeSpan time) =>
        time.Days > 0 ? $"{time.Days}d {time.Hours}h" : TwoUnits(time, time.Hours != 0, keepsZero: true);

    public static string ToTimeFormat(this float timeInSeconds) =>
        TwoUnits(TimeSpan.FromSeconds(timeInSeconds), timeInSeconds >= TimeSpan.SecondsPerHour, keepsZero: true);

    /// <summary>Leaves out the smaller unit when it is zero.</summary>
    public static string ToTimeFormatWithTruncate(this float timeInSeconds) =>
        TwoUnits(TimeSpan.FromSeconds(timeInSeconds), timeInSeconds >= TimeSpan.SecondsPerHour, keepsZero: false);

    private static string TwoUnits(TimeSpan time, bool inHours, bool keepsZero)
    {
        // 3600 seconds give "1h 0m", or "1h" when zeros are dropped.
        var (large, small, smallUnit) = inHours ? ($"{time.Hours}h", time.Minutes, 'm') : ($"{time.Minutes}m", time.Seconds, 's');
        return small == 0 && !keepsZero ? large : $"{large} {small}{smallUnit}";
    }

    private static int?[] Numbers(string text, char separator) =>
        Array.ConvertAll(text.Split(separator), part => int.TryParse(part, out var number) ? number : (int?)null);
}
