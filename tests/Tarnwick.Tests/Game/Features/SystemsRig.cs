namespace Tarnwick.Tests;

/// <summary>A world with a few systems that run in the engine's frames, without the rest of the game.</summary>
public sealed class SystemsRig : HeadlessEngine
{
    private readonly PrefabsLookup lookup = new();
    private readonly Dictionary<Type, object> injections = [];
    private readonly Driver driver = new();
    private int nextPrefabId = 90_000;

    public SystemsRig()
    {
        Provide(World);
        Provide(lookup).Init();
        var root = Place(new SceneObject().With(driver));
        Factory = Provide(Inject(new HybridEntityFactory()));
        Factory.Init([], root, root);
    }

    public EcsWorld World { get; } = new();
    public HybridEntityFactory Factory { get; }

    public static SceneObject Place(SceneObject built) => new Template(() => built).Instantiate();

    /// <summary>Registers an object and injects it into whatever is added later.</summary>
    public T Provide<T>(T value)
        where T : class
    {
        injections[typeof(T)] = value;
        Shared<T>.Set(value);
        return value;
    }

    public T Inject<T>(T target)
        where T : class
    {
        EcsInjectionUtils.Inject(target, injections);
        EcsInjectionUtils.InjectPools(target, World);
        return EcsInjectionUtils.InjectQueries(target, World);
    }

    public void RunEveryFrame(params IEcsRunSystem[] systems) => driver.FrameSystems.AddRange(systems.Select(Inject));

    public void RunEveryPhysicsStep(IEcsRunSystem system) => driver.PhysicsSystems.Add(Inject(system));

    /// <summary>Places an object and binds it to an entity that has its transform.</summary>
    public HybridEntity Spawn(SceneObject built)
    {
        Place(built.Providing(new TransformableProvider()).AsEntity(out var hybrid));
        Factory.RegisterEntity(hybrid);
        return hybrid;
    }

    /// <summary>Gives a template of the test's own an id. Its entities have their transforms.</summary>
    public int Register(Template template)
    {
        lookup.Add(nextPrefabId, () => template().Providing(new TransformableProvider()));
        return nextPrefabId++;
    }

    /// <summary>As <see cref="Spawn"/>, but from a pool.</summary>
    public HybridEntity Produce(Template template, Vector3 position = default) => Factory.Produce(Register(template), position);

    /// <summary>The objects of one template that are not waiting in their pool.</summary>
    public static List<HybridEntity> InPlay(int prefabId) => Scene.FindAll<HybridEntity>().FindAll(hybrid => hybrid.PrefabId == prefabId);

    private sealed class Driver : SceneComponent
    {
        public List<IEcsRunSystem> FrameSystems { get; } = [];
        public List<IEcsRunSystem> PhysicsSystems { get; } = [];

        protected override void OnFrame() => FrameSystems.ForEach(system => system.Run());

        protected override void OnPhysicsStep() => PhysicsSystems.ForEach(system => system.Run());
    }
}
