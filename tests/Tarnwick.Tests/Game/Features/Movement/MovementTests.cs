/*
 * Runs the timer, movement, following and rotation systems in a small rig without the rest of the
 * game. Tests spawn objects whose providers give them components, advance the rig by frames or
 * seconds, and compare positions and components with values worked out by hand. The rig keeps one
 * world, one factory and one clock for the length of a test, and is disposed after it. Frame
 * systems run in the order in which the constructor lists them, and the rigid body system runs on
 * physics steps.
 */
namespace Tarnwick.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly SystemsRig rig = new();

    public MovementTests()
    {
        rig.RunEveryFrame(
            new TimerSystem(), new SpeedModifierSystem(), new NavMeshAgentMovementSystem(), new LinearMovementSystem(),
            new MovementToPointSystem(), new FollowingSystem(), new TweenMovementSystem(), new RotationSystem());
        rig.RunEveryPhysicsStep(new RigidbodyLinearMovementSystem());
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_timer_ends_on_zero_and_counts_again_from_the_frame_after_its_reset()
    {
        rig.World.NewEntityWith(Timer.Running(0.5f), out var entity);
        rig.StepBy(0.3f);
        Assert.False(entity.HasComponent<TimerFinished>());
        // The second 0.3 overshoots the remaining 0.2, and the time left is held at 0 and does not
        // become -0.1.
        rig.StepBy(0.3f);
        Assert.True(entity.HasComponent<TimerFinished>());
        Assert.Equal(0, entity.GetComponent<Timer>().TimeLeft);

        entity.AddComponent(new ResetTimerRequest(2, IsEnabled: true));
        rig.StepBy(0.25f);
        // The first frame after the request only applies the reset and the second takes 0.25 off,
        // which leaves 1.75. Counting in both would leave 1.5.
        rig.StepBy(0.25f);
        Assert.Equal(new Timer(2, 1.75f, IsEnabled: true), entity.GetComponent<Timer>());
    }

    [Fact]
    public void Followers_let_go_of_a_target_that_was_pooled_even_if_it_is_reused_at_once()
    {
        var target = rig.Factory.Produce(PrefabId.TempSoundSource, Vector3.Right);
        // Follow reaches its target through the entity, so the target needs this component. The
        // other follower holds the transform itself.
        target.Entity.AddComponent(new Transformable(target.Transform));
        HybridEntity[] followers =
        [
            rig.Spawn(new SceneObject().Providing(new FollowOnTransform(target.Transform, Vector3.Up))),
            rig.Spawn(new SceneObject().Providing(new Follow(target.PackedEntity, Vector3.Up))),
        ];
        rig.Step();

        rig.Factory.Recycle(target);
        // The pool must hand back the very same object, or the test would prove nothing: the old
        // references now lead to a live thing in another place. Followers that still held on would
        // leave (1, 1, 0) for it.
        Assert.Same(target, rig.Factory.Produce(PrefabId.TempSoundSource, Vector3.Forward));
        rig.Step();

        Assert.All(followers, follower => AssertAt(new Vector3(1, 1, 0), follower));
        Assert.Equal(0, rig.World.Filter<Follow>().Count + rig.World.Filter<FollowOnTransform>().Count);
    }

    [Fact]
    public void Things_move_and_spin_along_their_own_axes_at_their_modified_speed()
    {
        var mover = rig.Spawn(Walker().Turned(0, 90, 0)
            .Providing(new LinearMovement(Vector3.Forward)).Providing(new SpeedModifierTargetProvider()));
        // The modifiers multiply each other and the base speed: 2 * 0.5 * 3 = 3 units in the one
        // second. The quarter turn has made the mover's forward the world's X axis.
        var modifiers = mover.Entity.GetComponent<SpeedModifierTarget>().SpeedModifiers;
        (modifiers[SpeedModifierType.None], modifiers[SpeedModifierType.BaseMovement]) = (0.5f, 3);
        var top = rig.Spawn(new SceneObject().Turned(0, 90, 0).Providing(new Rotation(Vector3.Right, 90)));

        rig.Run(1);

        AssertAt(new Vector3(3, 0, 0), mover);
        // The top's forward starts along the world's X axis. A quarter turn about its own right
        // tips it straight down, whereas a turn about the world's right would leave it where it
        // was, with Y at 0.
        Assert.Equal(-1, top.Transform.Forward.Y, 0.001f);
    }

    [Fact]
    public void Walkers_and_agents_stop_on_their_points()
    {
        // At 2 units a second the point is reached after 1.5 seconds. The check at one second
        // finds all three on their way, and the one at two seconds finds that none has overshot.
        var point = new Vector3(3, 0, 0);
        var snapping = rig.Spawn(Walker().Providing(new MovementToPoint(point, Accuracy: 0.1f)));
        var exact = rig.Spawn(Walker().Providing(new MovementToPoint(point, Accuracy: 0)));
        var agent = rig.Spawn(Walker().With(new SteeringAgent()).Providing(new NavMeshAgentMovementProvider()));
        agent.Entity.GetComponent<NavMeshAgentMovement>().Destination = point;

        rig.Run(1);
        Assert.All([snapping, exact, agent], walker => Assert.Equal(2, walker.Transform.Position.X, 0.05f));
        rig.Run(1);
        Assert.All([snapping, exact, agent], walker => AssertAt(point, walker));
        // Only the walker with an accuracy above zero reports its arrival. The one with an
        // accuracy of 0 stops on the same point without an event.
        Assert.Equal([snapping.Entity], rig.World.Filter<PointReachedEvent>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_on_its_course_reports_the_trigger_that_it_enters(bool isKinematic)
    {
        var gate = SystemsRig.Place(new SceneObject().With(new BoxCollider { IsTrigger = true }).At(2, 0, 0));
        // The collider sits on a child of the body. Marked as nested, the view reports the body's
        // entity as the source of the contact.
        var nose = new SceneObject().With(new BoxCollider())
            .With(new ContactEventView(ContactKind.Trigger, ContactPhase.Enter) { IsNestedCollider = true });
        var body = rig.Spawn(Walker().With(new PhysicsBody { IsKinematic = isKinematic }).Holding(nose)
            .Providing(new RigidbodyOwnerProvider()).Providing(new LinearMovement(Vector3.Right)));

        rig.Run(1);

        Assert.Equal(2, body.Transform.Position.X, 0.05f);
        var contact = Assert.Single(rig.World.Filter<ContactEvent>()).GetComponent<ContactEvent>();
        Assert.Equal((body.PackedEntity, gate), (contact.SourceEntity, contact.IncomingObject));
    }

    /// <summary>
    /// Where x is 11 the target position is taken relative to the parent at 10, and where it is 1
    /// the parent plays no part. None ends at once without moving the item.
    /// </summary>
    [Theory]
    [InlineData(MovementType.None, 0, 0, 0, 1)]
    [InlineData(MovementType.Simple, 0.65f, 0, 1, 1)]
    [InlineData(MovementType.HoverThenMove, 1, 4.4f, 11, 1)]
    [InlineData(MovementType.Parabola, 0.5f, 2.5f, 11, 1)]
    [InlineData(MovementType.LowParabolaWithRotation, 0.5f, 1.5f, 11, 1)]
    [InlineData(MovementType.SimpleWithScaleUp, 0.8f, 2, 11, 1)]
    [InlineData(MovementType.SimpleWithScaleDown, 0.25f, 0, 1, 0)]
    [InlineData(MovementType.SimpleWithScaleDownAndDelay, 0.5f, 2, 11, 0.35f)]
    public void A_scripted_move_takes_its_path_and_reports_its_end(MovementType type, float seconds, float apex, float x, float scale)
    {
        var parent = SystemsRig.Place(new SceneObject().At(10, 0, 0)).Transform;
        var item = rig.Spawn(new SceneObject()
            .Providing(new InMovement { MovementType = type, TargetTransform = parent, TargetPosition = Vector3.Right }));
        var highest = 0f;

        rig.WaitUntil(() =>
        {
            // The apex is sampled once a frame and may fall between two samples, hence the wide
            // tolerance in its check.
            highest = MathF.Max(highest, item.Transform.Position.Y);
            return item.Entity.HasComponent<MovementFinishedEvent>();
        });

        Assert.Equal(seconds, Time.Scaled, 0.06f);
        Assert.Equal(apex, highest, 0.1f);
        AssertAt(new Vector3(x, 0, 0), item);
        Assert.Equal(scale, item.Transform.LocalScale.X, 0.001f);
        // The event lives for one frame, so whoever needs it has to read it in the frame where it
        // appears.
        rig.Step();
        Assert.False(item.Entity.HasComponent<MovementFinishedEvent>());
    }

    [Fact]
    public void The_nearest_and_the_farthest_lie_strictly_within_the_limit()
    {
        // The entities at 1 and -1 are equally near, and the one spawned first wins. The limit is
        // a squared distance: the entity at 3 has exactly 9 and is left out, so 2 is the farthest,
        // and a limit of 1 leaves nothing.
        var entities = Array.ConvertAll([2, 1, -1, 3], x => rig.Spawn(new SceneObject().At(x, 0, 0)).Entity);
        var (logic, all) = (rig.Inject(new TransformableLogic()), rig.World.Filter<Transformable>());

        Assert.Equal(entities[1], logic.GetNearest(all, Vector3.Zero));
        Assert.Equal(entities[0], logic.GetFarthest(all, Vector3.Zero, maxSqrDistance: 9));
        Assert.Equal(EcsEntity.None, logic.GetNearest(all, Vector3.Zero, maxSqrDistance: 1));
    }

    private static SceneObject Walker() => new SceneObject().Providing(new MovableProvider(new Movable(BaseSpeed: 2)));

    private static void AssertAt(Vector3 expected, HybridEntity item) =>
        Assert.Equal(0, Vector3.Distance(expected, item.Transform.Position), 0.001f);
}
