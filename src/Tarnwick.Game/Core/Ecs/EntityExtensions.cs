namespace Tarnwick.Game;

/// <summary>Reaches an entity's components in the current mode's world, for code that has no pools at hand.</summary>
public static class EntityExtensions
{
    private static EcsWorld World => Shared<EcsWorld>.Get();

    extension(int entity)
    {
        public ref T AddComponent<T>(T value = default)
            where T : struct => ref World.Pool<T>().Add(entity, value);

        public ref T AddOrGetComponent<T>()
            where T : struct => ref World.Pool<T>().GetOrAdd(entity);

        public ref T GetComponent<T>()
            where T : struct => ref World.Pool<T>().Get(entity);

        public bool HasComponent<T>()
            where T : struct => World.Pool<T>().Has(entity);

        public void RemoveComponent<T>()
            where T : struct => World.Pool<T>().Remove(entity);

        /// <summary>Deletes the entity.</summary>
        public void Dispose() => World.Delete(entity);
    }

    public static bool IsSameTo(this PackedEntity entity, in PackedEntity other) => entity == other;
}
