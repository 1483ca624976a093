using Tarnwick.Desktop;

try
{
    using var folder = new DataFolder();
    using var log = new FileLog(folder.Locate("game.log"));
    using var window = GlWindow.Open();
    using var loop = new GameLoop(window, folder.Files, log);
    loop.Run();
    return 0;
}
catch (Exception problem) when (problem is StartupException or ContentException)
{
    Console.Error.WriteLine($"Tarnwick cannot start: {problem.Message}");
    return 1;
}
