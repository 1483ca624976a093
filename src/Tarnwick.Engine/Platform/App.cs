namespace Tarnwick.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The player's data folder.</summary>
    public static IFileStore Files => GameEngine.Current.Options.Files;

    public static Display Display => GameEngine.Current.Display;

    public static string SystemLanguage => GameEngine.Current.Options.SystemLanguage;

    public static void OpenLink(Uri address) => GameEngine.Current.Options.OpenLink?.Invoke(address);

    /// <summary>Runs an action early in the next frame, after those posted before it.</summary>
    public static void NextFrame(Action action) => GameEngine.Current.NextFrame.Post(action);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => GameEngine.Current.IsQuitRequested = true;
}
