namespace Tarnwick.Game;

// The smallest unit shown is rounded up, so that a countdown never reads zero while it still runs.
public sealed partial class LocalizationService
{
    private const double EndingSeconds = 0.5;
    private const int UnitsInLargerUnit = 60;

    /// <summary>"1d 01h", or "0h 30m", or a word for the last half second.</summary>
    public LocalizationResult TryLocalizeTime(TimeSpan timeSpan, bool isPrefixZero = false)
    {
        if (timeSpan.TotalDays >= 1)
            return DaysAndHours(timeSpan, isPrefixZero);
        if (timeSpan.TotalSeconds <= EndingSeconds)
            return TryLocalize(LocalizationKeys.TimerEnding);

        var (hours, minutes) = SplitRoundedUp(timeSpan.TotalMinutes);
        return HoursAndMinutes(hours, minutes, isPrefixZero);
    }

    /// <summary>A length of time that is given, not counted down: "1h 30m", "2h", "24h" or "45m".</summary>
    public LocalizationResult TryLocalizeTimeCompact(TimeSpan timeSpan) => SplitRoundedUp(timeSpan.TotalMinutes) switch
    {
        ( <= 0, _) => OneUnit((int)Math.Ceiling(timeSpan.TotalMinutes), LocalizationKeys.ShortMin),
        (var hours, 0) => OneUnit(hours, LocalizationKeys.ShortHour),
        var (hours, minutes) => HoursAndMinutes(hours, minutes, isPrefixZero: false),
    };

    /// <summary>The hours beyond whole days: "2h" for 26 hours.</summary>
    public LocalizationResult TryLocalizeTimeHoursOnly(TimeSpan timeSpan) => OneUnit(timeSpan.Hours, LocalizationKeys.ShortHour);

    /// <summary>The two largest units, down to "4m 05s".</summary>
    public LocalizationResult TryLocalizeFullTime(TimeSpan timeSpan, bool isPrefixZero = false)
    {
        if (timeSpan.TotalDays >= 1)
            return DaysAndHours(timeSpan, isPrefixZero);
        if (timeSpan.TotalHours >= 1)
            return HoursAndMinutes(timeSpan.Hours, timeSpan.Minutes, isPrefixZero);

        var (minutes, seconds) = SplitRoundedUp(timeSpan.TotalSeconds);
        return TwoUnits(minutes, LocalizationKeys.ShortMin, seconds, LocalizationKeys.ShortSec, isPrefixZero);
    }

    private static (int Larger, int Smaller) SplitRoundedUp(double amount) => Math.DivRem((int)Math.Ceiling(amount), UnitsInLargerUnit);

    private LocalizationResult DaysAndHours(TimeSpan timeSpan, bool isPrefixZero) =>
        TwoUnits(timeSpan.Days, LocalizationKeys.ShortDay, timeSpan.Hours, LocalizationKeys.ShortHour, isPrefixZero);

    private LocalizationResult HoursAndMinutes(int hours, int minutes, bool isPrefixZero) =>
        TwoUnits(hours, LocalizationKeys.ShortHour, minutes, LocalizationKeys.ShortMin, isPrefixZero);

    private LocalizationResult OneUnit(int amount, string unitKey) => new($"{amount}{TryLocalize(unitKey).Text}", true);

    private LocalizationResult TwoUnits(int first, string firstKey, int second, string secondKey, bool isPrefixZero) =>
        new($"{first.ToString(isPrefixZero ? "D2" : "D")}{TryLocalize(firstKey).Text} {second:D2}{TryLocalize(secondKey).Text}", true);
}
