namespace Tarnwick.Engine;

/// <summary>An engine's loaded scenes and the callbacks of everything in them.</summary>
public sealed class SceneGraph
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<IScenePart> doomed = new();
    private readonly CallbackList starts = new(null, component => component.Start());
    private readonly CallbackList physicsSteps = new("OnPhysicsStep", component => component.PhysicsStep());
    private readonly CallbackList frames = new("OnFrame", component => component.Frame());
    private readonly CallbackList lateFrames = new("OnLateFrame", component => component.LateFrame());
    private int lastInstanceId;

    internal SceneGraph() => Active = Open("First");

    /// <summary>In order of loading; the first one stays for the whole run.</summary>
    public ListView<Scene> Loaded => new(loaded);

    /// <summary>Where objects without a parent are put.</summary>
    public Scene Active { get; set; }

    /// <summary>Changes whenever an object or component comes, goes, is re-ordered or is switched: a cheap test for caches.</summary>
    public int StructureVersion { get; internal set; }

    public Scene Open(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        return scene;
    }

    /// <summary>Destroys everything in a scene at once.</summary>
    public void Close(Scene scene)
    {
        if (scene == loaded[0])
            throw new InvalidOperationException("The first scene stays for the whole run.");

        if (Active == scene)
            Active = loaded[0];
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        loaded.Remove(scene);
    }

    internal int NextInstanceId() => ++lastInstanceId;

    internal void Schedule(SceneComponent component, bool isStarted)
    {
        if (!isStarted)
        {
            starts.Add(component);
            return;
        }

        physicsSteps.Add(component);
        frames.Add(component);
        lateFrames.Add(component);
    }

    internal void RunStarts()
    {
        while (starts.Count > 0)
            starts.Run(keep: false);
    }

    internal void RunPhysicsSteps() => physicsSteps.Run();

    internal void RunFrames() => frames.Run();

    internal void RunLateFrames() => lateFrames.Run();

    internal void SendPause(bool isPaused)
    {
        foreach (var component in Scene.FindAll<SceneComponent>().Where(component => component.IsRunning))
            Guard.Run(() => component.Pause(isPaused));
    }

    internal void DisableAll()
    {
        foreach (var root in loaded.SelectMany(scene => scene.Roots).ToList())
            root.SetActive(false);
    }

    internal void DestroyLater(IScenePart part) => doomed.Enqueue(part);

    internal void FlushDestroyed()
    {
        while (doomed.TryDequeue(out var part))
        {
            if (part is SceneComponent component)
                component.DestroyImmediately();
            else
                part.Object.DestroyNow();
        }
    }
}
