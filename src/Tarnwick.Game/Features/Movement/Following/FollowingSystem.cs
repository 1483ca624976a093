/*
 * Puts followers at their target's world position plus an offset, in two passes: those that follow
 * entities first, then those that follow scene transforms. A pass removes the component once its
 * target no longer resolves. An entity with both components ends up where the second pass puts it.
 */
namespace Tarnwick.Game;

/// <summary>Moves followers after their targets. Only positions follow, and one whose target is gone stays where it was.</summary>
public sealed class FollowingSystem : IEcsRunSystem
{
    private readonly EcsQuery<Follow> entityFollowersQuery = null!;
    private readonly EcsQuery<FollowOnTransform> transformFollowersQuery = null!;
    private readonly EcsPool<Follow> entityFollowers = null!;
    private readonly EcsPool<FollowOnTransform> transformFollowers = null!;
    private readonly EcsPool<Transformable> transformables = null!;

    public void Run()
    {
        foreach (var entity in entityFollowersQuery)
        {
            var follow = entityFollowers.Get(entity);
            if (transformables.TryResolve(follow.FollowingPackedEntity, out var target))
                TransformOf(entity).Position = TransformOf(target).Position + follow.Offset;
            else
                entityFollowers.Remove(entity);
        }

        foreach (var entity in transformFollowersQuery)
        {
            var follow = transformFollowers.Get(entity);
            // Checked before the target is looked up, so a disabled follower keeps its component
            // even when its target is already gone.
            if (follow.IsDisabled)
                continue;

            if (follow.FollowTransform is { } target)
                TransformOf(entity).Position = target.Position + follow.Offset;
            else
                transformFollowers.Remove(entity);
        }
    }

    private Transform TransformOf(int entity) => transformables.Get(entity).Transform;
}
