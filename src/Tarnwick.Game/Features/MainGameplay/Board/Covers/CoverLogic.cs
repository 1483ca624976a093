namespace Tarnwick.Game;

/// <summary>How a cage or a curtain comes to lie over its coins: flown in by a deal, or put straight back by a save.</summary>
public abstract class CoverLogic : IEcsLogicModule, ICoversMechanicLogic
{
    private const string AlreadyCovered = "Slot already has a cover in this range.";

    /// <summary>Restored ropes, ice and boxes get this long to set themselves up before they are tucked in.</summary>
    private const float RestoredLookDelay = 0.1f;

    protected readonly EcsWorld world = null!;
    protected readonly EcsPoolsContext pools = null!;
    protected readonly LogicModules logic = null!;
    protected readonly GameplayData gameplayData = null!;
    protected readonly VisualPresetsData visualPresetsData = null!;
    protected readonly HybridEntityFactory factory = null!;

    protected abstract CoverType CoverType { get; }

    protected abstract CoverData Data { get; }

    public abstract void RestoreFromSnapshot(List<PackedEntity> slotEntities, CoinsPacksSnapshot snapshot);

    /// <summary>Refuses a range that is covered or longer than the stack, and pushes one that overhangs back inside.</summary>
    protected CoverSpawnOption? FitDealtRange(int slotEntity, int startIndex, int coinsCount)
    {
        var stackCount = pools.Slots.Get(slotEntity).CoinsEntities.Count;
        if (logic.Covered.HasCoverInRange(slotEntity, startIndex, coinsCount))
            Log.Warning(AlreadyCovered);
        else if (stackCount < coinsCount)
            Log.Warning($"Not enough coins in slot. Slot entity: {slotEntity}. Slots coins count: {stackCount}");
        else
            return new CoverSpawnOption(slotEntity, Math.Clamp(startIndex, 0, stackCount - coinsCount), coinsCount);
        return null;
    }

    /// <inheritdoc cref="FitDealtRange"/>
    protected CoverSpawnOption? FitSavedRange(int slotEntity, int startIndex, int savedCount, Action<string> report)
    {
        var stackCount = pools.Slots.Get(slotEntity).CoinsEntities.Count;
        var capacity = gameplayData.Board.CoinsPerSlotCapacity;
        var count = savedCount > 0 ? savedCount : Data.DefaultCoinsCount;
        if (startIndex < 0 || startIndex >= capacity)
            Log.Error($"Invalid StartCoinIndex in snapshot: {startIndex}. It should be between 0 and {capacity - 1}.");
        else if (stackCount < count)
            report($"Not enough coins in slot ({stackCount} < {count}). Cover will not be attached.");
        else if (Math.Min(startIndex, stackCount - count) is var start && logic.Covered.HasCoverInRange(slotEntity, start, count))
            report(AlreadyCovered);
        else
            return new CoverSpawnOption(slotEntity, start, count);
        return null;
    }

    /// <summary>Covers the coins at once. Gives the new group, or <see cref="EcsEntity.None"/>.</summary>
    protected int SpawnCover(CoverSpawnOption place, int prefabId, Vector3 spawnPosition)
    {
        if (logic.Covered.GetMiddleCoinTransform(place.SlotEntity, place.StartIndex, place.CoinsCount) is not { } middle)
        {
            Log.Warning("Failed to get middle coin transform, destroying cover.");
            return EcsEntity.None;
        }

        var visual = factory.Produce(prefabId, spawnPosition);
        pools.FollowOnTransforms.Set(visual.Entity, new FollowOnTransform(middle));
        var coins = pools.Slots.Get(place.SlotEntity).CoinsEntities.GetRange(place.StartIndex, place.CoinsCount).FindAll(world.IsAlive);
        var cover = new CoveredGroup
        {
            SlotEntity = world.Pack(place.SlotEntity),
            StartCoinIndex = place.StartIndex,
            CoinsCount = place.CoinsCount,
            CoverVisualEntity = visual.PackedEntity,
            CoveredCoinsEntities = [.. coins],
        };
        world.NewEntityWith(cover, out var group);
        foreach (var coin in pools.CoinsIn(coins))
            pools.CoveredCoins.Set(coin.Entity, new CoveredCoin { CoverType = CoverType, CoveredGroupEntity = world.Pack(group) });
        return group;
    }

    protected int VisualOf(int group) => world.Resolve(pools.CoveredGroups.Get(group).CoverVisualEntity);

    protected Transform TransformOf(int entity) => pools.Transformables.Get(entity).Transform;

    /// <summary>Throws the cover in an arc onto its coins. The flight is the visual's sequence, so it ends with the cover.</summary>
    /// <param name="lift">How far above the coins the arc ends.</param>
    protected Tween MoveVisualFromSpawn(int group, float lift = 0)
    {
        var visual = VisualOf(group);
        var coins = pools.CoveredGroups.Get(group).CoveredCoinsEntities;
        var transform = TransformOf(visual);
        var to = RestPositionOf(visual) + Vector3.Up * lift;
        pools.FollowOnTransforms.Get(visual).IsDisabled = true;
        var flight = Tween.Sequence(target: transform).OnComplete(() =>
        {
            ShowLanded(visual);
            logic.FeedbackEffect.Play(visual, FeedbackEffectId.Land);
            logic.Covered.SetCoinsMechanicsVisualCovered(coins, true);
            pools.FollowOnTransforms.Get(visual).IsDisabled = false;
        });
        new Arc(transform.Position, to, Data.FlyDuration, Data.FlyParabolaHeight).Fly(transform, flight);
        pools.SequenceOwners.Set(visual, new SequenceOwner { Sequence = flight });
        return flight;
    }

    protected void PlaceRestoredVisual(int group)
    {
        var visual = VisualOf(group);
        var coins = pools.CoveredGroups.Get(group).CoveredCoinsEntities;
        var transform = TransformOf(visual);
        transform.Position = RestPositionOf(visual);
        ShowLanded(visual);

        // Held by the visual, so that a cover which opens meanwhile tucks nothing in afterwards.
        var tuckIn = Tween.Delay(RestoredLookDelay, () => logic.Covered.SetCoinsMechanicsVisualCovered(coins, true), transform);
        pools.SequenceOwners.Set(visual, new SequenceOwner { Sequence = tuckIn });
    }

    protected virtual void ShowLanded(int visual) => TransformOf(visual).LocalScale = Vector3.One;

    protected bool TryGetSlot(List<PackedEntity> slotEntities, int index, out int slotEntity) =>
        pools.Slots.TryResolve(slotEntities.ElementAtOrDefault(index), out slotEntity);

    private Vector3 RestPositionOf(int visual)
    {
        var follow = pools.FollowOnTransforms.Get(visual);
        return follow.FollowTransform!.Position + follow.Offset;
    }
}
