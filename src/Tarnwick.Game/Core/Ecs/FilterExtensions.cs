namespace Tarnwick.Game;

/// <summary>Operations on all entities of a filter.</summary>
public static class FilterExtensions
{
    extension(EcsFilter filter)
    {
        public bool IsEmpty() => filter.Count == 0;

        /// <summary>The entity at the head of the filter, which need not be the one with the lowest id.</summary>
        public int First() => filter.TryGetFirst(out var entity) ? entity : throw new InvalidOperationException("Filter is empty");

        public bool TryGetFirst(out int entity)
        {
            entity = filter.IsEmpty() ? EcsEntity.None : filter[0];
            return !filter.IsEmpty();
        }

        public void RemoveAllEntities()
        {
            foreach (var entity in filter)
                filter.World.Delete(entity);
        }

        public void RemoveAllComponents<T>()
            where T : struct
        {
            foreach (var entity in filter)
                filter.World.Pool<T>().Remove(entity);
        }
    }
}
