namespace Tarnwick.Game;

/// <summary>What runs out in a calendar level.</summary>
public enum SingleLevelFailType
{
    None = 0,
    Time = 10,
    Moves = 20,
}
