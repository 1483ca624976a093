/*
 * Checks the two ways in which fields receive their values: objects looked up by type, and pools
 * and queries bound to a world. Both tests fill a Target, whose readonly fields start as null and
 * are set from outside, then read those fields back.
 */
namespace Tarnwick.Tests;

public sealed class InjectionTests
{
    [Fact]
    public void Object_fills_only_the_first_field_that_accepts_its_key()
    {
        var (first, last, data) = (new EntityLogic(), new FeedbackEffectLogic(), new SceneData());
        // AnyModule accepts both logic keys and is declared before ExactModule, so the first
        // object goes there and the later one replaces it, which leaves ExactModule null. A field
        // of type object is passed over.
        var target = EcsInjectionUtils.Inject(new Target(), new Dictionary<Type, object>
        {
            [typeof(EntityLogic)] = first,
            [typeof(FeedbackEffectLogic)] = last,
            [typeof(SceneData)] = data,
        });

        Assert.Null(target.Anything);
        Assert.Same(last, target.AnyModule);
        Assert.Null(target.ExactModule);
        Assert.Equal((null, data), target.BaseFields);
    }

    [Fact]
    public void Every_pool_and_query_is_bound_to_the_world()
    {
        var (world, target) = (new EcsWorld(), new Target());
        new EcsRunner(world).InjectEcsToTarget(target);
        target.Lifetimes.NewEntity();
        target.Lifetimes.NewEntity();
        // The two new entities are 0 and 1. Pausing 0 moves it from Running to Paused and leaves 1
        // running.
        world.Pool<PauseLifetime>().Add(0);

        Assert.Equal([1], target.Running);
        Assert.Equal([0], target.Paused);

        target.Paused.RemoveAllEntities();
        Assert.Equal("Filter is empty", Assert.Throws<InvalidOperationException>(() => target.Paused.First()).Message);
        Assert.Equal(1, world.GetFirstEntity<Lifetime>());
    }

    private class TargetBase
    {
        /// <summary>
        /// Private to the base class, so injection into the derived type leaves it null while the
        /// protected field below is filled.
        /// </summary>
        private readonly SceneData? hidden = null;
        protected readonly SceneData? Inherited = null;

        public (SceneData?, SceneData?) BaseFields => (hidden, Inherited);
    }

    private sealed class Target : TargetBase
    {
        public readonly object? Anything = null;
        public readonly IEcsLogicModule? AnyModule = null;
        public readonly EntityLogic? ExactModule = null;
        public readonly EcsPool<Lifetime> Lifetimes = null!;
        public readonly EcsQuery<Lifetime>.Exc<Dead, PauseLifetime> Running = null!;
        public readonly EcsQuery<Lifetime, PauseLifetime> Paused = null!;
    }
}
