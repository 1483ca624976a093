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

/// <summary>The groups of states that are treated alike.</summary>
public static class EventStateTypeExtensions
{
    extension(EventStateType state)
    {
        public bool IsRunning => state is EventStateType.Registration or EventStateType.InProgress;

        /// <summary>Decided, and waiting for the player to see the result.</summary>
        public bool IsEnded => state is EventStateType.EndedByTime or EventStateType.EndedByProgress;

        /// <summary>Done with, so that the next event may come.</summary>
        public bool IsGone => state is EventStateType.Canceled or EventStateType.Cleared;
    }
}
