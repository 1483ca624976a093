namespace Tarnwick.Engine;

/// <summary>
/// How a language writes what is not words: its own name, the day its week begins on, a day's name in the calendar, numbers,
/// prices, lengths of time, a clock and where its lines may break. The runtime knows no culture but the invariant one, so each language
/// keeps them in a file of its own beside its texts, and a translator who translates "Monday" never moves the week.
/// </summary>
/// <param name="Name">The language's name in itself, as a list of languages shows it.</param>
/// <param name="CalendarDay">A calendar day: {day} is its number, {month} the month's short name.</param>
/// <param name="TimeSeparator">What parts a clock's hours, minutes and seconds: ":" in most, "." in Indonesian.</param>
public sealed partial record LanguageConventions(
    string Name,
    DayOfWeek WeekStartsOn,
    string CalendarDay,
    PluralRule Plurals,
    NumberMarks Numbers,
    PriceConventions Prices,
    DurationUnits Durations,
    string TimeSeparator,
    LineConventions Lines)
{
    /// <summary>Where no language has been chosen, as in a bare engine: the invariant marks and English units, nothing bound.</summary>
    public static LanguageConventions Invariant { get; } = new(
        "English", DayOfWeek.Sunday, "{month}\u00a0{day}", PluralRule.OneIsOne, new NumberMarks(".", ",", 1, "{0}%"),
        new PriceConventions("{sign}{number}", new Dictionary<string, string> { ["USD"] = "$", ["EUR"] = "€", ["GBP"] = "£", ["JPY"] = "¥" }),
        new DurationUnits(new UnitPattern("{0}d"), new UnitPattern("{0}h"), new UnitPattern("{0}m"), new UnitPattern("{0}s"), "\u00a0"),
        ":", LineConventions.None);

    /// <summary>A price as a store in the language writes it: "$3.99", "3,99 $", "US$ 3,99"; a currency without decimals has none.</summary>
    /// <param name="sign">Stands for the currency's own sign, such as its code where a font may lack the sign.</param>
    public string Price(float amount, string currencyCode, string? sign = null) =>
        Prices.Write(Numbers.Write((decimal)amount, PriceConventions.DecimalsOf(currencyCode)), sign ?? Prices.SignOf(currencyCode));

    /// <summary>An amount of one unit of time: "60s", "60 Sek.", "2 dni".</summary>
    /// <param name="isPadded">Writes at least two digits, as the smaller unit of two does: "1 h 05 min".</param>
    public string Duration(int amount, TimeUnit unit, bool isPadded = false) =>
        Durations[unit].For(Plurals.CategoryOf(amount))
            .Replace("{0}", amount.ToString(isPadded ? "D2" : "D", System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>Two units, the smaller one padded to two digits: "4h 36m", "2 Tg. 03 Std.".</summary>
    public string Duration(int larger, TimeUnit largerUnit, int smaller, TimeUnit smallerUnit, bool isLargerPadded = false) =>
        Duration(larger, largerUnit, isLargerPadded) + Durations.Separator + Duration(smaller, smallerUnit, isPadded: true);

    /// <summary>A countdown as a clock shows it, each part in two digits: "04:59", "23:59:59", in Indonesian "04.59".</summary>
    public string Clock(int larger, int smaller) => Two(larger) + TimeSeparator + Two(smaller);

    public string Clock(int hours, int minutes, int seconds) => Two(hours) + TimeSeparator + Clock(minutes, seconds);

    private static string Two(int part) => part.ToString("D2", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A day of the calendar, held together so that a line never parts the number from its month.</summary>
    public string Day(int day, string monthShortName) =>
        CalendarDay.Replace("{day}", day.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{month}", monthShortName, StringComparison.Ordinal);
}
