using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarnwick.Testing;

/// <summary>The engine without a window, on a driven clock. Nothing here sleeps, and an error in the log fails the run.</summary>
public class HeadlessEngine : IDisposable
{
    public const float FrameLength = 1f / 60;

    public HeadlessEngine(HeadlessOptions? options = null)
    {
        Options = options ?? new HeadlessOptions();
        Engine = new GameEngine(new EngineOptions
        {
            Files = Options.Disk ?? Files,
            Log = Log,
            Content = Options.Content,
            Random = new Random(Options.Seed),
            Calendar = Calendar,
            SystemLanguage = Options.SystemLanguage,
            OpenLink = OpenedLinks.Add,
        });
        Engine.Display.Resize(Options.Window.Width, Options.Window.Height);
        foreach (var error in Options.ExpectedErrors)
            Log.ExpectError(error);
    }

    /// <summary>A frame of that length has run.</summary>
    public event Action<float>? Stepped;

    public HeadlessOptions Options { get; }
    public GameEngine Engine { get; }
    public Finger Finger => field ??= new Finger(this);
    public RecordedLog Log { get; } = new();
    public MemoryFileStore Files => Options.Files;
    public DrivenCalendar Calendar => Files.Calendar;
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>What the engine took over the last frame, by the wall clock.</summary>
    public TimeSpan LastFrameTime { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepBy(FrameLength);
    }

    /// <summary>One frame of any length.</summary>
    public void StepBy(float seconds)
    {
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        var start = Stopwatch.GetTimestamp();
        Engine.Step(seconds);
        LastFrameTime = Stopwatch.GetElapsedTime(start);
        Log.ThrowOnUnexpectedError();
        Stepped?.Invoke(seconds);
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameLength - 0.001f));

    /// <summary>Steps until a condition holds, and fails when that takes more than <paramref name="limit"/> seconds of frames.</summary>
    public void WaitUntil(Func<bool> condition, float limit = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited > limit)
                throw new PlayFailedException($"Waited {limit} s in vain for: {what}");
            Step();
        }
    }

    /// <summary>Closes the game as the window does. To kill it instead, only dispose it.</summary>
    public void Close()
    {
        Engine.Shutdown();
        Log.ThrowOnUnexpectedError();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Dispose();
        Log.ThrowOnUnexpectedError();
    }
}
