namespace Tarnwick.Game;

/// <summary>Gives a hybrid entity's entity something that was authored in its template.</summary>
public abstract class BaseMonoProvider : SceneComponent
{
    /// <summary>Once per object, before its first binding.</summary>
    public abstract void Prepare(HybridEntity hybridEntity);

    /// <summary>At every binding, once the entity exists.</summary>
    public abstract void AddComponentToEntity(HybridEntity hybridEntity);
}

/// <summary>
/// Writes one component at every binding, so a pooled object starts each life with the authored value.
/// The copy is shallow: a list in it is the same list in every life.
/// </summary>
public class MonoProvider<T>(T component = default) : BaseMonoProvider
    where T : struct
{
    public T Component = component;

    private EcsPool<T> pool = null!;

    public override void Prepare(HybridEntity hybridEntity) => pool = Shared<EcsWorld>.Get().Pool<T>();

    public override void AddComponentToEntity(HybridEntity hybridEntity) => pool.Set(hybridEntity.Entity, Component);
}
