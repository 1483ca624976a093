/*
 * Checks that scene objects and their ECS entities are created, pooled and destroyed as one. xUnit
 * builds the class anew for each test, so each test has its own rig, in which the lifetime,
 * activation and destroy systems run every frame. A test registers or produces an object, changes
 * it through components or the factory, lets frames pass and then compares the object with the
 * world. Disposing the rig ends the test.
 */
namespace Tarnwick.Tests;

public sealed class HybridEntityTests : IDisposable
{
    private readonly SystemsRig rig = new();

    public HybridEntityTests()
    {
        rig.Provide(rig.Inject(new SoundLogic()));
        rig.RunEveryFrame(new LifetimeSystem(), new GameObjectActivationSystem(), new DestroySystem());
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Recycled_object_returns_with_a_new_entity_and_its_authored_values()
    {
        var id = rig.Register(() => new SceneObject().Providing(Lifetime.DestroyAfter(5)));
        var first = rig.Factory.Produce(id);
        // Both handles are taken before the recycling, because afterwards the same object carries
        // another entity. They must stay dead although the object itself is in play again.
        var (oldEntity, follower) = (first.PackedEntity, new SceneRef(first));
        // Moves the value away from the authored 5, so that reading 5 later proves the component
        // was set anew.
        first.Entity.GetComponent<Lifetime>().TotalTime = 1;

        rig.Factory.Recycle(first);
        // The repeated call may only warn. If it put the object into the pool twice, the two calls
        // of Produce below would return the same object.
        rig.Factory.Recycle(first);
        Assert.Equal((EcsEntity.None, false), (first.Entity, first.Object.IsActive));

        Assert.Same(first, rig.Factory.Produce(id, Vector3.One));
        Assert.NotSame(first, rig.Factory.Produce(id));
        Assert.Equal((5, Vector3.One), (first.Entity.GetComponent<Lifetime>().TotalTime, first.Transform.Position));
        Assert.False(rig.World.IsAlive(oldEntity) || follower.Exists);
        Assert.Single(rig.Log.Warnings);
    }

    [Fact]
    public void Nested_entities_come_and_go_with_their_parent()
    {
        var spark = rig.Register(() => new SceneObject());
        // Plain has no entity, so the entity tree skips it: Child is the parent's first child, and
        // Grandchild is the first child of Child.
        var parent = rig.Produce(() => new SceneObject().Holding(
            new SceneObject("Plain").Holding(new SceneObject("Child").AsEntity().Holding(new SceneObject("Grandchild").Providing<Vfx>()))));
        var other = rig.Produce(() => new SceneObject().Providing(new EffectOnDestroy { EffectPrefabId = spark }));
        var grandchild = parent.Children[0].Children[0];
        Assert.Equal(grandchild.Entity, rig.World.GetFirstEntity<Vfx>());

        // The spark takes over the grandchild's id while that is still waiting for its turn.
        foreach (var doomed in new[] { parent, other, grandchild })
            doomed.Entity.AddComponent<DestroyRequest>();
        rig.Step();

        Assert.Single(SystemsRig.InPlay(spark));
        // The one entity left is the spark's. The grandchild lost its own entity, yet its scene
        // object still exists.
        Assert.Equal(1, rig.World.Count);
        Assert.True(grandchild.Exists);
    }

    [Fact]
    public void Placed_object_joins_its_pool_or_else_is_destroyed()
    {
        var id = rig.Register(() => new SceneObject());
        var pooled = Scene.First.Add(new SceneObject()).Add(new HybridEntity { PrefabId = id });
        var loose = Scene.First.Add(new SceneObject().Holding(new SceneObject().AsEntity())).Add(new HybridEntity());
        Scene.FindAll<HybridEntity>().ForEach(rig.Factory.RegisterEntity);
        // The three are the pooled object, the loose one and the entity nested under the loose
        // one.
        Assert.Equal(3, rig.World.Count);

        rig.Factory.Recycle(pooled);
        rig.Factory.Recycle(loose);
        rig.Step();

        Assert.Equal(0, rig.World.Count);
        Assert.False(loose.Exists);
        Assert.Same(pooled, rig.Factory.Produce(id));
    }

    [Fact]
    public void Lifetime_waits_while_paused_and_leaves_its_effect_behind()
    {
        var spark = rig.Register(() => new SceneObject());
        var effect = new EffectOnDestroy { EffectPrefabId = spark, EffectOffset = Vector3.Forward, SoundId = SoundId.Mistake };
        var item = rig.Produce(() => new SceneObject().Providing(Lifetime.DestroyAfter(0.5f)).Providing(effect).Providing<PauseLifetime>());
        // A quarter turn about the vertical axis carries the forward offset (0, 0, 1) to (1, 0,
        // 0). Added to the position (0, 1, 0), that gives the expected (1, 1, 0).
        item.Transform.SetPositionAndRotation(Vector3.Up, Quaternion.Euler(0, 90, 0));
        // One second is twice the lifetime of 0.5, so only the pause keeps the item. After it, 0.4
        // is still too short and 0.4 + 0.2 is enough.
        rig.Run(1);
        item.Entity.RemoveComponent<PauseLifetime>();
        rig.Run(0.4f);
        Assert.Empty(SystemsRig.InPlay(spark));

        rig.Run(0.2f);
        Assert.Equal(EcsEntity.None, item.Entity);
        Assert.Equal(new Vector3(1, 1, 0), Assert.Single(SystemsRig.InPlay(spark)).Transform.Position.Round(3));
        rig.World.GetFirstEntity<PlaySoundRequest>(out var sound);
        Assert.Equal(SoundId.Mistake, sound.SoundId);
    }

    [Fact]
    public void Object_asked_both_on_and_off_ends_off()
    {
        var item = rig.Produce(() => new SceneObject().Providing<DeactivateGameObjectRequest>().Providing<ActivateGameObjectRequest>());
        rig.Step();
        Assert.False(item.Object.IsActive);

        item.Entity.AddComponent(new ActivateGameObjectAfterTimeRequest { CurrentTime = 0.1f });
        rig.Run(0.15f);
        Assert.True(item.Object.IsActive && item.Entity.HasComponent<Active>());
    }
}
