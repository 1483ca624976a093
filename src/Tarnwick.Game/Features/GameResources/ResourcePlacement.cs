namespace Tarnwick.Game;

/// <summary>Where gold came from or went to, by the names that analytics knows.</summary>
public static class ResourcePlacement
{
    public const string LevelUp = "LevelUp";
    public const string WinStreak = "WinStreak";
    public const string CalendarLevel = "CalendarLevel";
    public const string CalendarAddMoves = "CalendarAddMoves";
    public const string CalendarAddTime = "CalendarAddTime";
    public const string FreeCash = "FreeCash";
    public const string Life = "Life";
    public const string Shuffle = "Shuffle";
    public const string RewardAfterCrash = "RewardAfterCrash";
}
