namespace Tarnwick.Game;

/// <summary>Where a timed event stands. The values are stored in the save file.</summary>
public enum EventStateType
{
    None = 0,
    Waiting = 1,
    Registration = 3,
    InProgress = 5,
    EndedByTime = 10,
    Canceled = 15,
    Cleared = 20,
    EndedByProgress = 30,
}
