/*
 * Checks the life of scene objects: the order of callbacks within a frame, activation, failures,
 * long frames, poses and the loading of scenes. Most of these tests attach Probes that write to
 * the shared calls list, step the HeadlessEngine by hand and compare the list. What is logged
 * before the first step comes from adding the object, not from the frame.
 */
namespace Tarnwick.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly List<string> calls = [];

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Scene.First.Add(new SceneObject()).Add(new Probe("a", calls));
        probe.StartRoutine(Steps());
        Tween.Delay(0, () => calls.Add("tween"));
        App.NextFrame(() => calls.Add("promised"));
        engine.Engine.Drawing += () => calls.Add("draw");
        // Destroy is called during the frame callback, yet disable and destroy come last in the
        // list: the object still gets its late callback, and its routine still reaches the end of
        // the frame.
        probe.EachFrame = probe.Object.Destroy;

        engine.StepBy(0.03f);

        Assert.Equal(
            [
                "a create", "a enable", "promised", "a start", "a physics", "a frame", "routine", "tween", "a late", "draw",
                "frame end", "a disable", "a destroy",
            ],
            calls);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("frame end");
        }
    }

    [Fact]
    public void A_tree_sleeps_until_it_is_instantiated_and_a_child_until_it_is_first_active()
    {
        // Building the tree with its components calls nothing, which the empty list proves;
        // callbacks begin with the instantiation, and for the inactive child with its own
        // activation.
        var tree = new SceneObject().With(new Probe("root", calls))
            .Holding(new SceneObject().With(new Probe("child", calls)).Inactive().As(out var child));
        Assert.Empty(calls);

        new Template(() => tree).Instantiate();
        Assert.Equal(["root create", "root enable"], calls);

        calls.Clear();
        child.SetActive(true);
        engine.Close();
        Assert.Equal(["child create", "child enable", "root pause True", "child pause True", "root disable", "child disable"], calls);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_and_fails_a_test_that_does_not_expect_it()
    {
        Scene.First.Add(new SceneObject()
            .With(new Probe("a", calls) { EachFrame = () => throw new InvalidOperationException("broken") })
            .With(new Probe("b", calls)));

        // Step itself throws once the frame has run, so b, which comes after the broken a, has had
        // its callback by then.
        Assert.Contains("broken", Assert.Throws<PlayFailedException>(() => engine.Step()).Message);
        Assert.Contains("b frame", calls);
    }

    [Fact]
    public void A_long_frame_is_cut_for_scaled_time_and_physics()
    {
        Scene.First.Add(new SceneObject().With(new Probe("a", calls)));

        engine.StepBy(10);

        // Scaled time is cut to a third of a second while unscaled time keeps the full 10 s;
        // physics catches up by 5 steps only.
        Assert.Equal((1 / 3f, 10), (Time.Delta, Time.UnscaledDelta));
        Assert.Equal(5, calls.Count(call => call == "a physics"));
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose()
    {
        var parent = Scene.First.Add(new SceneObject().At(1, 2, 3).Turned(30, 90, 10).Scaled(2));
        var child = Scene.First.Add(new SceneObject().At(5, 0, 0).Turned(10, 20, 30));

        child.SetParent(parent);

        Assert.True(Vector3.Distance(new Vector3(5, 0, 0), child.Transform.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(10, 20, 30), child.Transform.EulerAngles) < 1e-2f);
        // The child keeps its world scale of 1 under a parent scaled by 2, so its local scale
        // becomes 1 / 2.
        Assert.Equal(new Vector3(0.5f), child.Transform.LocalScale);
    }

    [Fact]
    public void The_world_is_left_handed()
    {
        var camera = Scene.First.Add(new SceneObject().At(0, 10, -5).Turned(60, 0, 0)).Add(new Camera());

        // Pitched down by 60 degrees from a height of 10, the centre of the view meets the ground
        // at z = -5 + 10 / tan 60° = 0.77. A point at x = -1, z = -1 is left of that and nearer,
        // so it must appear in the lower left, with screen Y counted upwards.
        var nearLeft = camera.WorldToScreen(new Vector3(-1, 0, -1));

        Assert.True(nearLeft.X < App.Display.Size.X / 2 && nearLeft.Y < App.Display.Size.Y / 2);
        Assert.True(Vector3.Distance(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward) < 1e-5f);
        var ray = camera.ScreenToRay(nearLeft.XY);
        Assert.True(ray.Hits(new Plane(Vector3.Up, 0), out var distance));
        Assert.True(Vector3.Distance(new Vector3(-1, 0, -1), ray.PointAt(distance)) < 1e-3f);
    }

    [Fact]
    public void A_scene_is_gone_before_the_next_one_loads()
    {
        Assets.AddScene("Level", () => [new SceneObject().With(new Probe("level", calls))]);
        var first = Assets.LoadScene("Level").WaitForResult();
        calls.Clear();

        Assets.UnloadScene(first);
        var second = Assets.LoadScene("Level");
        // The load waits for a step, which leaves room for the old scene to be destroyed first.
        Assert.False(second.IsDone);
        engine.Step();

        Assert.Equal(["level disable", "level destroy", "level create", "level enable"], calls.Take(4));
    }

    [Fact]
    public void A_missing_asset_fails_its_handle_and_names_the_key()
    {
        // Must come before the step, since an error that was not announced makes the test fail.
        engine.Log.ExpectError("Nowhere");
        var handle = Assets.Instantiate("Nowhere");

        engine.Step();

        Assert.Equal(LoadStatus.Failed, handle.Status);
        Assert.Contains("Nowhere", handle.Error!.Message);
    }
}
