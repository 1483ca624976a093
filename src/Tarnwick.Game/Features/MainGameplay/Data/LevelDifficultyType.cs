namespace Tarnwick.Game;

/// <summary>How hard a calendar level is.</summary>
public enum LevelDifficultyType
{
    None = 0,
    Easy = 10,
    Normal = 20,
    Hard = 30,
    VeryHard = 40,
    Epic = 50,
    Boss = 60,
}
