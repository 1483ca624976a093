namespace Tarnwick.Game;

// Flights from and to places off the stacks: dealt coins, rewards and keys.
public sealed partial class CoinsMovementLogic
{
    private const float MoveFromSpawnDuration = 0.55f;
    private const float SpawnFlipDuration = 0.8f * MoveFromSpawnDuration;
    private const float SpawnStagger = 0.05f;
    private const float SpawnScatter = 0.1f;

    private const float MoveRewardDuration = 0.65f;
    private const float RewardStartScale = 1.05f;
    private const float RewardPeakScale = 1.5f;

    private const float KeyWiggleDelay = 0.1f;
    private const float KeyTakeOffDelay = 0.3f;
    private const float KeyArcShare = 0.75f;

    private readonly EcsPool<RewardFlight> rewardFlights = null!;

    /// <summary>A fresh coin hops to its place with a flip. Nothing waits for dealt coins, so it is not tracked.</summary>
    /// <param name="startIndex">Its turn in the batch that it is dealt with.</param>
    public void MoveSpawnedCoin(int slotEntity, int coinEntity, int startIndex, int indexInSlot, float rotationSign, float customDelay = 0)
    {
        if (!RequireSpawn(slotEntity, coinEntity))
            return;

        var coin = new LiveCoin(pools, coinEntity);
        var start = customDelay + SpawnStagger * startIndex;
        var arc = SpawnArc(coin, slotEntity, indexInSlot) with { Drift = Scatter() };

        var motion = StartUntrackedMotion(coin);
        motion.Insert(start, Turn(coin, Flip(rotationSign), SpawnFlipDuration, Ease.InOutSine));
        arc.Fly(coin.Transform, motion, start);
        motion.Chain(SnapUpright(coin));

        // The clinks are spread twice as wide as the coins, or a deal would be one blur of sound.
        After(2 * start + MoveFromSpawnDuration / 2, Sound(SoundId.MoveCoin, indexInSlot + 1));
    }

    /// <summary>The same hop, silent and upright, for a coin that carries a rope, a box or ice along.</summary>
    public void MoveSpawnedGroupedCoins(int slotEntity, int coinEntity, int startIndex, int indexInSlot)
    {
        var coin = new LiveCoin(pools, coinEntity);
        SpawnArc(coin, slotEntity, indexInSlot).Fly(coin.Transform, StartUntrackedMotion(coin), SpawnStagger * startIndex);
    }

    /// <summary>A reward flies in over the interface, swelling and spinning, with a trail behind it.</summary>
    public void MoveRewardCoin(
        int slotEntity, int coinEntity, int startIndex, int indexInSlot, float rotationSign, int vfxPrefabId, float customDelay = 0)
    {
        if (!RequireSpawn(slotEntity, coinEntity))
            return;

        var coin = new LiveCoin(pools, coinEntity);
        var (transform, packed) = (coin.Transform, coin.Packed);
        var start = customDelay + SpawnStagger * startIndex;
        var place = RestPosition(pools.Slots.Get(slotEntity), indexInSlot);
        var arc = new Arc(transform.Position, place, MoveRewardDuration, Feel.CoinsRewardParabolaHeight)
        {
            Drift = Scatter(),
            Approach = Ease.Linear,
        };

        var motion = StartMotion(coin);
        LaunchReward(coin, vfxPrefabId);
        arc.Fly(transform, motion, start);
        motion
            .Insert(start + Share(0.2f), Tween.Scale(transform, RewardPeakScale, Share(0.25f), Ease.InQuad))
            .Insert(start + Share(0.46f), Tween.Scale(transform, 1, Share(0.35f), Ease.InQuad))
            .Insert(start + Share(0.1f), Turn(coin, Flip(rotationSign), Share(0.35f), Ease.Linear))
            .Insert(start + Share(0.45f), Turn(coin, Quaternion.Euler(0, rotationSign * 2 * FlipAngle, 0), Share(0.35f), Ease.Linear))
            .Chain(SnapUpright(coin))
            .OnComplete(() => LandReward(packed));

        var sound = coin.Type == CoinType.Rainbow ? SoundId.UiWinStreakRainbowCoin : SoundId.MoveCoin;
        After(2 * start + MoveRewardDuration, Sound(sound, indexInSlot + 1));

        static float Share(float ofFlight) => ofFlight * MoveRewardDuration;
    }

    /// <summary>A key that has left its stack wiggles, flies to its cage and is spent there.</summary>
    public void MoveKeyCoinToCageAndDestroy(int coinEntity, Transform coinTransform, Vector3 startPosition, Vector3 targetPosition)
    {
        var key = new LiveCoin(pools, coinEntity);
        var packed = key.Packed;
        logic.FeedbackEffect.Play(packed, FeedbackEffectId.ReadyToUse, KeyWiggleDelay);

        var cage = gameplayData.Cage;
        var arc = new Arc(startPosition, targetPosition, cage.FlyDuration, KeyArcShare * cage.FlyParabolaHeight);
        arc.Fly(coinTransform, StartMotion(key).OnComplete(() => logic.Coins.DestroyCoinsBlock([packed])), KeyTakeOffDelay);
    }

    private bool RequireSpawn(int slotEntity, int coinEntity) =>
        RequireActiveSlot(slotEntity) && Require(pools.Coins, coinEntity, "Invalid CoinEntity: {0}.");

    private Arc SpawnArc(LiveCoin coin, int slotEntity, int index)
    {
        var place = RestPosition(pools.Slots.Get(slotEntity), index);
        return new Arc(coin.Transform.Position, place, MoveFromSpawnDuration, Feel.CoinsSpawnedParabolaHeight);
    }

    private static Vector3 Scatter() => new(Rng.Float(-SpawnScatter, SpawnScatter), 0, Rng.Float(-SpawnScatter, SpawnScatter));

    private void LaunchReward(LiveCoin coin, int trailPrefabId)
    {
        SetLayer(coin.Entity, Layers.GameplayOverlay);
        pools.GameplayOverlays.GetOrAdd(coin.Entity);
        coin.Transform.LocalScale = new Vector3(RewardStartScale);

        var trail = factory.Produce(trailPrefabId, coin.Transform.Position);
        ref var follower = ref pools.FollowingVfxs.Get(trail.Entity);
        (follower.TargetTransform, follower.Mode) = (coin.Transform, FollowingVfxMode.Following);
        rewardFlights.Set(coin.Entity, new RewardFlight(trail.PackedEntity));
    }

    /// <summary>Brings a reward down among the other coins, at the end of its flight or when another motion takes over.</summary>
    private void LandReward(PackedEntity packed)
    {
        if (!rewardFlights.TryResolve(packed, out var coin))
            return;

        if (pools.FollowingVfxs.TryResolve(rewardFlights.Get(coin).Trail, out var trail))
            pools.FollowingVfxs.Get(trail).TargetTransform = null;
        rewardFlights.Remove(coin);
        pools.GameplayOverlays.Remove(coin);
        SetLayer(coin, Layers.TapObject);
        logic.FeedbackEffect.Play(packed, FeedbackEffectId.RewardLand);
    }

    private void SetLayer(int coinEntity, int layer) => pools.HybridEntityRefs.Get(coinEntity).HybridEntity.Object.SetLayerRecursively(layer);

    /// <summary>On a reward coin until it lands.</summary>
    private readonly record struct RewardFlight(PackedEntity Trail);
}
