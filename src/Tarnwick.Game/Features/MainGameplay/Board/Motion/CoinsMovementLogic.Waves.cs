namespace Tarnwick.Game;

// Whole stacks at once: the hop and collapse of a merge, and the waves in which a stack appears and vanishes.
public sealed partial class CoinsMovementLogic
{
    private const float WaveStagger = 0.03f;
    private const float HopHeight = 0.4f;
    private const float HopRiseDuration = 0.12f;
    private const float HopFallDuration = 0.08f;
    private const float BurstMoment = 0.85f;
    private const float GrowOvershoot = 1.2f;
    private const float GrowDuration = 0.175f;
    private const float GrowSettleDuration = 0.075f;

    private readonly EcsPool<StartFlashingRequest> startFlashingRequests = null!;

    /// <summary>Every coin hops and flashes, top one first. The returned time ends just before the last one is down.</summary>
    public float WarmUpBeforeCollapse(int slotEntity, float slotDelay)
    {
        if (!HasCoinsToWave(slotEntity, out var top))
            return 0;

        ref var slot = ref pools.Slots.Get(slotEntity);
        foreach (var coin in pools.CoinsIn(slot).Downward())
        {
            var (transform, place) = (coin.Transform, RestPosition(slot, coin.Index));
            var start = slotDelay + WaveStagger * (top - coin.Index + 1);
            StartMotion(coin)
                .InsertCallback(start, () => Flash(transform, place))
                .Insert(start, Tween.Position(transform, Axis.Y, place.Y + HopHeight, HopRiseDuration, Ease.Linear))
                .Chain(Tween.Position(transform, Axis.Y, place.Y, HopFallDuration, Ease.InSine));
        }
        return slotDelay + WaveStagger * top + HopRiseDuration + HopFallDuration;
    }

    /// <summary>All coins slide into the bottom one's place. The top one, with the longest way, is there first.</summary>
    public float CollapseToFirstCoin(int slotEntity)
    {
        if (!RequireActiveSlot(slotEntity, "Invalid SourceSlotEntity: {0}.", "Source slot is not active: {0}."))
            return 0;

        ref var slot = ref pools.Slots.Get(slotEntity);
        var (bottom, turn) = (RestPosition(slot, 0), 0);
        foreach (var coin in pools.CoinsIn(slot).Downward())
        {
            coin.Coin.MovementSequence.Complete();
            StartMotion(coin)
                .Chain(Tween.Position(coin.Transform, bottom, Feel.CoinsCollapseDuration * ++turn, Ease.InCubic))
                .Chain(SnapUpright(coin));
        }

        var duration = Feel.CoinsCollapseDuration * slot.CoinsEntities.Count;
        After(BurstMoment * duration, () => factory.Produce(PrefabId.VfxMergeCoins, bottom));
        return duration;
    }

    /// <summary>Shrinks the coins by their own effect, bottom one first.</summary>
    public float CollapseAsWave(int slotEntity)
    {
        if (!HasCoinsToWave(slotEntity, out _))
            return 0;

        var duration = 0f;
        foreach (var coin in pools.CoinsIn(slotEntity))
            duration = PlayTimedFeedback(coin.Entity, FeedbackEffectId.MergeCollapse, WaveStagger * coin.Index);
        return duration;
    }

    /// <summary>Puts the coins in their places at no size and grows them in, bottom one first and all at one pitch.</summary>
    public float ExpandAsWave(int slotEntity, float slotDelay, float soundPitch)
    {
        if (!HasCoinsToWave(slotEntity, out var top))
            return 0;

        ref var slot = ref pools.Slots.Get(slotEntity);
        foreach (var coin in pools.CoinsIn(slot))
        {
            var start = slotDelay + WaveStagger * coin.Index;
            StartMotion(coin)
                .Insert(start, Tween.Scale(coin.Transform, GrowOvershoot, GrowDuration, Ease.Linear))
                .InsertCallback(start, Sound(SoundId.MoveCoin, soundPitch))
                .Chain(Tween.Scale(coin.Transform, 1, GrowSettleDuration, Ease.InSine));
            coin.Transform.SetPositionAndRotation(RestPosition(slot, coin.Index), Quaternion.Identity);
            coin.Transform.LocalScale = Vector3.Zero;
        }
        return slotDelay + WaveStagger * top + GrowDuration + GrowSettleDuration;
    }

    private bool HasCoinsToWave(int slotEntity, out int topIndex)
    {
        topIndex = RequireActiveSlot(slotEntity) ? pools.Slots.Get(slotEntity).CoinsEntities.Count - 1 : -1;
        return topIndex >= 0;
    }

    private void Flash(Transform coin, Vector3 place)
    {
        var flash = factory.Produce(PrefabId.FlashableCoin, place).Entity;
        pools.FollowOnTransforms.Set(flash, new FollowOnTransform(coin));
        startFlashingRequests.Set(flash, default);
    }
}
