using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;

namespace Tarnwick.Tools;

/// <summary>The built program in a real window, on a fresh data folder: how soon it takes a tap, its memory in play, and its
/// appetite when minimised.</summary>
internal sealed partial class WindowBench : IDisposable
{
    private static readonly string[] Names = ["start_seconds", "rss_mb", "paused_cpu_percent"];

    private const string GamePath = "src/Tarnwick.Desktop/bin/Release/net10.0/Tarnwick.Desktop.dll";
    private const double PatienceSeconds = 60;
    private const double PlaySeconds = 4;
    private const double SecondsPerClick = 0.3;
    private const double SecondsPerEagerClick = 0.05;
    private const string FingerLine = "] Finger at ";
    private const double SettlingSeconds = 1;
    private const double PausedSeconds = 4;

    private readonly string scratch = Directory.CreateTempSubdirectory("tarnwick-bench-").FullName;
    private readonly Stopwatch clock = new();
    private Process? display;
    private Process? game;
    private string displayName = "";
    private string window = "";
    private (int Width, int Height) size;

    private string LogPath => Path.Combine(scratch, "data", "Tarnwick", "game.log");

    /// <exception cref="FiguresSkippedException">The program is not built, or no display can be had.</exception>
    public static List<(string Name, double Value)> Measure()
    {
        var root = FindRoot() ?? throw new FiguresSkippedException(Names, $"{GamePath} is not built.");
        using var bench = new WindowBench();
        bench.displayName = bench.OpenDisplay();
        return bench.Run(Path.Combine(root, GamePath));
    }

    public void Dispose()
    {
        foreach (var process in new[] { game, display })
        {
            if (process is { HasExited: false })
                process.Kill();
            process?.WaitForExit();
            process?.Dispose();
        }

        Directory.Delete(scratch, recursive: true);
    }

    private static string? FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, GamePath)))
                return folder.FullName;
        }

        return null;
    }

    // The display of the session if there is one, else a virtual one of our own.
    private string OpenDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
            return existing;
        if (!IsOnPath("Xvfb"))
            throw new FiguresSkippedException(Names, "DISPLAY is not set and Xvfb is not on PATH.");

        // The commonest desktop, on which the window opens at about 540x960 like the frames measured headless. The server writes
        // the number it chose once it takes connections.
        display = Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1920x1080x24"]);
        var reading = display.StandardOutput.ReadLineAsync();
        if (!reading.Wait(TimeSpan.FromSeconds(PatienceSeconds)))
            throw new FiguresSkippedException(Names, $"Xvfb took no connections in {PatienceSeconds} s.");
        if (reading.Result is not { Length: > 0 } number)
            throw new FiguresSkippedException(Names, $"Xvfb did not start: {display.StandardError.ReadToEnd().Trim()}");
        return $":{number.Trim()}";
    }

    private List<(string Name, double Value)> Run(string gamePath)
    {
        var start = new ProcessStartInfo("dotnet", [gamePath]) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = displayName;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(scratch, "data");
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment.Remove("WAYLAND_DISPLAY");

        clock.Start();
        game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var startSeconds = TakeFirstTap();
        var rss = Play();
        var pausedCpu = MeasurePaused();
        Stop();
        return [("start_seconds", startSeconds), ("rss_mb", rss), ("paused_cpu_percent", pausedCpu)];
    }

    // The window reports every click as a tap, but a new board ignores them while its coins grow, which goes on after the log
    // says that it is ready. A new profile's first board points a finger at the slot to tap, and moves it on once it has taken
    // the tap: the time runs from the launch until then.
    private double TakeFirstTap()
    {
        WaitForLog("Ready for taps");
        WaitForLog(FingerLine);
        FindWindow();
        var fingers = CountInLog(FingerLine);
        while (true)
        {
            ClickFinger();
            var deadline = clock.Elapsed.TotalSeconds + SecondsPerEagerClick;
            while (clock.Elapsed.TotalSeconds < deadline)
            {
                if (CountInLog(FingerLine) > fingers)
                    return clock.Elapsed.TotalSeconds;
                Thread.Sleep(5);
            }

            if (clock.Elapsed.TotalSeconds > PatienceSeconds)
                throw Failure("The board took none of the clicks where the finger pointed.");
        }
    }

    /// <summary>Follows the finger for a while, and returns the most memory the program held meanwhile, in MB.</summary>
    private double Play()
    {
        var most = 0L;
        var end = clock.Elapsed.TotalSeconds + PlaySeconds;
        for (var next = 0.0; clock.Elapsed.TotalSeconds < end; Thread.Sleep(20))
        {
            most = Math.Max(most, ResidentKilobytes());
            if (clock.Elapsed.TotalSeconds < next)
                continue;

            ClickFinger();
            next = clock.Elapsed.TotalSeconds + SecondsPerClick;
        }

        return most / 1024.0;
    }

    // Without a window manager, taking the window off the screen is what minimises it.
    private double MeasurePaused()
    {
        var pauses = CountInLog("] Paused");
        Xdotool("windowunmap", window);
        WaitForLog("] Paused", pauses + 1);
        Thread.Sleep(TimeSpan.FromSeconds(SettlingSeconds));

        var (ticksBefore, before) = (CpuTicks(), clock.Elapsed.TotalSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(PausedSeconds));
        var (ticksAfter, after) = (CpuTicks(), clock.Elapsed.TotalSeconds);
        return 100.0 * (ticksAfter - ticksBefore) / TicksPerSecond() / (after - before);
    }

    private void Stop()
    {
        using (var term = Start("kill", ["-TERM", game!.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            term.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds)))
            throw Failure("SIGTERM did not end the game.");
        if (game.ExitCode != 0)
            throw Failure($"SIGTERM ended the game with code {game.ExitCode}.");
        if (ReadLog().FirstOrDefault(line => line.Contains("[Error]", StringComparison.Ordinal)) is { } error)
            Console.Error.WriteLine($"The game logged an error: {error}");
    }

    private void FindWindow()
    {
        var sizes = ReadLog().Select(line => WindowSize().Match(line)).Where(match => match.Success).ToList();
        if (sizes is [])
            throw Failure("The game logged no window size.");
        size = (int.Parse(sizes[^1].Groups[1].Value), int.Parse(sizes[^1].Groups[2].Value));
        window = Xdotool("search", "--name", "^Tarnwick$").Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()
            ?? throw Failure("No window is titled Tarnwick.");
    }

    // The log gives the finger in per cent of the window, from the bottom left.
    private void ClickFinger()
    {
        var finger = ReadLog().Select(line => FingerPoint().Match(line)).Last(match => match.Success);
        var (x, y) = (int.Parse(finger.Groups[1].Value), int.Parse(finger.Groups[2].Value));
        Xdotool("mousemove", "--window", window, $"{size.Width * x / 100}", $"{size.Height - (size.Height * y / 100)}", "click", "1");
    }

    private string Xdotool(params string[] arguments)
    {
        using var process = Start("xdotool", arguments, displayName);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    private long ResidentKilobytes()
    {
        var line = File.ReadLines($"/proc/{game!.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
    }

    // The fields after the name, which is in brackets and may hold spaces: user time is the 12th of them, system time the 13th.
    private long CpuTicks()
    {
        var stat = File.ReadAllText($"/proc/{game!.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11]) + long.Parse(fields[12]);
    }

    private static double TicksPerSecond()
    {
        using var process = Start("getconf", ["CLK_TCK"]);
        return double.Parse(process.StandardOutput.ReadToEnd().Trim());
    }

    private void WaitForLog(string text, int count = 1)
    {
        while (CountInLog(text) < count)
        {
            if (game!.HasExited)
                throw Failure($"The game ended before it logged \"{text}\".");
            if (clock.Elapsed.TotalSeconds > PatienceSeconds)
                throw Failure($"The game did not log \"{text}\" in {PatienceSeconds} s.");
            Thread.Sleep(5);
        }
    }

    private int CountInLog(string text) => ReadLog().Count(line => line.Contains(text, StringComparison.Ordinal));

    private List<string> ReadLog()
    {
        if (!File.Exists(LogPath))
            return [];
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    private InvalidOperationException Failure(string what) =>
        new($"{what} The end of the game's log:\n{string.Join('\n', ReadLog().TakeLast(20))}");

    private static Process Start(string program, string[] arguments, string? displayName = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (displayName is not null)
            start.Environment["DISPLAY"] = displayName;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    private static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries).Any(folder => File.Exists(Path.Combine(folder, program)));

    [GeneratedRegex(@"\] Window (\d+)x(\d+)$")]
    private static partial Regex WindowSize();

    [GeneratedRegex(@"\] Finger at (\d+)%,(\d+)%$")]
    private static partial Regex FingerPoint();
}

/// <summary>Figures that cannot be measured on this machine, and why.</summary>
internal sealed class FiguresSkippedException(string[] names, string reason) : Exception(reason)
{
    public string[] Names => names;
}
