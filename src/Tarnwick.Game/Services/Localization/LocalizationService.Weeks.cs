namespace Tarnwick.Game;

// As the usual calendar of the language's main country has it; the conventions say, since the runtime knows no culture.
public sealed partial class LocalizationService
{
    /// <summary>The day on which the player's language begins its week.</summary>
    public DayOfWeek FirstDayOfWeek => Conventions.WeekStartsOn;
}
