/*
 * Runs the presentation systems on a small rig instead of a whole game and checks what they leave
 * on renderers, transforms, trails, outlines and animators. The tests produce objects with
 * components, add one-off requests to their entities and run the rig for chosen times.
 * DestroySystem comes last in the list, so the systems before it can still react to a
 * DestroyRequest in the same frame. xUnit creates the class for each test, so the rig and the
 * renderer are not shared between tests.
 */
namespace Tarnwick.Tests;

public sealed class PresentationSystemsTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly SystemsRig rig = new();
    private readonly MeshRenderer renderer = new();

    public PresentationSystemsTests() => rig.RunEveryFrame(
        new LifetimeSystem(), new FollowingVfxSystem(), new BounceSystem(), new ChangeAnimationSystem(), new OutlineSystem(),
        new GameObjectActivationSystem(), new VisualAppearableSystem(), new HighlightableSystem(), new FlashableSystem(),
        new DestroySystem());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Flash_repeats_and_never_leaves_a_glow()
    {
        var flashable = new Flashable
        {
            Renderers = [renderer],
            FlashColor = Color.White,
            FlashDuration = 0.2f,
            FlashPausePerCount = 0.2f,
            FlashesCount = 2,
        };
        var item = rig.Produce(() => new SceneObject().With(renderer).Providing(flashable));
        item.Entity.AddComponent(new StartFlashingRequest { CustomColor = Red });
        // Each flash and each pause lasts 0.2 seconds. The loop looks at 0.1, 0.25 and 0.45
        // seconds: the first flash, the pause and the second flash.
        rig.Run(0.1f);
        foreach (var expected in new[] { Red, Color.Black, Red })
        {
            Assert.Equal(expected, renderer.Emission);
            rig.Run(expected == Red ? 0.15f : 0.2f);
        }

        // Without a custom colour the flash falls back to FlashColor, white. The object is then
        // destroyed one frame into the flash, and the glow must be gone in that same step.
        item.Entity.AddComponent<StartFlashingRequest>();
        rig.Step();
        Assert.Equal(Color.White, renderer.Emission);
        item.Entity.AddComponent<DestroyRequest>();
        rig.Step();
        Assert.Equal(Color.Black, renderer.Emission);
    }

    [Fact]
    public void Highlight_pulses_until_its_object_goes()
    {
        var highlight = new Highlightable
        {
            Renderer = renderer,
            TouchColor = Red,
            TouchColoringStartDuration = 0.5f,
            TouchColoringFinishDuration = 0.5f,
        };
        var item = rig.Produce(() => new SceneObject().With(renderer).Providing(highlight).Providing<Highlighted>());
        // A pulse takes 0.5 seconds to colour and 0.5 to fade, so 2.5 seconds is the peak of the
        // third one. Red has no green, hence the 0.
        rig.Run(2.5f);
        Assert.Equal(0, renderer.Tint.G, 0.01f);

        // The tint stands at its peak here, so white can only come from a reset when the object
        // goes.
        item.Entity.AddComponent<DestroyRequest>();
        rig.Step();
        Assert.Equal(Color.White, renderer.Tint);
    }

    [Fact]
    public void Trail_lets_go_of_a_target_that_is_reused_at_once()
    {
        var coin = rig.Produce(() => new SceneObject(), Vector3.Up);
        var ribbon = new Trail();
        var trail = rig.Produce(() =>
            new SceneObject().With(ribbon).Providing(new FollowingVfxProvider(new() { DetachedLifetime = 0.5f })));
        // The ref lets the assignment below reach the entity's own component.
        ref var vfx = ref trail.Entity.GetComponent<FollowingVfx>();
        (vfx.Mode, vfx.TargetTransform) = (FollowingVfxMode.Following, coin.Transform);
        // One frame of following brings the trail to the coin at Up.
        rig.Step();

        // The coin's object is recycled and taken out again at Right before the next frame, so its
        // Transform is live but belongs to a new use. The trail must stay at Up and stop emitting
        // instead of jumping along.
        rig.Factory.Recycle(coin);
        rig.Factory.Produce(coin.PrefabId, Vector3.Right);
        rig.Run(0.4f);
        Assert.Equal((Vector3.Up, false), (trail.Transform.Position, ribbon.IsEmitting));

        // That makes 0.6 seconds since it let go, past the detached lifetime of 0.5, so the trail
        // is back in the pool. The same object comes out again and must emit once more.
        rig.Run(0.2f);
        Assert.Same(trail, rig.Factory.Produce(trail.PrefabId));
        Assert.True(ribbon.IsEmitting);
    }

    [Fact]
    public void Bounce_loops_from_activation_and_comes_to_rest_at_deactivation()
    {
        var item = rig.Produce(() => new SceneObject().Providing<ActivateGameObjectRequest>().Providing(self => new Bounce
        {
            TargetTransform = self.Transform,
            IsStartOnEnable = true,
            IsLoop = true,
            IncreaseScaleTarget = true,
            BounceCount = 1,
            ScaleTarget = Vector3.One,
            Duration = 0.25f,
            DelayLoopDuration = 0.25f,
        }));
        // The times fit 0.25 up, 0.25 down and 0.25 of pause: 0.6 falls in the pause at scale 1,
        // and 1.0 is the top of the second bounce, where the target of 1 is added to the scale of
        // 1.
        rig.Run(0.6f);
        Assert.Equal(1, item.Transform.LocalScale.X);
        rig.Run(0.4f);
        Assert.Equal(2, item.Transform.LocalScale.X, 0.2f);

        // Deactivation comes at the top of the bounce, so the scale has to jump back to 1 in a
        // single step.
        item.Entity.AddComponent<DeactivateGameObjectRequest>();
        rig.Step();
        Assert.Equal((1, false), (item.Transform.LocalScale.X, item.Entity.HasComponent<BounceInProgress>()));
    }

    [Fact]
    public void Object_pops_in_after_its_delay()
    {
        var spark = rig.Register(() => new SceneObject());
        var visual = new VisualAppearable { AppearDelay = 0.2f, AppearDuration = 0.2f, EffectPrefabId = spark };
        var item = rig.Produce(() => new SceneObject().Providing(visual).Providing<AppearAnimationRequest>());
        // At 0.1 the delay of 0.2 is still running: scale 0 and no effect. At 0.5 both delay and
        // appearance, 0.4 together, are over, and exactly one effect is in play.
        rig.Run(0.1f);
        Assert.Equal((0, true, 0), State());
        rig.Run(0.4f);
        Assert.Equal((1, false, 1), State());

        (float, bool, int) State() => (item.Transform.LocalScale.X, item.Entity.HasComponent<Appearable>(), SystemsRig.InPlay(spark).Count);
    }

    [Fact]
    public void One_frame_moves_the_outline_from_all_to_one()
    {
        var id = rig.Register(() =>
            new SceneObject().With(new MeshOutline(), out var outline).Providing(new OutlineOwner { Outline = outline }));
        rig.Factory.Produce(id).Entity.AddComponent(new EnableOutlineRequest { OutlineColor = Red });
        rig.Factory.Produce(id);
        // Both requests are handled in the same frame. Disabling has to come before enabling, or
        // the first object would lose the outline it has just asked for.
        rig.World.NewEntityWith<DisableAllOutlinesRequest>();
        rig.Step();

        Assert.Equal(Red, Assert.Single(Scene.FindAll<MeshOutline>(), outline => outline.IsEnabled).Color);
    }

    /// <summary>
    /// The clip is requested at 0 and again at 0.25 seconds. Left alone it stands at 0.5 at the
    /// end; restarted by the second request it stands at 0.25.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.25f)]
    public void Playing_clip_starts_again_only_if_it_may_interrupt_itself(bool interrupts, float clipTime)
    {
        var animator = new Animator(new AnimationClip("Wave", 1));
        var item = rig.Produce(() => new SceneObject().With(animator).Providing(new Animatable { Animator = animator }));
        for (var i = 0; i < 2; i++)
        {
            item.Entity.AddComponent(new ChangeAnimationRequest { AnimationName = "Wave", IsInterruptsItself = interrupts });
            rig.Run(0.25f);
        }

        Assert.Equal(clipTime, animator.ClipTime, 0.02f);
    }
}
