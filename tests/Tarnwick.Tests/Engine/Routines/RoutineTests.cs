/*
 * Pins down when routines, deferred observations and intervals resume, counted in engine frames.
 * Tests drive a HeadlessEngine by hand and write Time.Frame into the shared list, so the expected
 * numbers are frame numbers at 60 to the second. The owner is a Probe in the first scene, whose
 * log goes to a list that nobody reads.
 */
using R3;

namespace Tarnwick.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<int> frames = [];
    private readonly Probe owner;

    public RoutineTests() => owner = Scene.First.Add(new SceneObject()).Add(new Probe("owner", []));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Each_wait_costs_the_frames_that_it_should()
    {
        owner.EachFrame = () =>
        {
            // Cleared first, or each later frame would start another routine.
            owner.EachFrame = null;
            owner.StartRoutine(Steps());
        };

        engine.Run(1);

        // A condition already true costs nothing (1), and a nested Idle(3) exactly 3 frames (2 to
        // 5). 0.095 s is 5.7 frames and rounds up to 6 (5 to 11). A routine started on its own
        // costs one frame more than its Idle(2) (12 to 15).
        Assert.Equal([1, 2, 5, 11, 12, 15, 16], frames);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => true);
            frames.Add(Time.Frame);
            yield return Wait.Frame;
            frames.Add(Time.Frame);
            yield return Wait.For(Idle(3));
            frames.Add(Time.Frame);
            yield return Wait.Seconds(0.095f);
            frames.Add(Time.Frame);
            yield return Wait.For(Tween.Delay(0));
            frames.Add(Time.Frame);
            yield return Wait.For(owner.StartRoutine(Idle(2)));
            frames.Add(Time.Frame);
            Assets.AddData("Text", () => "text");
            yield return Wait.For(Assets.Load<string>("Text"));
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void A_routine_outlives_a_disabled_owner_but_not_a_deactivated_one()
    {
        var routine = owner.StartRoutine(Idle(100));

        owner.IsEnabled = false;
        engine.Step();
        Assert.False(routine.IsDone);

        owner.Object.SetActive(false);
        // Activating again does not revive the routine: the deactivation ended it for good.
        owner.Object.SetActive(true);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_deferred_observation_comes_a_frame_late_in_order_and_never_after_disposal()
    {
        using var state = new ReactiveProperty<int>(1);
        var seen = new List<int>();
        var subscription = state.ObserveOn(Reactive.Frames).Subscribe(seen.Add);
        state.Value = 2;
        Assert.Empty(seen);

        // Delivers both the value held at subscription and the 2 set after it; the 3 is still
        // waiting when the subscription is disposed of, and is dropped.
        engine.Step();
        state.Value = 3;
        subscription.Dispose();
        engine.Step(2);

        Assert.Equal([1, 2], seen);
    }

    [Fact]
    public void An_interval_ticks_while_scaled_time_stands_still()
    {
        Time.Scale = 0;
        using var ticks = Observable.Interval(TimeSpan.FromSeconds(1), Reactive.UnscaledTime).Subscribe(_ => frames.Add(Time.Frame));

        engine.Run(2.5f);

        Assert.Equal([60, 120], frames);
    }

    private static IEnumerator<Wait> Idle(int count)
    {
        yield return Wait.Frames(count);
    }
}
