namespace Tarnwick.Engine;

/// <summary>
/// Entities, their components and the filters over them. A destroyed world stays empty and ignores every change,
/// because screens and flights are shut down after it.
/// </summary>
public sealed class EcsWorld
{
    private readonly List<EntityRecord> entities = [];
    private readonly Stack<int> freeIds = new();
    private readonly Dictionary<Type, EcsPool> pools = [];
    private readonly List<EcsFilter> filters = [];

    public bool IsDestroyed { get; private set; }

    /// <summary>How many entities are alive.</summary>
    public int Count => entities.Count - freeIds.Count;

    /// <summary>The entity lives until it is deleted or loses its last component.</summary>
    public int NewEntity()
    {
        if (IsDestroyed)
            return EcsEntity.None;

        if (!freeIds.TryPop(out var entity))
        {
            entity = entities.Count;
            entities.Add(new EntityRecord());
        }

        entities[entity].Generation++;
        entities[entity].IsAlive = true;
        return entity;
    }

    /// <summary>Does nothing to an entity that is not alive.</summary>
    public void Delete(int entity)
    {
        if (!IsAlive(entity))
            return;

        var record = entities[entity];
        record.IsAlive = false;
        foreach (var pool in record.Pools)
            pool.Mark(entity, isPresent: false);
        record.Pools.Clear();
        freeIds.Push(entity);
    }

    public bool IsAlive(int entity) => (uint)entity < entities.Count && entities[entity].IsAlive;

    /// <summary>An entity that is not alive gives the default reference.</summary>
    public PackedEntity Pack(int entity) => IsAlive(entity) ? new PackedEntity(entity, entities[entity].Generation) : default;

    public bool IsAlive(PackedEntity packed) => IsAlive(packed.Id) && entities[packed.Id].Generation == packed.Generation;

    /// <summary>The entity, or <see cref="EcsEntity.None"/> once it has died.</summary>
    public int Resolve(PackedEntity packed) => IsAlive(packed) ? packed.Id : EcsEntity.None;

    public bool TryResolve(PackedEntity packed, out int entity) => (entity = Resolve(packed)) != EcsEntity.None;

    public EcsPool<T> Pool<T>()
        where T : struct => (EcsPool<T>)(pools.GetValueOrDefault(typeof(T)) ?? Register(typeof(T), new EcsPool<T>()));

    public EcsPool Pool(Type component) => pools.GetValueOrDefault(component) ?? Register(component, EcsPool.Create(component));

    public EcsFilter Filter<T>()
        where T : struct => Pool<T>().OwnFilter ??= Filter([typeof(T)], []);

    /// <summary>The entities that carry all included components and no excluded one. Equal conditions share one filter.</summary>
    public EcsFilter Filter(Type[] included, Type[] excluded)
    {
        ArgumentOutOfRangeException.ThrowIfZero(included.Length);
        var (required, forbidden) = (Array.ConvertAll(included, Pool), Array.ConvertAll(excluded, Pool));
        if (filters.Find(known => known.IsOver(required, forbidden)) is { } shared)
            return shared;

        var filter = new EcsFilter(this, required, forbidden);
        filters.Add(filter);
        for (var entity = 0; entity < entities.Count; entity++)
            filter.Review(entity);
        return filter;
    }

    public void Destroy()
    {
        for (var entity = entities.Count - 1; entity >= 0; entity--)
            Delete(entity);
        IsDestroyed = true;
    }

    internal void Attach(int entity, EcsPool pool)
    {
        entities[entity].Pools.Add(pool);
        pool.Mark(entity, isPresent: true);
    }

    internal void Detach(int entity, EcsPool pool)
    {
        var carried = entities[entity].Pools;
        carried.Remove(pool);
        pool.Mark(entity, isPresent: false);
        if (carried.Count == 0)
            Delete(entity);
    }

    private EcsPool Register(Type component, EcsPool pool)
    {
        pool.World = this;
        return pools[component] = pool;
    }

    private sealed class EntityRecord
    {
        public int Generation { get; set; }
        public bool IsAlive { get; set; }
        public List<EcsPool> Pools { get; } = [];
    }
}
