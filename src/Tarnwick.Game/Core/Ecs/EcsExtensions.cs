namespace Tarnwick.Game;

/// <summary>How requests and events are raised, and how one-of-a-kind entities are found.</summary>
public static class EcsExtensions
{
    /// <summary>Creates an entity that carries only this component, and returns the component for filling in place.</summary>
    public static ref T NewEntity<T>(this EcsPool<T> pool, T value = default)
        where T : struct => ref pool.Add(pool.World.NewEntity(), value);

    extension(EcsWorld world)
    {
        /// <summary>Creates an entity that carries only this component, and returns the component for filling in place.</summary>
        public ref T NewEntityWith<T>(T value = default)
            where T : struct => ref world.Pool<T>().NewEntity(value);

        public ref T NewEntityWith<T>(out int entity)
            where T : struct => ref world.NewEntityWith(default(T), out entity);

        public ref T NewEntityWith<T>(T value, out int entity)
            where T : struct => ref world.Pool<T>().Add(entity = world.NewEntity(), value);

        /// <summary>Gives a copy of the component.</summary>
        public bool TryGetFirstEntity<T>(out int entity, out T component)
            where T : struct
        {
            world.Filter<T>().TryGetFirst(out entity);
            return world.Pool<T>().TryGet(entity, out component);
        }

        public int GetFirstEntity<T>(out T component)
            where T : struct => world.TryGetFirstEntity(out var entity, out component)
            ? entity
            : throw new InvalidOperationException($"Entity with component \"{typeof(T).Name}\" not found");

        public int GetFirstEntity<T>()
            where T : struct => world.GetFirstEntity<T>(out _);

        /// <summary>Makes a query for code that gets no injection. Keep it: making one is not cheap.</summary>
        public TQuery Query<TQuery>()
            where TQuery : EcsQuery, new() => (TQuery)EcsQuery.Create(typeof(TQuery), world);
    }
}
