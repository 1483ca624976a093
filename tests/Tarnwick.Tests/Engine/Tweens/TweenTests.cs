/*
 * Checks the timing of tweens, sequences and animator clips, and which callbacks run, in what
 * order and how often. Tests move a box in the first scene or log names to the shared calls list
 * through Call, then advance the HeadlessEngine by exact spans. Creating a tween already starts
 * it, so the engine only has to run. Most expected values follow from the place of a step on its
 * sequence's timeline: Chain goes after what is there, Group beside the previous step, and Insert
 * at a given time.
 */
namespace Tarnwick.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<string> calls = [];
    private readonly Transform box;

    public TweenTests() => box = Scene.First.Add(new SceneObject("Box")).Transform;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 2001).Select(i => ((Easing)ease).Evaluate(i / 2000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Neighbouring samples are 1/2000 apart, so the limit of 0.04 leaves room for steep
            // eases but not for a break in the curve.
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.04f), $"{ease} jumps");
        }

        // The default curve decelerates: 1 - 0.5² = 0.75 at half time, against 0.5³ = 0.125 for
        // InCubic.
        Assert.Equal(0.75f, default(Easing).Evaluate(0.5f));
        Assert.Equal(0.125f, ((Easing)Ease.InCubic).Evaluate(0.5f));
        Assert.InRange(Easing.Overshoot(2).Evaluate(0.5f), 1.2f, 1.4f);
    }

    [Fact]
    public void A_step_starts_where_the_one_before_it_ended_even_within_one_frame()
    {
        Tween.Sequence()
            .Chain(Tween.Position(box, Axis.Y, 10, 0.1f))
            .Chain(Tween.Position(box, Axis.Y, 0, 0.2f, Ease.Linear));

        // The first step ends at 0.1 s with y at 10. The 0.05 s left over is a quarter of the
        // second, which goes from 10 towards 0 and so stands at 7.5. It has to read its start when
        // its turn comes, as y was 0 when it was made.
        engine.StepBy(0.15f);

        Assert.Equal(7.5f, box.Position.Y, 0.001f);
    }

    [Fact]
    public void Complete_runs_pending_callbacks_once_in_time_order_and_may_be_re_entered()
    {
        var sequence = Tween.Sequence();
        // By time: first at 0.01, inner early at 0.3, middle at 0.6, inner late at 0.8, scaled at
        // 1, then the end. The order of the calls that build the sequence plays no part.
        sequence.Chain(Tween.Scale(box, 3, 1).OnComplete(Call("scaled")))
            .Group(Tween.Sequence().ChainDelay(0.3f).ChainCallback(Call("inner early")).ChainDelay(0.5f).ChainCallback(Call("inner late")))
            .InsertCallback(0.6f, () =>
            {
                calls.Add("middle");
                // Completes the sequence from inside its own completion; the callbacks still
                // pending must follow once each, not twice.
                sequence.Complete();
            })
            .InsertCallback(0.01f, Call("first"))
            .OnComplete(Call("end"));
        engine.Step();

        sequence.Complete();
        sequence.Complete();
        engine.Run(2);

        Assert.Equal(["first", "inner early", "middle", "inner late", "scaled", "end"], calls);
        Assert.Equal(new Vector3(3), box.LocalScale);
    }

    [Fact]
    public void Stopping_runs_nothing_and_a_target_takes_only_its_own_steps_with_it()
    {
        var owner = new object();
        Tween.Delay(0.1f, Call("owned delay"), owner);
        Tween.Sequence().InsertCallback(0.1f, Call("owned step"), owner).InsertCallback(0.2f, Call("other step"));
        var stopped = Tween.Sequence().ChainCallback(Call("stopped")).OnComplete(Call("stopped end"));

        // Takes the lone delay and the one step that carry this owner; the sequence around that
        // step goes on to its other callback.
        Tween.StopAll(owner);
        stopped.Stop();
        stopped.Complete();
        // A default Tween stands for no tween at all: calls on it do nothing, and may even be
        // chained.
        default(Tween).Complete();
        default(Tween).Stop();
        default(Tween).OnComplete(Call("dead")).Repeat(2).From(1f);
        engine.Run(1);

        Assert.Equal(["other step"], calls);
    }

    [Fact]
    public void Complete_lands_on_the_end_before_the_start_delay_and_a_stop_within_it_runs_nothing_more()
    {
        var delayed = Tween.Position(box, Axis.X, 3, 1, delay: 5).OnComplete(Call("moved"));
        // Skips the 5 s of delay too: the box is at its end value at once and the tween is dead,
        // without a step of the engine.
        delayed.Complete();
        Assert.Equal((3, false), (box.Position.X, delayed.IsAlive));

        // Assigned beforehand because the lambda captures the variable; by the time it runs, the
        // variable holds the real sequence.
        var sequence = default(Tween);
        sequence = Tween.Sequence().ChainDelay(1)
            .ChainCallback(() =>
            {
                calls.Add("stopping");
                sequence.Stop();
            })
            .ChainDelay(1).ChainCallback(Call("after the stop")).OnComplete(Call("end"));
        sequence.Complete();
        engine.Run(3);

        Assert.Equal(["moved", "stopping"], calls);
    }

    [Fact]
    public void A_sequence_runs_at_its_own_time_scale()
    {
        var sequence = Tween.Sequence().ChainDelay(1).OnComplete(Call("end"));
        // At double speed the 1 s delay lasts 0.5 s, which lies between the two checks at 0.45 and
        // 0.55.
        sequence.TimeScale = 2;

        engine.Run(0.45f);
        Assert.Empty(calls);
        engine.Run(0.1f);
        Assert.Equal(["end"], calls);
    }

    [Fact]
    public void A_group_starts_with_the_previous_step_and_a_running_sequence_takes_more()
    {
        var sequence = Tween.Sequence(delay: 0.5f).ChainDelay(1).ChainDelay(0.25f).Group(Tween.Delay(1));
        // The grouped delay starts with the 0.25 s step at 1.5 and outlasts it: 0.5 + 1 + 1 = 2.5.
        Assert.Equal(2.5f, sequence.Duration);

        // Runs at 2.5, when the sequence is about to end, and extends it by 1 s; the added
        // callback is therefore due at 3.5.
        sequence.ChainCallback(() => sequence.ChainDelay(1).ChainCallback(Call("added")));
        engine.Run(3.4f);
        Assert.Empty(calls);
        engine.Run(0.1f);
        Assert.Equal(["added"], calls);
        Assert.False(sequence.IsAlive);
    }

    [Fact]
    public void No_step_is_lost_by_joining_late()
    {
        var inner = Tween.Sequence().ChainDelay(0.1f);
        var outer = Tween.Sequence().ChainDelay(0.1f).Chain(inner).OnComplete(Call("end"));
        // The inner sequence grows after it has joined the outer one, which must wait for the new
        // length rather than the 0.1 s it had on joining.
        inner.ChainDelay(1).ChainCallback(Call("nested"));
        // Time 0 is long past when this is inserted, so the callback runs late, but still before
        // the end is reported.
        outer.ChainCallback(() => outer.InsertCallback(0, Call("overdue")));

        engine.Run(2);

        Assert.Equal(["nested", "overdue", "end"], calls);
    }

    [Fact]
    public void A_tween_that_is_remade_every_frame_still_advances()
    {
        var chase = default(Tween);
        engine.WaitUntil(() =>
        {
            chase.Stop();
            // Each new tween starts from where the box is and gets one frame, 1/12 of its 0.2 s.
            // The default ease covers about 0.16 of the remaining way in that, so the box passes
            // 0.9 after some 14 frames; without any progress in the first frame it would stay at
            // 0.
            chase = Tween.Position(box, Axis.X, 1, 0.2f);
            return box.Position.X > 0.9f;
        }, limit: 1);

        Assert.InRange(box.Position.X, 0.9f, 0.95f);
    }

    [Theory]
    [InlineData(0.1f, 0.2f)]
    [InlineData(0.275f, 0.275f)]
    [InlineData(0f, 0f)]
    public void A_sequence_and_a_delay_of_its_length_end_in_the_same_update(float first, float second)
    {
        var sequence = Tween.Sequence().Chain(Tween.Scale(box, 2, first)).ChainDelay(second);
        var delay = Tween.Delay(sequence.Duration);
        // Even a length of 0 ends in an update, not at creation.
        Assert.True(sequence.IsAlive && delay.IsAlive);

        // Stops as soon as either has ended, so the check after it fails if the other needs one
        // more frame.
        engine.WaitUntil(() => !sequence.IsAlive || !delay.IsAlive);

        Assert.False(sequence.IsAlive || delay.IsAlive);
    }

    [Theory]
    [InlineData(CycleMode.Restart, false, 2, 8)]
    [InlineData(CycleMode.Yoyo, false, 6, 0)]
    [InlineData(CycleMode.Incremental, false, 10, 16)]
    [InlineData(CycleMode.Restart, true, 2, 8)]
    [InlineData(CycleMode.Yoyo, true, 6, 0)]
    public void An_endless_loop_follows_its_mode_until_it_is_completed(
        CycleMode mode, bool isSequence, float inSecondCycle, float completed)
    {
        var loop = isSequence
            ? Tween.Sequence()
                .Chain(Tween.Position(box, Axis.X, 4, 0.5f, Ease.Linear))
                .Chain(Tween.Position(box, Axis.X, 8, 0.5f, Ease.Linear))
            : Tween.Position(box, Axis.X, 8, 1, Ease.Linear);
        loop.Repeat(Tween.Endless, mode);

        // A quarter into the second cycle: Restart is at 8 / 4 = 2, Yoyo on its way back at 8 - 2
        // = 6, and Incremental at 8 + 2 = 10. Complete then goes to the end of the current cycle:
        // 8, 0 and 16.
        engine.Run(1.25f);
        Assert.Equal(inSecondCycle, box.Position.X, 0.01f);
        loop.Complete();
        Assert.Equal((completed, false), (box.Position.X, loop.IsAlive));
    }

    [Fact]
    public void The_later_of_two_tweens_wins_and_time_scale_0_holds_both()
    {
        Tween.Position(box, Axis.X, 5, 1);
        Tween.Position(box, Axis.X, -5, 1);
        Time.Scale = 0;
        // Runs for longer than both tweens last, yet with scaled time at 0 neither moves; both
        // then play in full, and the one made later has the last word.
        engine.Run(2);
        Assert.Equal(0, box.Position.X);

        Time.Scale = 1;
        engine.Run(1);
        Assert.Equal(-5, box.Position.X);
    }

    [Fact]
    public void A_tween_goes_on_over_an_inactive_target_and_ends_silently_with_a_pooled_one()
    {
        var tween = Tween.Position(box, Axis.X, 1, 1, Ease.Linear).OnComplete(Call("arrived"));
        box.Object.SetActive(false);
        engine.Run(0.5f);

        // Retiring ends the tween without its callback. The box is activated again to show that
        // the tween is really gone and not just waiting.
        box.Object.Retire();
        box.Object.SetActive(true);
        engine.Run(1);

        Assert.False(tween.IsAlive);
        Assert.Equal(0.5f, box.Position.X, 0.001f);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_failing_callback_does_not_cost_the_ones_after_it()
    {
        engine.Log.ExpectError("broken");
        Tween.Sequence().ChainCallback(() => throw new InvalidOperationException("broken")).ChainCallback(Call("payout"));

        engine.Step();

        Assert.Equal(["payout"], calls);
    }

    [Fact]
    public void An_animator_poses_at_once_raises_its_events_and_holds_the_last_pose()
    {
        var animator = box.Object.Add(new Animator(
            new AnimationClip("Show", 0.5f).Scale(box, (0, 0), (0.5f, 2)).Event(0.25f, Call("half")),
            new AnimationClip("Hide", 0.5f).Scale(box, (0, 1), (0.5f, 0.25f)).Event(0.25f, Call("skipped"))));

        animator.Play("Show");
        // Checked before any step: Play itself applies the first key.
        Assert.Equal(0, box.LocalScale.X);
        engine.Run(1);
        Assert.Equal(2, box.LocalScale.X);

        // Starts at the end of the clip, so the event at 0.25 s lies behind the start and is not
        // raised.
        animator.Play("Hide", normalizedTime: 1);
        engine.Step();
        Assert.Equal(0.25f, box.LocalScale.X);
        Assert.Equal(["half"], calls);
    }

    /// <summary>
    /// The name is logged when the callback runs, not when it is made, so the list shows the order
    /// of execution.
    /// </summary>
    private Action Call(string name) => () => calls.Add(name);
}
