namespace Tarnwick.Game;

// As the usual calendar of the language's main country has it; the texts say, since the runtime knows no culture.
public sealed partial class LocalizationService
{
    /// <summary>The day on which the player's language begins its week: Sunday where its texts name no day.</summary>
    public DayOfWeek FirstDayOfWeek =>
        Enum.TryParse<DayOfWeek>(TryLocalize(LocalizationKeys.FirstDayOfWeek).Text, out var day) && Enum.IsDefined(day)
            ? day
            : DayOfWeek.Sunday;
}
