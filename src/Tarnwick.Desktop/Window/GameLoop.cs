using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarnwick.Game;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Runs the game in a window until it is closed or the program is told to end.</summary>
public sealed unsafe partial class GameLoop : IDisposable
{
    private const int MostFramesPerSecond = 60;
    private const uint PausedNapMilliseconds = 50;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly GameEngine engine;
    private readonly SoundOutput sound;
    private readonly InputFeed input;
    private readonly FrameTimes frameTimes = new();
    private readonly SpareTimeCollector collector = new();
    private double lastFrameStart;
    private double nextFrameDue;
    private Vector2 swappedSize;
    private volatile bool isSignalled;

    public GameLoop(GlWindow window, IFileStore files, ILogSink log, ContentFolder content)
    {
        this.window = window;
        engine = new GameEngine(new EngineOptions
        {
            Files = files,
            Log = log,
            Content = content,
            RealTime = () => Now,
            SystemLanguage = PreferredLanguage(),
            OpenLink = address => SDL_OpenURL(address.AbsoluteUri),
        });

        // The art is parsed on another thread while the renderer compiles its shaders, and then while the title shows.
        SpriteRaster.ParseAllAhead();
        renderer = new FrameRenderer();
        if (renderer.GraphicsMemory is { } megabytes)
            engine.Display.GraphicsMemory = megabytes;
        engine.Drawing += Draw;
        sound = new SoundOutput(engine);
        input = new InputFeed(window, engine.Input);
    }

    private double Now => clock.Elapsed.TotalSeconds;

    private int FramesPerSecond => Math.Clamp(engine.Display.TargetFrameRate, 1, MostFramesPerSecond);

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndInOrder);

        Log.Info($"Tarnwick {App.Version} draws with {renderer.DeviceName}");
        FitDisplayToWindow();
        GameApp.Launch();
        lastFrameStart = Now;
        while (!isSignalled && !engine.IsQuitRequested)
            RunFrame();

        SetPaused(true);
        engine.Shutdown();
        Log.Info("Closed");
    }

    public void Dispose()
    {
        sound.Dispose();
        frameTimes.Dispose();
        renderer.Dispose();
        engine.Dispose();
    }

    private void RunFrame()
    {
        var begun = Now;
        ServeEvents();
        var start = Now;
        engine.Step((float)(start - lastFrameStart));
        lastFrameStart = start;
        LogTap();
        sound.Update();
        window.KeepsScreenAwake = engine.Display.KeepsScreenAwake && !engine.IsPaused;
        window.ShowsPointer = engine.Display.ShowsPointer;
        window.TakesText = engine.Input.WantsText;

        if (engine.IsPaused)
        {
            SDL_Delay(PausedNapMilliseconds);
        }
        else
        {
            // Before the frame's time is written, so that a collection taken here counts in it.
            collector.Offer(1.0 / FramesPerSecond - (Now - begun));

            // The work of the frame, without the sleep after it.
            frameTimes.Add(Now - begun);
            SleepUntilNextFrame();
        }
    }

    // With the taps in it, a log tells how a fault came about.
    private void LogTap()
    {
        if (!engine.IsPaused && engine.Input.Touch is { Phase: TouchPhase.Ended, Position: var point })
            Log.Info($"Tap at {point.X:F0},{point.Y:F0}");
    }

    // Counting from the time that was due, not from the waking, keeps oversleeping from adding up.
    private void SleepUntilNextFrame()
    {
        var now = Now;
        nextFrameDue = Math.Max(nextFrameDue + 1.0 / FramesPerSecond, now);
        SDL_DelayNS((ulong)((nextFrameDue - now) * 1e9));
    }

    private void Draw()
    {
        try
        {
            // A frame in which nothing drawn changed leaves the window showing the last one.
            // A whole window goes by the swap, which also gives the back buffer the window's new size when it has changed; the
            // system may have resized the window before it says so, and a part is then shown whole.
            var size = App.Display.WindowSize;
            var shown = renderer.DrawToWindow(window.ShowsParts && swappedSize == size);
            if (shown.Count == 0)
                return;
            if (!window.ShowsParts || shown[0] == Damage.Whole(size) || window.BackBufferSize != size)
            {
                window.Present();
                swappedSize = size;
                return;
            }

            foreach (var part in shown)
                window.Present(part);
        }
        catch (Exception problem)
        {
            Log.Exception(problem);
        }
    }

    // Signals arrive on another thread, so the loop is only told; it saves and leaves by itself.
    private void EndInOrder(PosixSignalContext signal) => signal.Cancel = isSignalled = true;

    private static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
