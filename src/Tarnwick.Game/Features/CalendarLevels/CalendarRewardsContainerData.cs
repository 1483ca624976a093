namespace Tarnwick.Game;

/// <summary>What a chest of the calendar's track holds, and the day on which it stands.</summary>
public sealed class CalendarRewardsContainerData : RewardsContainerData, IProgressRewardsContainer
{
    public required int DayIndex { get; init; }
    public int GetProgress => DayIndex;
}
