/*
 * Turns a board layout into the states of the slots. SetupSlots works out the final states from
 * the layout, the save and the current rent, and UpdateSlotsBySnapshot writes them to the
 * entities, one SetState call per slot. SetState changes the views and the ActiveSlot component
 * together, so other code can rely on that component to know which slots are in play.
 * UpdateSlotsEntities must have filled the slot list first, in the order of the slots' own
 * indices.
 */
namespace Tarnwick.Game;

public sealed partial class MainGameplayBoardLogic
{
    /// <summary>
    /// A saved time below this counts as no rent to restore, which includes the default of 0.
    /// </summary>
    private const float ShortestRestoredRent = 0.0001f;
    private const int NoLevel = -1;

    /// <summary>A new board keeps its own layout until the first level-up on it; then the stages take over.</summary>
    public SlotsSnapshot CurrentSlotsSnapshot => saveData.IsSetInitialSlotsSnapshot
        ? gameplayData.Board.GetInitialSlotsSnapshot(saveData.TableIndex, saveData.PlayerLevel)
        : logic.Progress.CurrentProgressStageData.Slots;

    /// <summary>Gives every slot its state: the layout's, corrected by what the player has opened and rented.</summary>
    /// <param name="rentSlotTimeLeft">A rent to restore; with 0 the rent slot stays as it is.</param>
    public void SetupSlots(SlotsSnapshot source, float rentSlotTimeLeft = 0)
    {
        // The steps below write into the states, so they work on a copy and leave the layout they
        // were given as it was.
        var snapshot = source.Copy();
        ValidateSnapshot(snapshot.SlotsStates);
        SyncSnapshotWithSaveData(snapshot.SlotsStates);
        LockAllAfterFirstNotOpened(snapshot.SlotsStates);

        // Chosen only after the locking step, because it looks for rows that end in a Locked slot.
        var rentSlotIndex = ChooseRentCandidateIndex(snapshot.SlotsStates);
        // The current rent must be read before UpdateSlotsBySnapshot, which strips the RentSlot
        // component from every slot. A restored rent is given the new index as its own, so no
        // coins are moved for it.
        var rent = rentSlotTimeLeft < ShortestRestoredRent
            ? BuildRentSlotInfoBasedOnEntities()
            : new RentSlotInfo(rentSlotIndex, IsRented: true, rentSlotTimeLeft);
        UpdateSlotsBySnapshot(snapshot, rentSlotIndex, rent);
    }

    /// <summary>Applies a layout as it stands. A board without a rent slot leaves out the last two arguments.</summary>
    public void UpdateSlotsBySnapshot(SlotsSnapshot snapshot, int rentSlotIndex = RentSlotInfo.NoSlot, RentSlotInfo? rent = null)
    {
        for (var index = 0; index < SlotsEntities.Count; index++)
        {
            if (!TryGetSlotAt(index, out var entity))
                throw new InvalidOperationException($"Failed to unpack slot entity at index {index}!");

            ref var slot = ref pools.Slots.Get(entity);
            // Layout, save and board all address slots by position, so a slot at another place in
            // the list would silently get its neighbour's state.
            if (slot.Index != index)
                throw new InvalidOperationException($"Slot index mismatch! Entity index: {index}, Slot index: {slot.Index}");

            var data = snapshot.SlotsStates[index];
            // Removed everywhere and added back at the chosen index alone, so the rent slot can
            // change place without leaving a second one behind.
            pools.RentSlots.Remove(entity);
            if (index == rentSlotIndex && rent is not null)
            {
                data = Unpriced(rent.IsRented ? SlotState.RentOpened : SlotState.RentLocked);
                // Must precede SetState, which reads this component to draw the rent labels. The
                // price and level below are set early for the same reason.
                pools.RentSlots.Add(entity).RentTimeLeft = rent.RentTimeLeft;
            }

            (slot.Price, slot.OpenAtPlayerLevel) = (data.Price, data.OpenAtPlayerLevel);
            SetState(entity, ref slot, data.State);
        }

        // Only a slot that is already in play can take a group of coins.
        if (rent is { IsRented: true } && rentSlotIndex != RentSlotInfo.NoSlot && rent.SlotIndex != rentSlotIndex)
            MoveRentedCoins(rent.SlotIndex, rentSlotIndex);
    }

    /// <summary>
    /// Reports problems in the log only; setup goes on after them.
    /// </summary>
    private void ValidateSnapshot(SlotStateData[] slots)
    {
        if (slots.Length != SlotsEntities.Count)
            Log.Error($"Slots count mismatch! Board: {SlotsEntities.Count}, Data: {slots.Length}");
        if (slots is not [.., { State: SlotState.Locked or SlotState.RentLocked or SlotState.RentOpened }])
            Log.Warning("The last slot should be Locked or Rent!");
        foreach (var _ in slots.Where(slot => slot.State is SlotState.RentLocked or SlotState.RentOpened))
            Log.Error("Rent slots are not supported in the snapshot!");
    }

    /// <summary>
    /// Lays the player's progress over the layout. A count of 0 means that none is stored yet, so
    /// it is taken from the layout's leading opened slots: Opened, Opened, Free, Opened stores 2.
    /// Later the first slots, as many as the count, are forced to Opened whatever the layout says.
    /// </summary>
    private void SyncSnapshotWithSaveData(SlotStateData[] slots)
    {
        if (saveData.OpenedSlotsCount == 0)
        {
            saveData.OpenedSlotsCount = slots.TakeWhile(slot => slot.State == SlotState.Opened).Count();
            return;
        }

        for (var index = 0; index < Math.Min(saveData.OpenedSlotsCount, slots.Length); index++)
            slots[index] = Unpriced(SlotState.Opened);
    }

    // Slots open strictly in order, so only the next one shows its terms.
    private static void LockAllAfterFirstNotOpened(SlotStateData[] slots)
    {
        // If all slots are opened, FindIndex gives -1 and the loop runs from 0 without finding
        // anything to lock. Otherwise Opened, Free, Purchaseable, Opened becomes Opened, Free,
        // Locked, Opened.
        var next = Array.FindIndex(slots, slot => slot.State != SlotState.Opened);
        for (var index = next + 1; index < slots.Length; index++)
        {
            if (slots[index].State != SlotState.Opened)
                slots[index] = Unpriced(SlotState.Locked);
        }
    }

    /// <summary>The rent slot ends the first row that is not yet in the player's reach.</summary>
    private int ChooseRentCandidateIndex(SlotStateData[] slots)
    {
        if (stagesProgressData.GetFeatureUnlockData(FeatureType.RentSlot) is not { } unlock || saveData.PlayerLevel < unlock.PlayerLevel)
            return RentSlotInfo.NoSlot;

        var rowLength = gameplayData.Board.SlotsPerLine;
        for (var rowStart = 0; rowStart < slots.Length; rowStart += rowLength)
        {
            // The last row may be short. With 10 slots in rows of 4, the rows end at 3, 7 and 9,
            // the last from min(12, 10) - 1.
            var rowEnd = Math.Min(rowStart + rowLength, slots.Length) - 1;
            if (slots[rowEnd].State == SlotState.Locked)
                return rowEnd;
        }

        Log.Error("Failed to find a candidate for rent slot!");
        return RentSlotInfo.NoSlot;
    }

    private RentSlotInfo BuildRentSlotInfoBasedOnEntities()
    {
        // Without a rent slot so far, a new one starts locked and its label shows the full
        // duration.
        if (!rentSlotsQuery.TryGetFirst(out var entity))
            return new RentSlotInfo(RentSlotInfo.NoSlot, IsRented: false, RentDuration);

        if (rentSlotsQuery.GetEntitiesCount() > 1)
            Log.Error("There should be only one rent slot!");

        ref var slot = ref pools.Slots.Get(entity);
        return new RentSlotInfo(slot.Index, slot.State == SlotState.RentOpened, pools.RentSlots.Get(entity).RentTimeLeft);
    }

    /// <summary>
    /// Carries the coins of a running rent over to the rent slot's new place, clearing the target
    /// first.
    /// </summary>
    private void MoveRentedCoins(int sourceIndex, int targetIndex)
    {
        if (TryGetSlotAt(sourceIndex, out var source) && TryGetSlotAt(targetIndex, out var target))
            logic.Coins.ForcedMoveCoins(source, target, isClearTargetBeforeMove: true);
        else
            Log.Error($"Failed to unpack source or target rent slot entity! Source index: {sourceIndex}, Target index: {targetIndex}");
    }

    /// <summary>Shows a state, and takes the slot into play or out of it.</summary>
    public void SetState(int entity, ref Slot slot, SlotState state)
    {
        // Coins cannot be put down again in a slot that has left play.
        var isInPlay = state is SlotState.Opened or SlotState.RentOpened;
        // Must come before the state changes hands, while the slot can still give up its selected
        // coins.
        if (!isInPlay)
            logic.Coins.TryResetSelectionInSlot(entity);

        slot.State = state;
        slot.LockedStateView.SetActive(state == SlotState.Locked);
        slot.OpenedStateView.SetActive(state == SlotState.Opened);
        slot.FreeStateView.SetActive(state == SlotState.Free);
        slot.PurchaseableStateView.SetActive(state == SlotState.Purchaseable);
        slot.RentLockedStateView.SetActive(state == SlotState.RentLocked);
        slot.RentOpenedStateView.SetActive(state == SlotState.RentOpened);
        // No state turns this view on, so each change of state hides it.
        slot.CompletedStateView.SetActive(false);

        switch (state)
        {
            case SlotState.Locked or SlotState.Opened or SlotState.Free:
                break;
            case SlotState.Purchaseable:
                slot.OpenAtPlayerLevelLabel.Text = $"{slot.OpenAtPlayerLevel}";
                slot.PriceLabel.Text = $"{GoldIcon} {Amounts.Text(slot.Price)}";
                break;
            case SlotState.RentLocked or SlotState.RentOpened:
                UpdateRentSlotVisual(entity);
                break;
            // An unknown state leaves all the state views hidden and the slot's part in play as it
            // was.
            default:
                Log.Error($"Unknown slot state: {state} for slot index: {slot.Index}");
                return;
        }

        // SetState may be called again with the same state, so the component is added only where
        // it is missing.
        if (isInPlay)
            pools.ActiveSlots.GetOrAdd(entity);
        else
            pools.ActiveSlots.Remove(entity);
    }

    private static SlotStateData Unpriced(SlotState state) => new() { State = state, OpenAtPlayerLevel = NoLevel };
}
