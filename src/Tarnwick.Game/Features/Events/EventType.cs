namespace Tarnwick.Game;

/// <summary>The kinds of timed event. The values are stored in the save file.</summary>
public enum EventType
{
    None = 0,
    Tournament = 1,
    AdsTournament = 2,
}
