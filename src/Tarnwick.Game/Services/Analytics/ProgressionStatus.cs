namespace Tarnwick.Game;

/// <summary>What a progression event says about a level.</summary>
public enum ProgressionStatus
{
    None = 0,
    Start = 1,
    Complete = 2,
    Fail = 3,
    Pause = 4,
    Resume = 5,
}
