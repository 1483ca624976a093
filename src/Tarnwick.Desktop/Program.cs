using Tarnwick.Desktop;
using Tarnwick.Game;

// Before any other thread of the game's own runs, since changing the environment beside one is unsafe.
SoftwareRasteriser.LimitThreads();
try
{
    // The readying of the game's files and the reading of its font go on beside the opening of the window, which takes a
    // while; the title lays out its first text with the font.
    var content = new ContentFolder();
    GameApp.PrepareFiles(content);
    _ = System.Threading.Tasks.Task.Run(() => Font.Bold);
    using var folder = new DataFolder();
    using var log = new FileLog(folder.Files, "game.log");
    using var window = GlWindow.Open();
    using var loop = new GameLoop(window, folder.Files, log, content);
    loop.Run();
    return 0;
}
catch (Exception problem) when (problem is StartupException or ContentException)
{
    Console.Error.WriteLine($"Tarnwick cannot start: {problem.Message}");
    return 1;
}
