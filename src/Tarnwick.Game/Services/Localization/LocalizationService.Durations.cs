namespace Tarnwick.Game;

// The smallest unit shown is rounded up, so that a countdown never reads zero while it still runs. The units are the language's.
public sealed partial class LocalizationService
{
    private const double EndingSeconds = 0.5;
    private const int UnitsInLargerUnit = 60;

    /// <summary>"1d 01h", or "0h 30m", or a word for the last half second; in French "1 j 01 h" and "0 h 30 min".</summary>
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
        ( <= 0, _) => OneUnit((int)Math.Ceiling(timeSpan.TotalMinutes), TimeUnit.Minute),
        (var hours, 0) => OneUnit(hours, TimeUnit.Hour),
        var (hours, minutes) => HoursAndMinutes(hours, minutes, isPrefixZero: false),
    };

    /// <summary>The hours beyond whole days: "2h" for 26 hours.</summary>
    public LocalizationResult TryLocalizeTimeHoursOnly(TimeSpan timeSpan) => OneUnit(timeSpan.Hours, TimeUnit.Hour);

    /// <summary>The two largest units, down to "4m 05s".</summary>
    public LocalizationResult TryLocalizeFullTime(TimeSpan timeSpan, bool isPrefixZero = false)
    {
        if (timeSpan.TotalDays >= 1)
            return DaysAndHours(timeSpan, isPrefixZero);
        if (timeSpan.TotalHours >= 1)
            return HoursAndMinutes(timeSpan.Hours, timeSpan.Minutes, isPrefixZero);

        var (minutes, seconds) = SplitRoundedUp(timeSpan.TotalSeconds);
        return TwoUnits(minutes, TimeUnit.Minute, seconds, TimeUnit.Second, isPrefixZero);
    }

    private static (int Larger, int Smaller) SplitRoundedUp(double amount) => Math.DivRem((int)Math.Ceiling(amount), UnitsInLargerUnit);

    private LocalizationResult DaysAndHours(TimeSpan timeSpan, bool isPrefixZero) =>
        TwoUnits(timeSpan.Days, TimeUnit.Day, timeSpan.Hours, TimeUnit.Hour, isPrefixZero);

    private LocalizationResult HoursAndMinutes(int hours, int minutes, bool isPrefixZero) =>
        TwoUnits(hours, TimeUnit.Hour, minutes, TimeUnit.Minute, isPrefixZero);

    private LocalizationResult OneUnit(int amount, TimeUnit unit) => new(Conventions.Duration(amount, unit), true);

    private LocalizationResult TwoUnits(int first, TimeUnit firstUnit, int second, TimeUnit secondUnit, bool isPrefixZero) =>
        new(Conventions.Duration(first, firstUnit, second, secondUnit, isPrefixZero), true);
}
