namespace Tarnwick.Game;

/// <summary>What the player stands to lose by giving up a level.</summary>
public enum ProgressionItemType
{
    None = 0,
    WinStreak = 10,
    WinStreakSoftResources = 15,
}
