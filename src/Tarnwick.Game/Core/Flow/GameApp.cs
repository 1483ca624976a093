namespace Tarnwick.Game;

/// <summary>The way in for every host: the window, the tests and the tools.</summary>
public static class GameApp
{
    /// <summary>Starts the game on the current engine.</summary>
    public static void Launch()
    {
        // TODO: start the publisher SDK, fill the asset catalog and build the first scene.
    }
}
