/*
 * Assembles a mode's entity world for StartUp, which calls ShareSceneData, CreateRunner,
 * GetInjections and Inject in that order. The steps pass their results on through Shared: the
 * first two register the scene's objects, the world and the pools, and GetInjections then demands
 * many of them. Inject must finish before the screens and systems are initialized, since it fills
 * their dependencies.
 */
namespace Tarnwick.Game;

public sealed partial class EcsGameplayController
{
    /// <summary>
    /// Only modes with a world of their own have an arm; Switching, for example, falls to the last
    /// one and throws.
    /// </summary>
    private static IEcsFeature CreateFeature(GameMode mode) => mode switch
    {
        GameMode.MainMenu => new MainMenuFeature(),
        GameMode.MainGameplay => new MainGameplayFeature(),
        GameMode.SingleLevelGameplay => new SingleLevelGameplayFeature(),
        GameMode.None => throw new InvalidOperationException("Game mode is None. Cannot create ECS features."),
        _ => throw new InvalidOperationException($"No suitable systems provider for game mode {mode}"),
    };

    private static EcsRunner CreateRunner()
    {
        var runner = new EcsRunner(new EcsWorld());
        Shared.Set(runner.World);
        Shared.Set(new HybridEntityFactory());

        var pools = new EcsPoolsContext();
        Shared.Set(pools);
        // The mode being entered is asked for, because GameController.GameMode reads Switching
        // while a mode starts.
        runner.AddContext(pools).AddFeature(CreateFeature(Shared<RuntimeData>.Get().NextGameMode));

        var logic = new LogicModules();
        Shared.Set(logic);
        foreach (var module in logic.DeclaredModules)
            Shared.Set(module);
        return runner.AddLogicModulesPack(logic);
    }

    /// <summary>Everything injectable. The first object under a key stays; of several keys that fit one field, the last wins.</summary>
    private static OrderedDictionary<Type, object> GetInjections(EcsRunner runner, Services services)
    {
        // Required throws on anything absent, so an incomplete scene stops the start before any
        // system has been injected.
        var staticData = Required<StaticData>();
        object[] sharedObjects =
        [
            Required<GameController>(),
            Required<HybridEntityFactory>(),
            Required<RuntimeData>(),
            Required<SaveData>(),
            Required<PoolCapacitiesProvider>(),
            Required<PoolsRootsData>(),
            Required<SceneData>(),
            Required<WorldUiTutorialCamera>(),
            Required<GameplayOverlayCamera>(),
            staticData,
            staticData.GetCurrentStagesProgressData(),
            .. staticData.DataSections,
            services,
            .. services.AllServices,
            .. runner.Contexts,
            .. runner.LogicModules.SelectMany(group => group.DeclaredModules.Prepend<object>(group)),
        ];

        // Keys are runtime types, so a field of a base type or interface can fit several of them;
        // the order of the list above then decides. A second object of the same runtime type is
        // ignored by TryAdd.
        var injections = new OrderedDictionary<Type, object>();
        foreach (var value in sharedObjects)
            injections.TryAdd(value.GetType(), value);
        return injections;
    }

    private static T Required<T>()
        where T : class => Shared<T>.Find() ?? throw new InvalidOperationException($"A mode cannot start without {typeof(T).Name}.");

    /// <summary>
    /// Works both ways: each object is offered to the systems and also receives the world and the
    /// other objects itself. Since the dictionary is complete beforehand, two objects can refer to
    /// each other whatever their order.
    /// </summary>
    private static void Inject(EcsRunner runner, OrderedDictionary<Type, object> injections)
    {
        foreach (var (key, value) in injections)
        {
            runner.InjectEcsToTarget(value);
            runner.InjectToSystems(key, value);
            // An object may name further targets that are not injectable themselves; one that is
            // no provider yields an empty list.
            foreach (var target in (value as IInjectionTargetsProvider)?.GetInjectionTargets() ?? [])
            {
                runner.InjectEcsToTarget(target);
                EcsInjectionUtils.Inject(target, injections);
            }

            EcsInjectionUtils.Inject(value, injections);
        }
    }

    /// <summary>
    /// Must run before GetInjections, which requires the roots and the pool capacities. A missing
    /// SceneDataProvider throws here, while missing NarrativeData is not checked.
    /// </summary>
    private void ShareSceneData()
    {
        Shared.Set(new PoolsRootsData { Root = Root, PoolsRoot = PoolsRoot });
        Shared<PoolCapacitiesProvider>.Set(Scene.Find<PoolCapacitiesProvider>());
        Shared<SceneDataProvider>.Set(Scene.Find<SceneDataProvider>());
        Required<SceneDataProvider>().Init();
        Shared<NarrativeData>.Set(Scene.Find<NarrativeData>());
    }
}
