namespace Tarnwick.Game;

/// <summary>Where a mode's host stands between its first frame and its end.</summary>
public enum EcsControllerState
{
    None = 0,
    Initializing = 1,
    Ready = 2,
    CleanUpInProgress = 3,
    CleanUpCompleted = 4,
    ShutdownInProgress = 5,
    ShutdownCompleted = 6,
}
