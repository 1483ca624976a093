namespace Tarnwick.Game;

/// <summary>The entity's idle animation starts at a random point.</summary>
public struct RandomOffsetAnimation
{
    public bool IsAnimationStarted;
}

/// <summary>Keeps identical idle animations from running in step.</summary>
public sealed class RandomOffsetAnimationSystem : IEcsRunSystem
{
    private readonly EcsQuery<Animatable, RandomOffsetAnimation> offsetsQuery = null!;
    private readonly EcsPool<Animatable> animatables = null!;
    private readonly EcsPool<RandomOffsetAnimation> offsets = null!;

    public void Run()
    {
        foreach (var entity in offsetsQuery)
        {
            ref var offset = ref offsets.Get(entity);
            if (offset.IsAnimationStarted || animatables.Get(entity).Animator is not { Clip: { } clip } animator)
                continue;

            animator.Play(clip.Name, Rng.Unit());
            offset.IsAnimationStarted = true;
        }
    }
}
