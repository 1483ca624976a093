/*
 * Checks how feedback requests turn into one running sequence on an entity. The rig replaces the
 * whole game: the constructor injects the logic and runs three systems every frame, and each test
 * produces a coin with its own effect sets. Play only files a request, so results appear after the
 * rig has stepped.
 */
using static Tarnwick.Game.FeedbackEffectId;

namespace Tarnwick.Tests;

public sealed class FeedbackEffectTests : IDisposable
{
    private readonly SystemsRig rig = new();
    private readonly FeedbackEffectLogic feedback;
    private readonly int spark;

    public FeedbackEffectTests()
    {
        spark = rig.Register(() => new SceneObject());
        feedback = rig.Inject(new FeedbackEffectLogic());
        rig.Provide(rig.Inject(new SoundLogic()));
        // The feedback system comes before the destroy system, so a request made in the frame of
        // an entity's destruction is still handled.
        rig.RunEveryFrame(new FeedbackEffectSystem(), new CleanupSequenceOwnerSystem(), new DestroySystem());
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Requests_of_one_frame_merge_into_one_sequence()
    {
        var coin = Coin(isInterruptable: true, self =>
        [
            new FeedbackEffectsSet(Hit).Flash(0.05f).Sound(SoundId.Mistake),
            new FeedbackEffectsSet(Land, self).Scale(2, 0.2f).Vfx(spark),
            new FeedbackEffectsSet(Appear, self).Scale(3, 0.2f).Vfx(spark, offset: Vector3.Up).Flash().Flash(0.4f),
        ]);
        feedback.Play(coin.Entity, Hit, startDelay: 5);
        feedback.Play(coin.Entity, Launch);
        feedback.Play(coin.Entity, Land, startDelay: 5);
        // The last request's delay and offset hold for the merged sequence, so the delays of 5
        // seconds do not count. From the coin at (0, 0, 5), Right gives (1, 0, 5), and Appear's
        // own Up gives (1, 1, 5). Of the two scales the earlier, 2, wins, while of the flashes the
        // last one counts: 0.1 + 0.4 = 0.5 seconds, absent at 0.35 and present at 0.55.
        feedback.Play(coin.Entity, Appear, startDelay: 0.1f, offset: Vector3.Right);

        rig.Run(0.35f);
        Assert.Equal(2, coin.Transform.LocalScale.X);
        Assert.Equal([new(1, 0, 5), new(1, 1, 5)], SystemsRig.InPlay(spark).Select(effect => effect.Transform.Position));
        Assert.Single(rig.World.Filter<PlaySoundRequest>());
        Assert.Contains($"[FeedbackEffect] No effects set found for request Launch on entity {coin.Entity}", rig.Log.Warnings);
        Assert.False(coin.Entity.HasComponent<StartFlashingRequest>());

        rig.Run(0.2f);
        Assert.True(coin.Entity.HasComponent<StartFlashingRequest>());
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void Running_effect_gives_way_only_where_allowed(bool isInterruptable, bool isForced, bool givesWay)
    {
        var coin = Coin(isInterruptable, self =>
        [
            new FeedbackEffectsSet(Land, self).Position(Vector3.Up, 1).Vfx(spark, time: 1),
            new FeedbackEffectsSet(Mistake, self) { IsForcedInterruption = isForced }.Scale(2, 0.1f),
        ]);
        feedback.Play(coin.Entity, Land);
        rig.Step(5);
        feedback.Play(coin.Entity, Mistake);
        rig.Step();
        // The spark is due after one second. It is in play this early only if the running effect
        // was completed at once to make way.
        Assert.Equal(givesWay ? 1 : 0, SystemsRig.InPlay(spark).Count);

        rig.Run(2);
        // The move to Up ends in full either way. A scale of 1 shows that the refused effect was
        // dropped, not queued.
        Assert.Equal((new Vector3(0, 1, 5), givesWay ? 2 : 1), (coin.Transform.Position, coin.Transform.LocalScale.X));
    }

    [Fact]
    public void Reported_duration_ignores_grouping_and_scale()
    {
        var coin = Coin(isInterruptable: true, self =>
        [
            new FeedbackEffectsSet(Land, self) { DurationScale = 2 }.Scale(2, 0.25f).And.LocalPosition(Vector3.Up, 0.25f).Scale(1, 0.125f),
        ]);
        feedback.Play(coin.Entity, Land);
        rig.Step();

        // The first two tweens run together, so the sequence takes (0.25 + 0.125) × 2 = 0.75
        // seconds. GetDuration adds all three unscaled: 0.25 + 0.25 + 0.125 = 0.625.
        Assert.Equal(0.75f, coin.Entity.GetComponent<SequenceOwner>().Sequence.Duration);
        Assert.Equal(0.625f, feedback.GetDuration(coin.Entity.GetComponent<FeedbackEffectOwner>(), Land));
    }

    [Fact]
    public void Destroyed_owner_plays_out_its_effect_at_once()
    {
        var coin = Coin(isInterruptable: false, _ => [new FeedbackEffectsSet(Destroy).Vfx(spark, time: 3).Flash(3)]);
        feedback.Play(coin.Entity, Destroy);
        // The spark is due after 3 seconds, yet one step must bring it out, because its owner will
        // not live that long.
        coin.Entity.AddComponent<DestroyRequest>();
        rig.Step();

        Assert.Single(SystemsRig.InPlay(spark));
        Assert.Equal(EcsEntity.None, coin.Entity);
    }

    /// <summary>
    /// Effects are built from the scene object itself, since tweens need it as their target.
    /// </summary>
    private HybridEntity Coin(bool isInterruptable, Func<SceneObject, FeedbackEffectsSet[]> effects) => rig.Produce(
        () => new SceneObject().Providing(self => new FeedbackEffectOwner { IsInterruptable = isInterruptable, Effects = effects(self) }),
        new Vector3(0, 0, 5));
}
