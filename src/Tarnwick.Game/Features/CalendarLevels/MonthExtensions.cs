namespace Tarnwick.Game;

/// <summary>The month around a day.</summary>
public static class MonthExtensions
{
    extension(DateTime date)
    {
        public DateTime FirstOfMonth => new(date.Year, date.Month, 1);

        public IEnumerable<DateTime> DaysOfMonth =>
            Enumerable.Range(1, DateTime.DaysInMonth(date.Year, date.Month)).Select(day => new DateTime(date.Year, date.Month, day));
    }
}
