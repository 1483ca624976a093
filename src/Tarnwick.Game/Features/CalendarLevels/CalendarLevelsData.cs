namespace Tarnwick.Game;

// TODO
/// <summary>The calendar's levels, rewards and unlocks.</summary>
public sealed class CalendarLevelsData : DataSection
{
    public int OpenAtLevel { get; init; } = 5;
}
