namespace Tarnwick.Game;

/// <summary>Everything that the player holds an amount of. The values are stored in the save file.</summary>
public enum ResourceType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Ticket = 3,
    Lives = 10,
    Experience = 100,
    WinStreakGold = 1000,
}
