/*
 * Copies the target's position plus the offset onto each following effect; once the target reads
 * as null, it stops the emission and starts a countdown to the effect's end.
 */
namespace Tarnwick.Game;

/// <summary>Keeps following effects on their targets, and detaches those that have lost theirs.</summary>
public sealed class FollowingVfxSystem : IEcsRunSystem
{
    private readonly EcsQuery<FollowingVfx, Transformable> vfxQuery = null!;
    private readonly EcsPool<FollowingVfx> followingVfxs = null!;
    private readonly EcsPool<Transformable> transformables = null!;
    private readonly EcsPool<Lifetime> lifetimes = null!;

    public void Run()
    {
        foreach (var entity in vfxQuery)
        {
            ref var vfx = ref followingVfxs.Get(entity);
            // Skipping Detached effects keeps the countdown below from being set anew on each run,
            // which would hold off their end.
            if (vfx.Mode != FollowingVfxMode.Following)
                continue;

            if (vfx.TargetTransform is { } target)
            {
                transformables.Get(entity).Transform.Position = target.Position + vfx.Offset;
                continue;
            }

            vfx.Mode = FollowingVfxMode.Detached;
            vfx.SetEmitting(false);
            lifetimes.Set(entity, Lifetime.DestroyAfter(vfx.DetachedLifetime));
        }
    }
}
