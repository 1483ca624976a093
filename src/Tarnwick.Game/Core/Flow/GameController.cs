namespace Tarnwick.Game;

// TODO
/// <summary>The root of the game.</summary>
public sealed class GameController : SceneComponent
{
    public GameMode GameMode { get; set; }
    public GameMode NextGameMode { get; set; }
    public GameMode SwitchFromGameMode { get; set; }
}
