using System.Diagnostics;

namespace Tarnwick.Tools;

/// <summary>The display of the session if there is one, else a virtual one of our own, closed with this.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const double PatienceSeconds = 60;

    private readonly Process? server;

    /// <exception cref="FiguresSkippedException">No display can be had.</exception>
    public VirtualDisplay(string[] figures)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
        {
            Name = existing;
            return;
        }

        if (!GameWindow.IsOnPath("Xvfb"))
            throw new FiguresSkippedException(figures, "DISPLAY is not set and Xvfb is not on PATH.");

        // The commonest desktop. The server writes the number it chose once it takes connections.
        server = GameWindow.Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1920x1080x24"]);
        var reading = server.StandardOutput.ReadLineAsync();
        if (!reading.Wait(TimeSpan.FromSeconds(PatienceSeconds)))
            throw new FiguresSkippedException(figures, $"Xvfb took no connections in {PatienceSeconds} s.");
        if (reading.Result is not { Length: > 0 } number)
            throw new FiguresSkippedException(figures, $"Xvfb did not start: {server.StandardError.ReadToEnd().Trim()}");
        Name = $":{number.Trim()}";
    }

    public string Name { get; } = "";

    public void Dispose()
    {
        if (server is { HasExited: false })
            server.Kill();
        server?.WaitForExit();
        server?.Dispose();
    }
}
