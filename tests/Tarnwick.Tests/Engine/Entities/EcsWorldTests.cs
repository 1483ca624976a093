/*
 * Pins down the rules of the entity world that systems lean on: how long entities and references
 * live, the exact order of a filter, and when changes made during a walk take effect. Spawn makes
 * entities that hold only a Weight, numbered from 0 in a new world, and the tests rely on those
 * numbers. Mark serves as the component that a filter shuts out.
 */
namespace Tarnwick.Tests;

public sealed class EcsWorldTests
{
    private readonly EcsWorld world = new();
    private readonly EcsPool<Weight> weights;
    private readonly EcsPool<Mark> marks;

    public EcsWorldTests() => (weights, marks) = (world.Pool<Weight>(), world.Pool<Mark>());

    [Fact]
    public void Packed_reference_dies_with_its_entity_and_never_revives()
    {
        var entity = Spawn(1)[0];
        var packed = world.Pack(entity);
        Assert.Equal(0, world.Resolve(packed));
        Assert.False(world.IsAlive(default(PackedEntity)));

        // Taking away a component that the entity does not hold changes nothing; losing its last
        // one, the Weight, ends the entity.
        marks.Remove(entity);
        Assert.True(world.IsAlive(packed));
        weights.Remove(entity);

        // The number is given out again, yet the old packed reference must not resolve to the
        // newcomer.
        Assert.Equal(entity, Spawn(1)[0]);
        Assert.False(world.TryResolve(packed, out _));
    }

    [Fact]
    public void Component_reference_survives_the_growth_of_its_pool()
    {
        // Held by reference while the pool grows by 1000, so the write below is lost if growing
        // moves the components elsewhere.
        ref var weight = ref weights.Get(Spawn(1)[0]);
        Spawn(1000);
        weight.Value = 7;
        Assert.Equal(7, weights.Get(0).Value);
    }

    [Fact]
    public void Filter_keeps_the_order_of_joining_and_fills_holes_from_the_end()
    {
        Spawn(4);
        var unmarked = world.Filter([typeof(Weight)], [typeof(Mark)]);
        Assert.Equal([0, 1, 2, 3], unmarked);

        marks.Add(0);
        // Entity 0 left the first place and the last one, 3, moved into it. On its return 0 joins
        // at the end.
        Assert.Equal([3, 1, 2], unmarked);
        marks.Remove(0);
        Assert.Equal([3, 1, 2, 0], unmarked);

        // Sorted by the negated number the filter is 3, 2, 1, 0; deleting 2 then moves the last,
        // 0, into its place.
        unmarked.Reorder(entity => -entity);
        world.Delete(2);
        Assert.Equal([3, 0, 1], unmarked);
    }

    [Fact]
    public void Changes_wait_for_the_outermost_walk_however_it_ends()
    {
        Spawn(3);
        var filter = world.Filter<Weight>();

        Assert.Throws<TimeoutException>(void () =>
        {
            foreach (var outer in filter)
            {
                foreach (var inner in filter)
                {
                    world.Delete(inner);
                    // Ends the inner walk only. The outer one is still open, so the filter must go
                    // on reading 0, 1, 2 after the deletion and the spawning.
                    break;
                }

                Spawn(2);
                Assert.Equal([0, 1, 2], filter);
                throw new TimeoutException();
            }
        });

        // The throw ended the outer walk and the changes were applied in turn: 0 leaves and 2
        // fills its place, giving 2, 1; then the two new entities join, the first under the freed
        // number 0, the second as 3.
        Assert.Equal([2, 1, 0, 3], filter);
    }

    [Fact]
    public void Misuse_fails_in_a_living_world_and_is_harmless_in_a_destroyed_one()
    {
        var entity = Spawn(1)[0];
        var packed = world.Pack(entity);
        Assert.Throws<InvalidOperationException>(() => weights.Add(entity));
        Assert.Throws<InvalidOperationException>(() => marks.Get(entity));

        world.Destroy();
        // In the destroyed world the same kind of calls must neither throw nor bring an entity
        // into being.
        weights.Get(entity).Value = 3;
        world.NewEntityWith(new Weight(4));

        Assert.False(world.IsAlive(packed));
        Assert.Empty(world.Filter<Weight>());
    }

    [Fact]
    public void Systems_start_in_order_and_end_in_reverse()
    {
        var calls = new List<string>();
        var systems = new EcsSystems().Add(new Witness("a", calls), new Witness("b", calls));
        systems.Init();
        systems.Run();
        systems.Destroy();
        // Run after Destroy must reach no system, so the expected list has no second pair of runs.
        systems.Run();

        Assert.Equal("pre a,pre b,init a,init b,run a,run b,end b,end a,post b,post a", string.Join(',', calls));
    }

    private int[] Spawn(int count)
    {
        var entities = new int[count];
        for (var i = 0; i < count; i++)
            world.NewEntityWith<Weight>(out entities[i]);
        return entities;
    }

    private record struct Weight(int Value);

    private struct Mark;

    private sealed class Witness(string name, List<string> calls)
        : IEcsPreInitSystem, IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem, IEcsPostDestroySystem
    {
        public void PreInit() => calls.Add($"pre {name}");
        public void Init() => calls.Add($"init {name}");
        public void Run() => calls.Add($"run {name}");
        public void Destroy() => calls.Add($"end {name}");
        public void PostDestroy() => calls.Add($"post {name}");
    }
}
