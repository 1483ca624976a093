namespace Tarnwick.Game;

// Coins changing slots. The stacks change at once and only the flight takes time, so a fast player is never refused.
public sealed partial class CoinsLogic
{
    /// <summary>The second tap of a move. It ends the selection, and tells whether any coin has moved.</summary>
    /// <param name="isSuitableCheck">False for the free move, which may lay anything on anything.</param>
    public bool TryMoveCoinsBlockAndResetSelection(int sourceSlotEntity, Range coinIndices, int targetSlotEntity, bool isSuitableCheck)
    {
        var hasMoved = TryMoveBlock(sourceSlotEntity, coinIndices, targetSlotEntity, isSuitableCheck);
        var lowered = ResetSelection(sourceSlotEntity);
        if (targetSlotEntity == sourceSlotEntity)
            PlayHandlingSound(lowered, SoundId.UnselectCoins, SoundId.UnselectBox);
        return hasMoved;
    }

    public bool TryMoveCoinsFromSlotAndResetSelection(int sourceSlotEntity, int targetSlotEntity) =>
        TryMoveCoinsBlockAndResetSelection(sourceSlotEntity, FindEdgeCoinsRange(sourceSlotEntity), targetSlotEntity, isSuitableCheck: true);

    /// <summary>Whether such coins may lie on the slot's top coin. Room is another question.</summary>
    public bool IsTargetSlotSuitable(in Slot targetSlot, CoinTypeAndTier coinsPackTypeAndTier)
    {
        var (pack, top) = (coinsPackTypeAndTier, CoinTypeAndTier.None);
        if (pools.TryGetCoin(targetSlot, targetSlot.CoinsEntities.Count - 1, out var edge))
            top = edge.TypeAndTier;
        else if (targetSlot.CoinsEntities.Count > 0)
            Log.Error($"Failed to unpack edge coin entity in slot {targetSlot.Index}. This should not happen.");

        return (pack.Type, top.Type) switch
        {
            (CoinType.CageKey, _) or (_, CoinType.CageKey) => false,
            (_, CoinType.None or CoinType.Rainbow or CoinType.Boxed) => true,
            (CoinType.Rainbow or CoinType.Boxed, _) => true,
            (CoinType.Tied, _) or (_, CoinType.Tied or CoinType.Frozen) => pack.Tier == top.Tier,
            _ => pack == top,
        };
    }

    /// <summary>Whether these coins move whole or not at all.</summary>
    public bool IsGroupMove(int slotEntity, Range coinIndices, CoinType coinType) =>
        GroupedCoinTypes.Contains(coinType)
        || ItemsCoinTypes.Contains(coinType)
        || logic.Covered.HasCoverInRange(slotEntity, coinIndices.From, coinIndices.Length);

    /// <summary>Moves a whole stack outside the player's rules, as when the rented slot closes or changes its place.</summary>
    public void ForcedMoveCoins(int sourceSlotEntity, int targetSlotEntity, bool isClearTargetBeforeMove)
    {
        ref var source = ref pools.Slots.Get(sourceSlotEntity);
        if (!logic.HiddenCoins.CanAppllyForcedMove(sourceSlotEntity))
        {
            Log.Error($"ForcedMoveCoins: source slot {source.Index} contains Hidden Coins not Covered. Abort.");
            return;
        }

        var block = WholeStack(source);
        if (!block.IsValid || !TryMakeRoom(targetSlotEntity, block.Length, isClearTargetBeforeMove))
            return;

        TryResetSelectionInSlot(targetSlotEntity);
        var isGroup = IsGroupMove(sourceSlotEntity, block, GetEdgeCoinInfo(source).Type);
        var moved = Transfer(sourceSlotEntity, block, targetSlotEntity);
        StartFlight(sourceSlotEntity, targetSlotEntity, moved, isGroup, isForced: true);
        ReviewOffers(sourceSlotEntity, targetSlotEntity);

        // The lifted coins have flown with the rest, so there is nothing to set down.
        if (SelectedSlot == sourceSlotEntity)
            ForgetSelection();
    }

    /// <summary>Lays coins that belong to no stack on a slot. Those that cannot be placed are destroyed.</summary>
    public void TryMoveCoinsFromBlock(PackedEntity targetSlotPackedEntity, List<PackedEntity> coinsEntities)
    {
        if (!CanTakeBlock(targetSlotPackedEntity, coinsEntities.Count, out var target))
        {
            DestroyCoinsBlock(coinsEntities);
            return;
        }

        TryResetSelectionInSlot(target);
        var start = StackOf(target).Count;
        StackOf(target).AddRange(coinsEntities);
        if (logic.Covered.HasCoverInRange(target, start, coinsEntities.Count))
            logic.Covered.UpdateCoveredGroupsInSlot(target, start, start + coinsEntities.Count - 1);
        logic.CoinsMovement.MoveCoinsFromBlock(targetSlotPackedEntity, coinsEntities, start);
    }

    private bool TryMoveBlock(int source, Range block, int target, bool isSuitableCheck)
    {
        if (!pools.ActiveSlots.Has(source) || !pools.ActiveSlots.Has(target))
            return Refuse($"Cannot move coins from slot {source} to slot {target} because one of the slots is not active.");
        if (target == source)
            return false;

        CoinTypeAndTier pack = GetCoinInfo(pools.Slots.Get(source), block.To);
        if (pack.Type == CoinType.None || !block.IsValid)
            return false;

        ref var targetSlot = ref pools.Slots.Get(target);
        var isGroup = IsGroupMove(source, block, pack.Type);
        var free = GetSlotFreeSpace(target);
        var fits = free >= (isGroup ? block.Length : 1);
        var suits = !isSuitableCheck || IsTargetSlotSuitable(targetSlot, pack);
        if (!fits || !suits || WouldBuryKeyUnderCage(source, block, target))
        {
            ShowMistake(targetSlot, WholeStack(targetSlot));
            return false;
        }

        // Of a run that is too long, the top coins go.
        MoveBlock(source, block with { From = Math.Max(block.From, block.To - free + 1) }, target, isGroup);
        return true;
    }

    /// <summary>Only the free move can lift a cage, and a key under one could never be reached.</summary>
    private bool WouldBuryKeyUnderCage(int source, Range block, int target) =>
        logic.Boosters.IsFreeMoveBoosterActive() && logic.Cage.HasCagedCoinInRange(source, block) && logic.Cage.HasCageKeyInSlot(target);

    private void MoveBlock(int source, Range block, int target, bool isGroup)
    {
        var landing = new Range(StackOf(target).Count, StackOf(target).Count + block.Length - 1);
        var moved = Transfer(source, block, target);
        logic.ActionsHistory.Push(new MoveCoinsAction(world.Pack(source), world.Pack(target), block.From, landing));
        VibrateLightly();
        pools.CoinsMovementStartedEvents.NewEntity();

        var flightTime = StartFlight(source, target, moved, isGroup, isForced: false);
        After(flightTime, target, () => logic.RainbowCoins.ResolveRainbowCoinsAfterMove(target));

        // A free move out of the middle of a stack leaves a gap for the coins above it to close.
        logic.CoinsMovement.AnimatePack(source, block.From, StackOf(source).Count - 1);
        ReviewOffers(source, target);
        logic.HiddenCoins.ResolveHiddenCoins(source);
    }

    private List<PackedEntity> Transfer(int source, Range block, int target)
    {
        var moved = StackOf(source).GetRange(block.From, block.Length);
        var targetStart = StackOf(target).Count;
        StackOf(target).AddRange(moved);
        StackOf(source).RemoveRange(block.From, block.Length);
        logic.Covered.UpdateCoveredGroupsInSlot(source, block.From);
        logic.Covered.UpdateCoveredGroupsInSlot(target, targetStart, targetStart + moved.Count - 1);
        return moved;
    }

    private float StartFlight(int source, int target, List<PackedEntity> moved, bool isGroup, bool isForced) =>
        isGroup
            ? logic.CoinsMovement.MoveCoinsGroup(target, moved, moved.Count)
            : logic.CoinsMovement.MoveCoins(source, target, moved.Count, isIgnoringActiveSlotsCheck: isForced);

    private void ReviewOffers(int source, int target)
    {
        logic.CoinsOffer.DestroyIfNeeded(source, CoinsOfferDestroyPolicy.ForcedRemove);
        logic.CoinsOffer.DestroyIfNeeded(target, CoinsOfferDestroyPolicy.TryToSave);
    }

    private bool TryMakeRoom(int target, int count, bool isClearing)
    {
        if (isClearing)
        {
            DestroyCoinsInSlot(target, isWithEffects: true);
            return true;
        }

        var (index, free) = (pools.Slots.Get(target).Index, Math.Max(GetSlotFreeSpace(target), 0));
        return free >= count || Refuse($"ForcedMoveCoins: not enough space in target slot {index} to append {count} coins (free {free}).");
    }

    private bool CanTakeBlock(PackedEntity slot, int count, out int target)
    {
        if (!pools.Slots.TryResolve(slot, out target))
            return Refuse("Cannot move coins from block because target slot entity is invalid.");

        return Math.Max(GetSlotFreeSpace(target), 0) >= count
            || Refuse($"Not enough space in target slot {pools.Slots.Get(target).Index} to move coins from block.");
    }
}
