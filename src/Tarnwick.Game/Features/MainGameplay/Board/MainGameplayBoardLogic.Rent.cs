/*
 * Runs the slot that a player opens for a limited time by spending a booster. TryRentSlot checks
 * and pays, then the longer RentSlot stores the time and switches the state through SetState. The
 * board system counts the time down and, once it is used up, keeps calling TryLockRentSlot, which
 * has to empty the slot before it can lock it. The time left lives in the RentSlot component and
 * the state in Slot, so both must change together.
 */
namespace Tarnwick.Game;

public sealed partial class MainGameplayBoardLogic
{
    private const BoosterType RentBoosterType = BoosterType.RentSlot;

    // The labels are refreshed every frame, but their texts are rebuilt only when this changes.
    private (PackedEntity Slot, int SecondsLeft, int Owned, string? Language) shownRent;

    private float RentDuration => gameplayData.RentSlot.RentDuration;

    /// <summary>A tap on the locked rent slot: spends a booster on it, or offers some.</summary>
    public void TryRentSlot(int slotEntity, ref Slot slot)
    {
        if (!pools.RentSlots.Has(slotEntity) || pools.BusySlots.Has(slotEntity))
            return;

        // With no booster owned, the tap only opens the offer; neither the slot nor the booster
        // count changes.
        if (runtimeData.Boosters[RentBoosterType] < 1)
        {
            BuyBoostersScreen.Offer(gameplayData.Boosters[RentBoosterType]);
            return;
        }

        SpendRentBooster();
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(slot.RentsCountLabel.Transform.Position, "-1", 0, PaymentDuration, false);
        RentSlot(slotEntity, ref slot, RentDuration, isWithVisualEffects: true);
    }

    public void RentSlot(int slotEntity) => RentSlot(slotEntity, ref pools.Slots.Get(slotEntity), RentDuration, isWithVisualEffects: true);

    public void RentSlot(int slotEntity, ref Slot slot, float rentDuration, bool isWithVisualEffects)
    {
        // A rent that is already running keeps its time: a second call neither extends nor
        // restarts it.
        if (slot.State == SlotState.RentOpened)
            return;

        // The time has to be stored before SetState, which redraws the countdown label from it.
        pools.RentSlots.Get(slotEntity).RentTimeLeft = rentDuration;
        SetState(slotEntity, ref slot, SlotState.RentOpened);
        if (isWithVisualEffects)
            PlayOpenSlotAnimation(TransformOf(slotEntity), ref slot, PrefabId.VfxOpenRentSlot);
    }

    /// <summary>Ends a rent that has run out. The slot stays open for as long as its coins have nowhere to go.</summary>
    public void TryLockRentSlot(int slotEntity)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        // A slot that is ready to merge or busy is left alone, although its time is up; the next
        // frame asks again.
        if (slot.State != SlotState.RentOpened || pools.MergeReadySlots.Has(slotEntity) || pools.BusySlots.Has(slotEntity))
            return;

        if (slot.CoinsEntities.Count > 0)
            TryMoveCoinsOut(slotEntity, slot);
        // Counted again because the move may not have happened. Leaving here keeps the state at
        // RentOpened with no time left, so the move is tried again on the next frame.
        if (slot.CoinsEntities.Count > 0)
            return;

        pools.RentSlots.Get(slotEntity).RentTimeLeft = 0;
        SetState(slotEntity, ref slot, SlotState.RentLocked);
    }

    public void UpdateRentSlotVisual(int slotEntity)
    {
        // Counting down can take the time slightly below zero, hence the floor. Rounding goes to
        // the nearest second: 12.6 shows 13, and 0.4 already shows 0.
        var secondsLeft = (int)MathF.Round(Math.Max(0, pools.RentSlots.Get(slotEntity).RentTimeLeft));
        var owned = runtimeData.Boosters[RentBoosterType];
        var shown = (world.Pack(slotEntity), secondsLeft, owned, services.Localization.CurrentLanguageCode);
        if (shown == shownRent)
            return;

        shownRent = shown;
        ref var slot = ref pools.Slots.Get(slotEntity);
        var rent = services.Localization.Conventions.Duration((int)MathF.Round(RentDuration), TimeUnit.Second);
        slot.LocalizedRentTimeLabel.ForcedLocalize(rent, isText: true);
        slot.RentTimeLeftLabel.Text = $"{secondsLeft}";
        slot.RentsCountRootView.SetActive(owned > 0);
        slot.RentsCountLabel.Text = $"{owned}";
    }

    /// <summary>
    /// It asks only for the RentSlot component, not for the state, so a rent slot that is still
    /// locked can count too.
    /// </summary>
    private bool HoldsRentThatCannotMove(int slotEntity) =>
        pools.RentSlots.Has(slotEntity) && (pools.BusySlots.Has(slotEntity) || !logic.HiddenCoins.CanAppllyForcedMove(slotEntity));

    private void SpendRentBooster()
    {
        runtimeData.Boosters.DecrementBoosterValue(RentBoosterType, 1, logic.Boosters.GetOutcomeData());
        runtimeData.Boosters.UsedCountOnLevel[RentBoosterType]++;
        pools.SaveProgressRequests.NewEntity().Reason = SaveReason.BoosterUsed;
        services.Analytics.SendEvent(AnalyticKeys.FreeRentSlot);
    }

    private void TryMoveCoinsOut(int slotEntity, in Slot slot)
    {
        if (!logic.HiddenCoins.CanAppllyForcedMove(slotEntity))
            return;

        var target = FindSlotForRentedCoins(slot);
        if (target != EcsEntity.None && !pools.BusySlots.Has(target))
            logic.Coins.ForcedMoveCoins(slotEntity, target, isClearTargetBeforeMove: false);
    }

    /// <summary>
    /// An empty slot is preferred. Otherwise the first coin in the list stands for the whole group:
    /// its type and tier pick a slot with room for all the coins. The list must not be empty, which
    /// TryLockRentSlot has checked.
    /// </summary>
    private int FindSlotForRentedCoins(in Slot slot)
    {
        if (logic.Coins.FindEmptySlot() is var empty and not EcsEntity.None)
            return empty;

        if (world.TryResolve(slot.CoinsEntities[0], out var bottomCoin))
            return logic.Coins.FindSlotWithFreeSpace(pools.Coins.Get(bottomCoin).GetTypeAndTier(), slot.CoinsEntities.Count);

        Log.Error("Failed to unpack coin entity!");
        return EcsEntity.None;
    }
}
