namespace Tarnwick.Game;

/// <summary>Whether a look at the win streak's clock may also end the streak.</summary>
public enum WinStreakTimeLeftUpdateMode
{
    TimeLeftOnly = 10,
    TimeLeftAndExpiration = 20,
}
