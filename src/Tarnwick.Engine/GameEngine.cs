namespace Tarnwick.Engine;

/// <summary>
/// One running game. All state that would otherwise be static hangs from the instance that is current on its thread,
/// so two games in one process share nothing.
/// </summary>
public sealed partial class GameEngine : IDisposable
{
    [ThreadStatic] private static GameEngine? current;

    /// <summary>Creates an engine and makes it current on this thread.</summary>
    public GameEngine(EngineOptions options)
    {
        Options = options;
        Clock = new FrameClock(options.RealTime);
        Random = options.Random;
        Canvases = new CanvasSystem(Scenes);
        Input = new InputSystem(Canvases);
        Reactive.SendErrorsToLog();
        MakeCurrent();
    }

    public static GameEngine Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    /// <summary>Some engine is current on this thread, for what also serves outside a game, such as measuring a text.</summary>
    internal static bool IsRunningHere => current is not null;

    public EngineOptions Options { get; }
    public FrameClock Clock { get; }
    public Random Random { get; set; }
    public Display Display { get; } = new();
    public SceneGraph Scenes { get; } = new();
    public CanvasSystem Canvases { get; }
    public InputSystem Input { get; }
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; set; }

    /// <summary>
    /// The conventions of the language that the game speaks: every text laid out from then on breaks its lines by them. The game
    /// gives them before it writes anything, the publisher's sheets included.
    /// </summary>
    public LanguageConventions Language { get; set; } = LanguageConventions.Invariant;

    internal RoutineScheduler Routines { get; } = new();
    internal TweenScheduler Tweens { get; } = new();
    internal NextFrameQueue NextFrame { get; } = new();
    internal PhysicsWorld PhysicsWorld { get; } = new();
    internal object?[] Locals = new object?[256];

    /// <summary>Lets one thread take turns between several games.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>While paused nothing runs; components hear of each change once.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        MakeCurrent();
        IsPaused = isPaused;
        Scenes.SendPause(isPaused);
    }

    /// <summary>The orderly end: pause, which is what saves, then disable, and wait for the disk while the log still takes
    /// what it may answer.</summary>
    public void Shutdown()
    {
        MakeCurrent();
        SetPaused(true);
        Scenes.DisableAll();
        Options.Files.Settle();
    }

    /// <summary>Leaves the thread without a word to the game; call <see cref="Shutdown"/> first for an orderly end.</summary>
    public void Dispose()
    {
        if (current == this)
            current = null;
    }
}
