/*
 * Turns activation changes into start and stop requests, then serves starts, running bounces and
 * stops in that order. A request made by FollowActivation is thus served in the same pass, and a
 * stop wins over a start. BounceInProgress stays on the entity through the rests between loops and
 * keeps further starts out.
 */
namespace Tarnwick.Game;

/// <summary>Starts, repeats and stops bounces. It runs before the activation system, whose requests it reads.</summary>
public sealed class BounceSystem : IEcsRunSystem
{
    private readonly EcsQuery<Bounce, ActivateGameObjectRequest> activatingQuery = null!;
    private readonly EcsQuery<Bounce, DeactivateGameObjectRequest> deactivatingQuery = null!;
    private readonly EcsQuery<Bounce, StartBounceRequest>.Exc<BounceInProgress> startQuery = null!;
    private readonly EcsQuery<Bounce, BounceInProgress> bouncingQuery = null!;
    private readonly EcsQuery<Bounce, StopBounceRequest> stopQuery = null!;
    private readonly EcsQuery<StartBounceRequest> startRequestsQuery = null!;
    private readonly EcsPool<Bounce> bounces = null!;
    private readonly EcsPool<BounceInProgress> inProgress = null!;
    private readonly EcsPool<StartBounceRequest> startRequests = null!;
    private readonly EcsPool<StopBounceRequest> stopRequests = null!;

    public void Run()
    {
        FollowActivation();
        foreach (var entity in startQuery)
        {
            Start(ref bounces.Get(entity));
            inProgress.Add(entity);
        }

        foreach (var entity in bouncingQuery)
            RepeatOrEnd(entity);

        foreach (var entity in stopQuery)
        {
            // Completing runs the tween to its end, which is the starting scale because the number
            // of cycles is even.
            bounces.Get(entity).BounceTween.Complete();
            inProgress.Remove(entity);
            stopRequests.Remove(entity);
        }

        // Also drops requests of entities that were already bouncing; left in place, they would
        // start a new bounce after the present one.
        startRequestsQuery.RemoveAllComponents<StartBounceRequest>();
    }

    private void FollowActivation()
    {
        foreach (var entity in activatingQuery)
        {
            // A tween that is still running needs no new start.
            if (bounces.Get(entity) is { IsStartOnEnable: true, BounceTween.IsAlive: false })
                startRequests.GetOrAdd(entity);
        }

        foreach (var entity in deactivatingQuery)
        {
            if (bounces.Get(entity).BounceTween.IsAlive)
                stopRequests.GetOrAdd(entity);
        }
    }

    private void RepeatOrEnd(int entity)
    {
        ref var bounce = ref bounces.Get(entity);
        if (bounce.BounceTween.IsAlive)
            return;

        // A loop rests first, adding up the time of each pass: a delay of 1 second at 0.25 seconds
        // a pass restarts on the fourth.
        if (!bounce.IsLoop)
        {
            inProgress.Remove(entity);
        }
        else if ((bounce.CurrentDelayLoop += Time.Delta) >= bounce.DelayLoopDuration)
        {
            bounce.CurrentDelayLoop = 0;
            Start(ref bounce);
        }
    }

    private static void Start(ref Bounce bounce)
    {
        // At scale 1, a target of 0.2 peaks at 1.2 when added and at 0.2 when not.
        var peak = bounce.IncreaseScaleTarget ? bounce.TargetTransform.LocalScale + bounce.ScaleTarget : bounce.ScaleTarget;
        // Each pulse takes two cycles, out and back, so 3 pulses make 6. Ending at the starting
        // scale also keeps an added target from piling up over the loops.
        bounce.BounceTween = Tween.Scale(bounce.TargetTransform, peak, bounce.Duration, bounce.Ease)
            .Repeat(2 * bounce.BounceCount, CycleMode.Yoyo);
    }
}
