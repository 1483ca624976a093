namespace Tarnwick.Game;

/// <summary>The month and the week around a day.</summary>
public static class MonthExtensions
{
    public const int DaysInWeek = 7;

    extension(DateTime date)
    {
        public DateTime FirstOfMonth => new(date.Year, date.Month, 1);

        public IEnumerable<DateTime> DaysOfMonth =>
            Enumerable.Range(1, DateTime.DaysInMonth(date.Year, date.Month)).Select(day => new DateTime(date.Year, date.Month, day));

        /// <summary>How many days of its week come before the day, in a week that begins on <paramref name="firstDay"/>.</summary>
        public int DaysIntoWeek(DayOfWeek firstDay) => ((int)date.DayOfWeek - (int)firstDay + DaysInWeek) % DaysInWeek;
    }

    extension(DayOfWeek firstDay)
    {
        /// <summary>The seven days of a week that begins on this one.</summary>
        public IEnumerable<DayOfWeek> Week =>
            Enumerable.Range(0, DaysInWeek).Select(offset => (DayOfWeek)(((int)firstDay + offset) % DaysInWeek));
    }
}
