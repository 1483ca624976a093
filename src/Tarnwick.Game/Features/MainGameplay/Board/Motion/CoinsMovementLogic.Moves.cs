namespace Tarnwick.Game;

// The flights of a move: a run flips over coin by coin, a group crosses in one piece.
public sealed partial class CoinsMovementLogic
{
    private const float FlipAngle = 180;

    /// <summary>Twice the lean of a resting coin, so that a flipped coin ends as it began and can be snapped upright unseen.</summary>
    private const float FlipTilt = -36;

    // Shares of a coin's flight time.
    private const float LandFeedbackMoment = 0.68f;
    private const float ClinkMoment = 0.9f;

    private const float ClinkStagger = 0.011f;
    private const float GroupSoundDelay = 0.15f;
    private const string NoTargetSlot = "Invalid TargetSlotEntity: {0}.";
    private const string IdleTargetSlot = "Target slot is not active. Target: {0}.";

    private static readonly Vector3 FlipAxis = Vector3.Up;

    /// <summary>Flies the coins that have just been put on top of the target's stack, and returns how long to wait for them.</summary>
    public float MoveCoins(int sourceSlotEntity, int targetSlotEntity, int coinsCount, bool isIgnoringActiveSlotsCheck)
    {
        if (!RequireRoute(sourceSlotEntity, targetSlotEntity, isIgnoringActiveSlotsCheck))
            return 0;

        ref var target = ref pools.Slots.Get(targetSlotEntity);
        if (coinsCount < 1 || target.CoinsEntities.Count < coinsCount)
            return 0;

        var flip = Flip(DealLogic.DrawRotationSign());
        return FlipTopCoins(target, coinsCount, Feel.CoinsMoveWaveTotalDelay / coinsCount, flip, hasLandFeedback: true);
    }

    /// <summary>Makes the top coins of a stack, which have changed their order, hop to their new places.</summary>
    public float UpdateCoinsPositionInSlot(int sourceSlotEntity, int count)
    {
        ref var slot = ref pools.Slots.Get(sourceSlotEntity);
        var halfTurn = Quaternion.AngleAxis(DealLogic.DrawRotationSign() * FlipAngle, FlipAxis);
        return FlipTopCoins(slot, count, Feel.CoinsMoveWaveTotalDelay / slot.CoinsEntities.Count, halfTurn, hasLandFeedback: false);
    }

    /// <summary>Flies the listed coins together and upright. Returns the moment of their sound, which is not their landing.</summary>
    /// <param name="targetStartIndex">Where the first one goes; by default they are the top of the stack.</param>
    public float MoveCoinsGroup(int targetSlotEntity, List<PackedEntity> coinsPackedEntities, int coinsCount, int targetStartIndex = -1)
    {
        if (!RequireActiveSlot(targetSlotEntity, NoTargetSlot, IdleTargetSlot))
            return 0;

        ref var target = ref pools.Slots.Get(targetSlotEntity);
        if (target.CoinsEntities.Count < Math.Max(coinsCount, 1))
            return 0;

        var start = targetStartIndex == -1 ? target.CoinsEntities.Count - coinsCount : targetStartIndex;
        var flown = CoinType.None;
        foreach (var coin in pools.CoinsIn(coinsPackedEntities))
        {
            coin.Coin.MovementSequence.Complete();
            var place = RestPosition(target, start + coin.Index);
            if (IsAtRest(coin, place))
                continue;

            MoveArc(coin, place).Fly(coin.Transform, StartMotion(coin).Chain(SnapUpright(coin)));
            flown = coin.Type;
        }

        if (flown is CoinType.Tied or CoinType.Boxed)
            After(GroupSoundDelay, Sound(flown == CoinType.Tied ? SoundId.MoveTied : SoundId.MoveBox));
        return GroupSoundDelay;
    }

    private bool RequireRoute(int source, int target, bool isIgnoringActivity) =>
        Require(pools.Slots, source, "Invalid SourceSlotEntity: {0}.")
        && Require(pools.Slots, target, NoTargetSlot)
        && (isIgnoringActivity || Require(pools.ActiveSlots, source, "Source slot is not active. Source: {0}."))
        && (isIgnoringActivity || Require(pools.ActiveSlots, target, IdleTargetSlot));

    /// <summary>The top coin leaves first, and each one after it clinks a step higher.</summary>
    private float FlipTopCoins(in Slot slot, int count, float stagger, Quaternion flip, bool hasLandFeedback)
    {
        var top = slot.CoinsEntities.Count - 1;
        var (turn, wait) = (0, 0f);
        foreach (var coin in pools.CoinsIn(slot, new Range(top - count + 1, top)).Downward())
        {
            var start = stagger * turn;
            var tail = Vector3.Forward * Feel.CoinsMovingTailFactor * (top - coin.Index);
            var arc = MoveArc(coin, RestPosition(slot, coin.Index)) with { Drift = tail };

            var motion = StartMotion(coin);
            motion.Insert(start, Turn(coin, flip, arc.Duration, Ease.OutSine));
            arc.Fly(coin.Transform, motion, start);

            // The squash of a landing ends at full size, which would show a coin through its box.
            if (hasLandFeedback && coin.Type is not (CoinType.Rainbow or CoinType.Boxed))
                motion.InsertCallback(start + LandFeedbackMoment * arc.Duration, Feedback(coin.Packed, FeedbackEffectId.Land));
            motion.InsertCallback(start + ClinkMoment * arc.Duration + ClinkStagger * turn, Sound(SoundId.MoveCoin, turn + 1));
            motion.Insert(start + arc.Duration, SnapUpright(coin));

            wait = motion.Duration + start;
            turn++;
        }
        return wait;
    }

    /// <summary>A moved coin starts from its lifted place, so the way is measured at that height.</summary>
    private Arc MoveArc(LiveCoin coin, Vector3 place)
    {
        var from = coin.Transform.Position;
        var duration = Feel.CoinsBaseMoveDuration + Vector3.Distance(from, Raised(place)) / Feel.CoinsMoveSpeed;
        return new Arc(from, place, duration, Feel.CoinsMovingParabolaHeight);
    }

    private static Quaternion Flip(float sign) => Quaternion.Euler(FlipTilt, sign * FlipAngle, 0);
}
