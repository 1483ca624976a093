namespace Tarnwick.Testing;

/// <summary>A calendar clock that moves only with the game's frames, or when a test sets it.</summary>
public sealed class DrivenCalendar : TimeProvider
{
    public DateTime UtcNow { get; set; } = new(2027, 3, 17, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public static TimeZoneInfo ZoneAt(double hoursFromUtc) =>
        TimeZoneInfo.CreateCustomTimeZone($"UTC{hoursFromUtc:+0.##;-0.##}", TimeSpan.FromHours(hoursFromUtc), null, null);

    public override DateTimeOffset GetUtcNow() => new(UtcNow.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => UtcNow += span;
}
