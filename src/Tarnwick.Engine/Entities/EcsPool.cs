using System.Collections.Concurrent;

namespace Tarnwick.Engine;

/// <summary>Knows which entities of a world carry one kind of component.</summary>
public abstract class EcsPool
{
    private static readonly ConcurrentDictionary<Type, Type> PoolTypes = new();

    private bool[] present = [];

    public EcsWorld World { get; internal set; } = null!;

    /// <summary>The filters whose condition names this component.</summary>
    internal List<EcsFilter> Watchers { get; } = [];

    /// <summary>The filter on this component alone, once somebody has asked for it.</summary>
    internal EcsFilter? OwnFilter { get; set; }

    /// <summary>False for any id that is no living entity, <see cref="EcsEntity.None"/> too.</summary>
    public bool Has(int entity) => (uint)entity < present.Length && present[entity];

    /// <summary>True when the reference resolves and its entity carries this component.</summary>
    public bool TryResolve(PackedEntity packed, out int entity) => World.TryResolve(packed, out entity) && Has(entity);

    /// <summary>Does nothing when the component is absent. An entity dies with its last component.</summary>
    public void Remove(int entity)
    {
        if (Has(entity))
            World.Detach(entity, this);
    }

    internal static EcsPool Create(Type component) =>
        (EcsPool)Activator.CreateInstance(PoolTypes.GetOrAdd(component, type => typeof(EcsPool<>).MakeGenericType(type)), nonPublic: true)!;

    internal void Mark(int entity, bool isPresent)
    {
        Growth.Reach(ref present, entity);
        present[entity] = isPresent;
        foreach (var filter in Watchers)
            filter.Review(entity);
    }
}

/// <summary>The components of one kind. They lie in pages that never move, so a <c>ref</c> stays valid while the pool grows.</summary>
public sealed class EcsPool<T> : EcsPool
    where T : struct
{
    private const int PageSize = 64;

    private T[]?[] pages = [];

    // What callers read and write once the world is gone.
    private T scrap;

    internal EcsPool()
    {
    }

    /// <summary>The entity must be alive and without this component; see <see cref="GetOrAdd"/> and <see cref="Set"/> otherwise.</summary>
    public ref T Add(int entity, T value = default)
    {
        if (World.IsDestroyed)
            return ref Scrap();
        if (!World.IsAlive(entity))
            throw new InvalidOperationException($"Entity {entity} is not alive and cannot take a {typeof(T).Name}.");
        if (Has(entity))
            throw new InvalidOperationException($"Entity {entity} already has a {typeof(T).Name}.");

        Growth.Reach(ref pages, entity / PageSize);
        ref var component = ref (pages[entity / PageSize] ??= new T[PageSize])[entity % PageSize];
        component = value;
        World.Attach(entity, this);
        return ref component;
    }

    /// <summary>The entity must carry this component.</summary>
    public ref T Get(int entity)
    {
        if (Has(entity))
            return ref pages[entity / PageSize]![entity % PageSize];
        if (World.IsDestroyed)
            return ref Scrap();
        throw new InvalidOperationException($"Entity {entity} has no {typeof(T).Name}.");
    }

    public ref T GetOrAdd(int entity) => ref Has(entity) ? ref Get(entity) : ref Add(entity);

    /// <summary>Adds the component or overwrites it.</summary>
    public void Set(int entity, T value) => GetOrAdd(entity) = value;

    /// <summary>Gives a copy of the component.</summary>
    public bool TryGet(int entity, out T component)
    {
        component = Has(entity) ? Get(entity) : default;
        return Has(entity);
    }

    private ref T Scrap()
    {
        scrap = default;
        return ref scrap;
    }
}
