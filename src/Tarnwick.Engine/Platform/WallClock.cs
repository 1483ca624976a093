namespace Tarnwick.Engine;

/// <summary>The calendar clock, in the engine's time zone rather than the machine's.</summary>
public static class WallClock
{
    public static TimeZoneInfo Zone => GameEngine.Current.Options.Calendar.LocalTimeZone;

    public static DateTime UtcNow => GameEngine.Current.Options.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>A time that is already marked local is returned as it is.</summary>
    public static DateTime ToLocal(DateTime time) => time.Kind == DateTimeKind.Local
        ? time
        : Shift(time, Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)), DateTimeKind.Local);

    /// <summary>A time that is already marked universal is returned as it is.</summary>
    public static DateTime ToUtc(DateTime time) => time.Kind == DateTimeKind.Utc
        ? time
        : Shift(time, -Zone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), kind);
}
