/*
 * Takes each request off its entity and cross-fades to the named clip, unless that clip was the
 * last one asked for and the request does not insist.
 */
namespace Tarnwick.Game;

/// <summary>Serves <see cref="ChangeAnimationRequest"/>s.</summary>
public sealed class ChangeAnimationSystem : IEcsRunSystem
{
    private readonly EcsQuery<Animatable, ChangeAnimationRequest> requestsQuery = null!;
    private readonly EcsPool<Animatable> animatables = null!;
    private readonly EcsPool<ChangeAnimationRequest> requests = null!;

    public void Run()
    {
        foreach (var entity in requestsQuery)
        {
            ref var animatable = ref animatables.Get(entity);
            // A copy, because the component is removed before its values are used.
            var request = requests.Get(entity);
            requests.Remove(entity);
            if (request.AnimationName == animatable.LastAnimationName && !request.IsInterruptsItself)
                continue;

            // A share of 0.25 of a 2 second clip fades for 0.5 seconds; without a clip the fade is
            // 0.
            var fade = request.TransitionDuration * (animatable.Animator.Clip?.Length ?? 0);
            animatable.LastAnimationName = request.AnimationName;
            animatable.Animator.CrossFade(request.AnimationName, fade, request.Offset);
        }
    }
}
