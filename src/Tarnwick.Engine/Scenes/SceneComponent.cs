using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Engine;

/// <summary>Behaviour or data on a scene object. The engine calls the callbacks that a class overrides.</summary>
public abstract class SceneComponent : IScenePart
{
    private SceneGraph graph = null!;
    private bool isCreated;
    private bool isStarted;
    private bool isDisposed;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                RefreshState();
        }
    } = true;

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool Exists => !isDisposed;

    /// <summary>Changes with every enabling and disabling, which is how the callback lists notice stale entries.</summary>
    internal int RunStamp { get; private set; }

    /// <summary>Changes whenever the routines started so far must end.</summary>
    internal int RoutineStamp { get; private set; }

    /// <summary>Runs the steps up to their first wait at once. They end when this component's object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => GameEngine.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineStamp++;

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Destroy() => graph.DestroyLater(this);

    /// <summary>Takes the component off its object now, so that another of its kind can take its place in this frame.</summary>
    public void DestroyImmediately()
    {
        Dispose();
        Object.Remove(this);
    }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After tweens and animators, before layout.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnDisable() { }

    /// <summary>After <see cref="OnDisable"/>, and only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner, SceneGraph sceneGraph)
    {
        if (Object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Object.Path}'.");
        (Object, graph) = (owner, sceneGraph);
    }

    /// <summary>Brings the callbacks in line with the switches. Any callback may flip a switch again, so each is read afresh.</summary>
    internal void RefreshState()
    {
        if (!isCreated && !isDisposed && Object.IsActive)
        {
            isCreated = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        if (isDisposed || !Object.IsActive)
            StopAllRoutines();

        var shouldRun = IsEnabled && !isDisposed && Object.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        RunStamp++;
        graph.StructureVersion++;
        if (shouldRun)
        {
            graph.Schedule(this, isStarted);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        isStarted = true;
        graph.Schedule(this, isStarted);
        OnStart();
    }

    internal void PhysicsStep() => OnPhysicsStep();

    internal void Frame() => OnFrame();

    internal void LateFrame() => OnLateFrame();

    internal void Pause(bool isPaused) => OnPause(isPaused);

    internal void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        RefreshState();
        if (isCreated)
            Guard.Run(this, static self => self.OnDestroy());
    }
}

public static class SceneComponentExtensions
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this SceneComponent? component) => component is { Exists: true };
}
