namespace Tarnwick.Engine;

/// <summary>A list of systems: they start and run in the order of adding, and end in reverse.</summary>
public sealed class EcsSystems
{
    private readonly List<IEcsSystem> all = [];
    private readonly List<IEcsRunSystem> running = [];

    public ListView<IEcsSystem> All => new(all);

    public EcsSystems Add(params ReadOnlySpan<IEcsSystem> systems)
    {
        foreach (var system in systems)
        {
            all.Add(system);
            if (system is IEcsRunSystem runSystem)
                running.Add(runSystem);
        }

        return this;
    }

    public void Init()
    {
        foreach (var system in all.OfType<IEcsPreInitSystem>())
            system.PreInit();
        foreach (var system in all.OfType<IEcsInitSystem>())
            system.Init();
    }

    public void Run()
    {
        // By index, because a system may end its own list.
        for (var i = 0; i < running.Count; i++)
            running[i].Run();
    }

    /// <summary>Leaves the list empty.</summary>
    public void Destroy()
    {
        foreach (var system in all.OfType<IEcsDestroySystem>().Reverse())
            system.Destroy();
        foreach (var system in all.OfType<IEcsPostDestroySystem>().Reverse())
            system.PostDestroy();
        all.Clear();
        running.Clear();
    }
}
