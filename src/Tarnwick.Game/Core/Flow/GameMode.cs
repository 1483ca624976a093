namespace Tarnwick.Game;

/// <summary>What the player is doing; each mode has its own scene and entity world.</summary>
public enum GameMode
{
    None = 0,
    Switching = 5,
    MainMenu = 7,
    MainGameplay = 10,
    SingleLevelGameplay = 20,
}
