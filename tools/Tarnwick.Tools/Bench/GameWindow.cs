using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using Tarnwick.Desktop;

namespace Tarnwick.Tools;

/// <summary>The built program in a real window on a data folder of its own, with what a bench sees of it from outside: its log,
/// its frames, its processor time and its memory. Clicks go in through the display, as a player's would.</summary>
internal sealed partial class GameWindow : IDisposable
{
    public const double PatienceSeconds = 60;
    public const int Width = 540;
    public const int Height = 960;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly Process game;
    private readonly string displayName;
    private readonly string logPath;
    private readonly string framesPath;
    private readonly List<string> log = [];
    private readonly System.Text.StringBuilder unfinished = new();
    private FileStream? logFile;
    private StreamReader? logReader;
    private string window = "";

    /// <param name="dataFolder">Holds the folder Tarnwick, made now unless it is there.</param>
    public GameWindow(BuiltProgram program, string displayName, string dataFolder)
    {
        this.displayName = displayName;
        logPath = Path.Combine(dataFolder, "Tarnwick", "game.log");
        framesPath = Path.Combine(dataFolder, "frames.txt");
        if (File.Exists(logPath))
            File.Delete(logPath);

        var start = new ProcessStartInfo(program.Command, program.Arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = program.Folder,
        };
        start.Environment["DISPLAY"] = displayName;
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        start.Environment[FrameTimes.Variable] = framesPath;
        start.Environment.Remove("WAYLAND_DISPLAY");

        game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
    }

    /// <summary>Since the launch.</summary>
    public double Seconds => clock.Elapsed.TotalSeconds;

    /// <summary>The lines of the log so far.</summary>
    public IReadOnlyList<string> Log
    {
        get
        {
            ReadNewLines();
            return log;
        }
    }

    public void Dispose()
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
        game.Dispose();
        logReader?.Dispose();
        logFile?.Dispose();
    }

    /// <summary>Waits for the window, and gives it the size at which the bench measures.</summary>
    public void ShowWindow()
    {
        WaitForLog("] Window ");
        window = Xdotool("search", "--name", "^Tarnwick$").Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()
            ?? throw Failure("No window is titled Tarnwick.");
        if (Log.Last(line => WindowSize().IsMatch(line)).EndsWith($"] Window {Width}x{Height}", StringComparison.Ordinal))
            return;

        var sizes = CountInLog($"] Window {Width}x{Height}");
        Xdotool("windowsize", window, $"{Width}", $"{Height}");
        WaitForLog($"] Window {Width}x{Height}", sizes + 1);
    }

    /// <summary>Clicks a point of the game's screen, which counts in pixels from the bottom left.</summary>
    public void Click(Vector2 point) =>
        Xdotool("mousemove", "--window", window, $"{MathF.Round(point.X)}", $"{Height - MathF.Round(point.Y)}", "click", "1");

    /// <summary>Clicks where the last finger of the tutorial points, which the log gives in per cent from the bottom left.</summary>
    public void ClickFinger()
    {
        var finger = Log.Select(line => FingerPoint().Match(line)).Last(match => match.Success);
        var (x, y) = (int.Parse(finger.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(finger.Groups[2].Value, CultureInfo.InvariantCulture));
        Click(new Vector2(Width * x / 100f, Height * y / 100f));
    }

    public void Minimise() => Xdotool("windowunmap", window);

    public long ResidentKilobytes()
    {
        var line = File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
    }

    /// <summary>User and system time of all the threads, in clock ticks.</summary>
    /// <remarks>The fields after the name, which is in brackets and may hold spaces: user time is the 12th of them, system time the 13th.</remarks>
    public long CpuTicks()
    {
        var stat = File.ReadAllText($"/proc/{game.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    /// <summary>The processor time of all threads over a while, in per cent of one core.</summary>
    public double MeasureCpu(double seconds)
    {
        var (ticksBefore, before) = (CpuTicks(), Seconds);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var (ticksAfter, after) = (CpuTicks(), Seconds);
        return 100.0 * (ticksAfter - ticksBefore) / TicksPerSecond / (after - before);
    }

    /// <summary>The milliseconds of every whole frame that the program has reported so far.</summary>
    public List<double> Frames()
    {
        using var file = new FileStream(framesPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        var lines = reader.ReadToEnd().Split('\n');

        // The last piece is the half of a line that is still being written, or nothing.
        return [.. lines[..^1].Select(line => double.Parse(line, CultureInfo.InvariantCulture))];
    }

    /// <summary>Ends the program as the system does, and checks that it closed in order.</summary>
    public void Stop()
    {
        using (var term = Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            term.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds)))
            throw Failure("SIGTERM did not end the game.");
        if (game.ExitCode != 0)
            throw Failure($"SIGTERM ended the game with code {game.ExitCode}.");
        if (Log.FirstOrDefault(line => line.Contains("[Error]", StringComparison.Ordinal)) is { } error)
            Console.Error.WriteLine($"The game logged an error: {error}");
    }

    public void WaitForLog(string text, int count = 1)
    {
        var deadline = Seconds + PatienceSeconds;
        while (CountInLog(text) < count)
        {
            if (game.HasExited)
                throw Failure($"The game ended before it logged \"{text}\".");
            if (Seconds > deadline)
                throw Failure($"The game did not log \"{text}\" in {PatienceSeconds} s.");
            Thread.Sleep(5);
        }
    }

    public int CountInLog(string text) => Log.Count(line => line.Contains(text, StringComparison.Ordinal));

    public InvalidOperationException Failure(string what) =>
        new($"{what} The end of the game's log:\n{string.Join('\n', Log.TakeLast(20))}");

    public static Process Start(string program, string[] arguments, string? displayName = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (displayName is not null)
            start.Environment["DISPLAY"] = displayName;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static bool IsOnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries).Any(folder => File.Exists(Path.Combine(folder, program)));

    private static double TicksPerSecond
    {
        get
        {
            using var process = Start("getconf", ["CLK_TCK"]);
            return double.Parse(process.StandardOutput.ReadToEnd().Trim(), CultureInfo.InvariantCulture);
        }
    }

    // The log is read as it grows; a line without its end is kept for the next time.
    private void ReadNewLines()
    {
        if (logReader is null)
        {
            if (!File.Exists(logPath))
                return;
            logFile = new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            logReader = new StreamReader(logFile);
        }

        unfinished.Append(logReader.ReadToEnd());
        var text = unfinished.ToString();
        var end = text.LastIndexOf('\n');
        if (end < 0)
            return;
        log.AddRange(text[..end].Split('\n'));
        unfinished.Clear().Append(text[(end + 1)..]);
    }

    private string Xdotool(params string[] arguments)
    {
        using var process = Start("xdotool", arguments, displayName);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    [GeneratedRegex(@"\] Window (\d+)x(\d+)$")]
    private static partial Regex WindowSize();

    [GeneratedRegex(@"\] Finger at (\d+)%,(\d+)%$")]
    private static partial Regex FingerPoint();
}
