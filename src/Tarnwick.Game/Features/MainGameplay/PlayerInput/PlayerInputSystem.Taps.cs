/*
 * Decides what one tap on the board does. RouteTap offers the point to a coins offer, then to the
 * active booster, then to the current selection, and last to the slot below it; the first that
 * applies takes the tap. Hammer and reverse taps end in request entities, while moves, purchases
 * and selections go through the logic modules. The selection lives in the runtime data, and only
 * through it are the tap that picks coins and the later tap that moves them joined.
 */
namespace Tarnwick.Game;

public sealed partial class PlayerInputSystem
{
    private bool HasSelection => world.IsAlive(runtimeData.Gameplay.SelectedSourceSlotEntity);

    private void RouteTap(Vector2 point)
    {
        // An offer that ignores input does not take the tap, which then goes on to the branches
        // below.
        if (TryFindListening(point, pools.CoinsOffers, out var offer))
        {
            logic.CoinsOffer.TryApplyCoinsOffer(offer);
            logic.Coins.TryResetAnySelection();
        }
        else if (world.TryResolve(runtimeData.Gameplay.ActiveBoosterEntity, out var booster))
        {
            TapWithBooster(point, pools.ActiveBoosters.Get(booster));
        }
        else if (HasSelection)
        {
            TryMoveSelection(point, isSuitableCheck: true);
        }
        else
        {
            TouchSlot(point);
        }
    }

    private void TapWithBooster(Vector2 point, ActiveBooster booster)
    {
        // In other phases the tap is swallowed: RouteTap has already chosen this branch, so no
        // slot is touched.
        if (booster.Phase != BoosterPhase.WaitingForInput)
            return;

        switch (booster.Type)
        {
            case BoosterType.Hammer when TryFindStack(point, out var slot):
                world.NewEntityWith(new ApplyHammerRequest { SlotEntity = world.Pack(slot) });
                break;
            case BoosterType.Reverse when TryFindStack(point, out var slot):
                world.NewEntityWith(new ApplyReverseRequest { SlotEntity = world.Pack(slot) });
                break;
            // A free move takes two taps, told apart by the selection: the first picks the coins,
            // the second moves them, and the request follows only if the move succeeded.
            case BoosterType.FreeMove when !HasSelection:
                SelectForFreeMove(point);
                break;
            case BoosterType.FreeMove when TryMoveSelection(point, isSuitableCheck: false):
                world.NewEntityWith<ApplyFreeMoveRequest>();
                break;
        }
    }

    private void SelectForFreeMove(Vector2 point)
    {
        // The coin names the slot: one in flight is seen over slots that are not its own.
        var coin = logic.Input.FindEntityAt(point, pools.Coins);
        var slot = coin == EcsEntity.None ? EcsEntity.None : logic.Coins.FindSlotOfCoin(coin);
        if (slot == EcsEntity.None)
            world.NewEntityWith<FreeMoveCoinsNotSelectedEvent>();
        else if (pools.ActiveSlots.Has(slot) && !pools.IgnoreInputs.Has(slot))
            logic.Coins.TrySelectSourceSlotWithCoinsBlock(slot, coin);
    }

    private bool TryMoveSelection(Vector2 point, bool isSuitableCheck)
    {
        var coins = runtimeData.Gameplay.SelectedCoinsIndices;
        if (!world.TryResolve(runtimeData.Gameplay.SelectedSourceSlotEntity, out var source) || coins.Length < 1)
        {
            Log.Error("No source slot/coins selected. Cannot move coins.");
            return false;
        }

        var target = logic.Input.FindEntityAt(point, pools.Slots);
        // With no slot under the point the source is tested instead, so a source that ignores
        // input keeps its selection.
        if (pools.IgnoreInputs.Has(target == EcsEntity.None ? source : target))
            return false;

        if (pools.ActiveSlots.Has(target))
            return logic.Coins.TryMoveCoinsBlockAndResetSelection(source, coins, target, isSuitableCheck);

        // The coins go back down, and the tap still counts for a slot that can be bought or rented.
        logic.Coins.ResetSelection(source);
        TouchSlot(point);
        return false;
    }

    private void TouchSlot(Vector2 point)
    {
        if (!TryFindListening(point, pools.Slots, out var entity))
            return;

        ref var slot = ref pools.Slots.Get(entity);
        if (slot.State is SlotState.Free or SlotState.Purchaseable)
            logic.Board.TryBuySlot(entity, ref slot);
        else if (slot.State == SlotState.RentLocked)
            logic.Board.TryRentSlot(entity, ref slot);
        else if (pools.ActiveSlots.Has(entity))
            logic.Coins.TrySelectSourceSlot(entity);
    }

    private bool TryFindStack(Vector2 point, out int slot) =>
        TryFindListening(point, pools.Slots, out slot) && pools.ActiveSlots.Has(slot) && !logic.Coins.IsSlotEmpty(slot);

    /// <summary>
    /// FindEntityAt yields one candidate; when that one ignores input the result is false although
    /// entity still holds it, so use the out value only on true.
    /// </summary>
    private bool TryFindListening(Vector2 point, EcsPool wanted, out int entity) =>
        (entity = logic.Input.FindEntityAt(point, wanted)) != EcsEntity.None && !pools.IgnoreInputs.Has(entity);
}
