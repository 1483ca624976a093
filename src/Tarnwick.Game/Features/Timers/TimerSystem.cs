/*
 * Counts every enabled, unfinished timer towards zero, marks it with TimerFinished when it gets
 * there, and then applies the resets. As resets come last, a new time isn't shortened in the same
 * run, and a timer that ends just as it is reset loses its mark again.
 */
namespace Tarnwick.Game;

/// <summary>Counts the timers down and resets those that ask for it.</summary>
public sealed class TimerSystem : IEcsRunSystem
{
    private readonly EcsQuery<Timer>.Exc<TimerFinished> runningQuery = null!;
    private readonly EcsQuery<Timer, ResetTimerRequest> resetQuery = null!;
    private readonly EcsPool<Timer> timers = null!;
    private readonly EcsPool<TimerFinished> finished = null!;
    private readonly EcsPool<ResetTimerRequest> resetRequests = null!;

    public void Run()
    {
        foreach (var entity in runningQuery)
        {
            ref var timer = ref timers.Get(entity);
            if (!timer.IsEnabled)
                continue;

            // The clamp makes the test for exactly zero reliable: 0.01 s less a frame of 0.016 s
            // gives 0, not -0.006.
            timer.TimeLeft = MathF.Max(0, timer.TimeLeft - Time.Delta);
            timer.IsFinished = timer.TimeLeft == 0;
            if (timer.IsFinished)
                finished.Add(entity);
        }

        foreach (var entity in resetQuery)
        {
            var (seconds, isEnabled) = resetRequests.Get(entity);
            timers.Set(entity, new Timer(seconds, seconds, isEnabled));
            finished.Remove(entity);
            resetRequests.Remove(entity);
        }
    }
}
