/*
 * Collects features, contexts and logic modules, injects them as they arrive, and then forwards
 * each phase to the feature groups in the order they were added. Contexts and features may come in
 * either order, since each side is matched against what is already there. Logic modules are
 * matched only against existing systems, so features must be added before them. Init belongs after
 * all of this, when the systems' fields are filled.
 */
namespace Tarnwick.Game;

/// <summary>Wires one mode's systems, contexts and logic modules to its world, and drives the systems through their phases.</summary>
public sealed class EcsRunner(EcsWorld world)
{
    private readonly List<EcsSystemsGroup> groups = [];
    private readonly List<IEcsSystem> systems = [];
    private readonly List<IEcsContext> contexts = [];
    private readonly List<EcsLogicModulesGroup> logicModules = [];

    public EcsWorld World => world;

    /// <summary>Every system of every feature.</summary>
    public IReadOnlyList<IEcsSystem> Systems => systems;

    public IReadOnlyList<IEcsContext> Contexts => contexts;

    public IReadOnlyList<EcsLogicModulesGroup> LogicModules => logicModules;

    public EcsRunner AddFeature(IEcsFeature feature)
    {
        // Building the group runs the feature's setup methods, so its systems exist from here on
        // and can be injected.
        var group = new EcsSystemsGroup(feature);
        foreach (var system in group.AllSystems)
        {
            InjectEcsToTarget(system);
            foreach (var context in contexts)
                EcsInjectionUtils.Inject(system, context, context.GetType());
        }

        groups.Add(group);
        // This flat list runs by feature and, within one, update, late update and fixed update
        // systems; injection, Suspend and Resume walk it.
        systems.AddRange(group.AllSystems);
        return this;
    }

    public EcsRunner AddContext(IEcsContext context)
    {
        contexts.Add(context);
        InjectEcsToTarget(context);
        InjectToSystems(context.GetType(), context);
        return this;
    }

    /// <summary>The modules reach only the systems that are there already.</summary>
    public EcsRunner AddLogicModulesPack(EcsLogicModulesGroup group)
    {
        logicModules.Add(group);
        foreach (var module in group.DeclaredModules)
        {
            InjectEcsToTarget(module);
            // The key is the module's concrete class, so a field typed as its base class or
            // interface accepts it too. Modules sharing an interface overwrite one another in such
            // a field, and the last declared stays.
            InjectToSystems(module.GetType(), module);
        }

        return this;
    }

    /// <summary>Hands over the world, its pools and queries over it.</summary>
    public void InjectEcsToTarget(object target)
    {
        EcsInjectionUtils.Inject(target, world, typeof(EcsWorld));
        EcsInjectionUtils.InjectPools(target, world);
        EcsInjectionUtils.InjectQueries(target, world);
    }

    /// <summary>
    /// A system with no field that accepts the key is left as it is.
    /// </summary>
    public void InjectToSystems(Type key, object value)
    {
        foreach (var system in systems)
            EcsInjectionUtils.Inject(system, value, key);
    }

    public void Init() => groups.ForEach(static group => group.Init());

    public void Update() => groups.ForEach(static group => group.UpdateSystems.Run());

    public void LateUpdate() => groups.ForEach(static group => group.LateUpdateSystems.Run());

    public void FixedUpdate() => groups.ForEach(static group => group.FixedUpdateSystems.Run());

    /// <summary>
    /// Systems that don't implement the interface are skipped.
    /// </summary>
    public void Suspend() => systems.ForEach(static system => (system as IEcsSuspendSystem)?.Suspend());

    public void Resume() => systems.ForEach(static system => (system as IEcsResumeSystem)?.Resume());

    /// <summary>Ends the systems; the world is left to its owner.</summary>
    public void Destroy() => groups.ForEach(static group => group.Destroy());
}
