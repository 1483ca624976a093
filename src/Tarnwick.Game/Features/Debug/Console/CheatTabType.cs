namespace Tarnwick.Game;

/// <summary>The tabs of the console.</summary>
public enum CheatTabType
{
    General = 10,
    Board = 20,
    Features = 30,
    Resources = 40,
    UI = 50,
    UA = 60,
}
