namespace Tarnwick.Game;

// Straight motions: lifting a block, setting it down and sliding coins into their places.
public sealed partial class CoinsMovementLogic
{
    private const float RaiseLowerDuration = 0.1f;
    private const float MoveFromBlockDuration = 0.15f;
    private const float MoveFromBlockStagger = 0.1f;
    private const float BoxOvershoot = 0.25f;
    private const float BoxSettleDuration = 0.05f;

    // The ripple trails the slide that it belongs to.
    private const float RippleDelayFactor = 1.8f;
    private const float RippleStepFactor = 2;

    /// <summary>Lifts a block, and tells the type of its top coin; <see cref="CoinType.None"/> if nothing had to move.</summary>
    public CoinType SelectCoins(int slotEntity, Range coinIndices)
    {
        if (!RequireSelectable(slotEntity))
            return CoinType.None;

        ref var slot = ref pools.Slots.Get(slotEntity);
        var block = new Range(Math.Max(coinIndices.From, 0), Math.Min(coinIndices.To, slot.CoinsEntities.Count - 1));
        if (!block.IsValid)
            Log.Error($"SelectSpecificCoins: invalid range {block.From}-{block.To}.");

        var lifted = CoinType.None;
        foreach (var coin in pools.CoinsIn(slot, block))
        {
            var place = Raised(RestPosition(slot, coin.Index));
            if (IsAtRest(coin, place))
                continue;

            Lift(coin, place);
            lifted = coin.Type;
        }
        return lifted;
    }

    /// <summary>Sets down whatever is off the board in this slot, and tells the type of the topmost such coin.</summary>
    public CoinType UnselectCoins(int slotEntity)
    {
        if (!RequireSelectable(slotEntity))
            return CoinType.None;

        var (raised, lowered) = (Range.Invalid, CoinType.None);
        foreach (var coin in pools.CoinsIn(slotEntity))
        {
            if (coin.Transform.Position.Y > float.Epsilon || coin.IsMoving)
                (raised, lowered) = (new Range(raised.IsValid ? raised.From : coin.Index, coin.Index), coin.Type);
        }

        AnimatePack(slotEntity, raised.From, raised.To);
        return lowered;
    }

    /// <summary>Slides the coins from one index to another, both included, into place. A range outside the stack moves nothing.</summary>
    /// <param name="customWaveTotalDelay">Sends the coins off one after another within this time, with a ripple.</param>
    /// <param name="isReserved">Starts the wave at the top.</param>
    public void AnimatePack(
        int slotEntity,
        int indexFrom,
        int indexTo,
        bool isRaise = false,
        float startExtraDelay = 0,
        float? customDuration = null,
        float? customWaveTotalDelay = null,
        bool isReserved = false)
    {
        if (!Require(pools.Slots, slotEntity, "AnimatePack: invalid SlotEntity.") || !pools.ActiveSlots.Has(slotEntity))
            return;

        ref var slot = ref pools.Slots.Get(slotEntity);
        var pack = new Range(indexFrom, indexTo);
        if (!pack.IsValid || pack.To >= slot.CoinsEntities.Count)
            return;

        var (turn, step) = (0, (customWaveTotalDelay ?? 0) / pack.Length);
        var coins = pools.CoinsIn(slot, pack);
        foreach (var coin in isReserved ? coins.Downward() : coins)
        {
            var waveDelay = step * turn++;
            var place = isRaise ? Raised(RestPosition(slot, coin.Index)) : RestPosition(slot, coin.Index);
            if (IsAtRest(coin, place))
                continue;

            Slide(coin, place, customDuration ?? RaiseLowerDuration, startExtraDelay + waveDelay);
            if (customWaveTotalDelay is not null && !logic.Coins.IsGroupedCoin(coin.Entity) && !coin.IsCovered)
            {
                var rippleDelay = RippleDelayFactor * startExtraDelay + RippleStepFactor * waveDelay;
                logic.FeedbackEffect.Play(coin.Entity, FeedbackEffectId.WaveRaise, rippleDelay);
            }
        }
    }

    /// <summary>Slides the listed coins, one after another, to the slot's places from an index on. Nothing waits for it.</summary>
    public float MoveCoinsFromBlock(PackedEntity slotPackedEntity, List<PackedEntity> coinsPackedEntities, int startCoinsIndex)
    {
        var slotEntity = world.Resolve(slotPackedEntity);
        if (!RequireActiveSlot(slotEntity, "Invalid SlotEntity in MoveCoinsFromBlock.", "Slot is not active in MoveCoinsFromBlock."))
            return 0;

        var turn = 0;
        foreach (var coin in pools.CoinsIn(coinsPackedEntities))
        {
            coin.Coin.MovementSequence.Complete();
            var place = RestPosition(pools.Slots.Get(slotEntity), startCoinsIndex + coin.Index);
            if (!IsAtRest(coin, place))
                Slide(coin, place, MoveFromBlockDuration, MoveFromBlockStagger * turn++).Chain(SnapUpright(coin));
        }
        return 0;
    }

    private bool RequireSelectable(int slotEntity) =>
        RequireActiveSlot(slotEntity, "SelectSpecificCoins: invalid SlotEntity {0}.", "SelectSpecificCoins: slot {0} is not active.");

    private void Lift(LiveCoin coin, Vector3 place)
    {
        if (coin.Type != CoinType.Boxed)
        {
            Slide(coin, place, RaiseLowerDuration);
            return;
        }

        // A box is heavy: it overshoots and settles.
        StartMotion(coin)
            .Chain(Tween.Position(coin.Transform, place + Vector3.Up * BoxOvershoot, RaiseLowerDuration, Ease.Linear))
            .Chain(Tween.Position(coin.Transform, place, BoxSettleDuration, Ease.Linear));
    }

    private Tween Slide(LiveCoin coin, Vector3 place, float duration, float delay = 0) =>
        StartMotion(coin).Chain(Tween.Position(coin.Transform, place, duration, Ease.OutCubic, delay));
}
