namespace Tarnwick.Game;

/// <summary>A countdown in scaled seconds.</summary>
public record struct Timer(float InitialTime, float TimeLeft, bool IsEnabled, bool IsFinished = false)
{
    public static Timer Running(float seconds) => new(seconds, seconds, IsEnabled: true);
}

/// <summary>The entity's timer has run out, and is not counted until it is reset.</summary>
public record struct TimerFinished;

/// <summary>Starts the entity's timer anew; it counts from the next frame.</summary>
public record struct ResetTimerRequest(float TimeLeft, bool IsEnabled);
