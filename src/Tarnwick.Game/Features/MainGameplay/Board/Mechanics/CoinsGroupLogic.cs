namespace Tarnwick.Game;

/// <summary>What ropes, ice and boxes share: a run of coins with one id, and a visual that follows the run's top coin.</summary>
/// <typeparam name="TGroup">The component that tells this kind of group from the others.</typeparam>
public abstract class CoinsGroupLogic<TGroup> : IEcsLogicModule, ICoinsMechanicLogic
    where TGroup : struct
{
    protected readonly EcsWorld world = null!;
    protected readonly EcsPoolsContext pools = null!;
    protected readonly LogicModules logic = null!;
    protected readonly EcsQuery<TGroup>.Exc<DestroyRequest> groupsQuery = null!;
    protected readonly EcsQuery<TGroup, DestroyRequest> groupsToDestroyQuery = null!;
    protected readonly EcsPool<TGroup> groups = null!;
    protected readonly HybridEntityFactory factory = null!;

    public abstract CoinType CoinType { get; }

    public abstract void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot);

    public void DestroyMechanicByCoin(PackedEntity coin)
    {
        foreach (var group in groupsQuery)
        {
            if (pools.CoinsGroups.Get(group).CoinsEntities.Contains(coin))
                pools.DestroyRequests.GetOrAdd(group);
        }
    }

    /// <summary>Finds the rope, ice or box of a group.</summary>
    public bool TryGetVisual(int groupId, out int visual)
    {
        foreach (var group in groupsQuery)
        {
            if (pools.CoinsGroups.Get(group).GroupId == groupId)
                return TryGetVisualOf(group, out visual);
        }

        visual = EcsEntity.None;
        return false;
    }

    protected abstract PackedEntity VisualOf(TGroup group);

    protected bool TryGetVisualOf(int group, out int visual) => world.TryResolve(VisualOf(groups.Get(group)), out visual);

    protected int CreateGroup(TGroup kind, List<PackedEntity> coins, int groupId)
    {
        world.NewEntityWith(kind, out var group);
        pools.CoinsGroups.Add(group, new CoinsGroup { GroupId = groupId, CoinsEntities = coins });
        return group;
    }

    /// <summary>The visual follows its coins instead of being their child, so it neither turns nor squashes with them.</summary>
    protected HybridEntity ProduceVisual(int prefabId, List<PackedEntity> coins, Vector3 shift = default, Quaternion? rotation = null)
    {
        var (first, last) = (world.Resolve(coins[0]), world.Resolve(coins[^1]));
        var middle = (pools.Transformables.Get(first).Transform.Position + pools.Transformables.Get(last).Transform.Position) / 2;
        var followed = pools.Coins.Get(last).VisualRoot;
        var visual = factory.Produce(prefabId, middle, rotation);
        pools.FollowOnTransforms.Set(visual.Entity, new FollowOnTransform(followed, middle - followed.Position + shift));
        return visual;
    }

    protected void DestroyGroupsInSlot(int slotEntity)
    {
        foreach (var coin in pools.Slots.Get(slotEntity).CoinsEntities)
            DestroyMechanicByCoin(coin);
    }

    protected void ProcessGroupsToDestroy()
    {
        foreach (var group in groupsToDestroyQuery)
        {
            Release(group);
            if (TryGetVisualOf(group, out var visual))
                pools.DestroyRequests.GetOrAdd(visual);
            world.Delete(group);
        }
    }

    /// <summary>Runs just before a marked group and its visual go.</summary>
    protected virtual void Release(int group)
    {
    }
}
