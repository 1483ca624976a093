/*
 * Keeps the selection as a packed slot entity and a range of stack indices in
 * runtimeData.Gameplay, where a later move can find it. Both kinds of tap end in Select, which
 * records the block and lifts its coins: TrySelectSourceSlot searches from the top of the stack,
 * and TrySelectSourceSlotWithCoinsBlock starts from a given coin. ResetSelection undoes both the
 * record and the lift, while ForgetSelection clears the record alone. The range finders change
 * nothing and answer Range.Invalid when there is no block.
 */
namespace Tarnwick.Game;

// The first tap of a move. It lifts a block: neighbouring, uncovered coins of one type, number and group.
public sealed partial class CoinsLogic
{
    /// <summary>
    /// Resolved afresh at each read; the checks here take EcsEntity.None to mean that nothing is
    /// lifted.
    /// </summary>
    private int SelectedSlot => world.Resolve(runtimeData.Gameplay.SelectedSourceSlotEntity);

    /// <summary>Lifts the block on top of the slot. It never replaces a selection.</summary>
    public void TrySelectSourceSlot(int sourceSlotEntity)
    {
        if (!HasCoinsToSelect(sourceSlotEntity) || pools.MergeReadySlots.Has(sourceSlotEntity))
            return;

        ref var slot = ref pools.Slots.Get(sourceSlotEntity);
        // A covered top has to be refused before the search, because FindEdgeCoinsRange passes
        // over covered coins and would offer a block from beneath them.
        if (GetEdgeCoinInfo(slot).Type == CoinType.Frozen || IsEdgeCoinCovered(slot))
        {
            ShowMistake(slot, WholeStack(slot));
            return;
        }

        var block = FindEdgeCoinsRange(sourceSlotEntity);
        if (!block.IsValid)
            Log.Error($"FindEdgeCoinsRange returned invalid range for slot {sourceSlotEntity} despite HasAnyUncoveredCoins check.");
        else if (SelectedSlot == EcsEntity.None)
            Select(sourceSlotEntity, block);
    }

    /// <summary>The free move's tap: lifts the block around a coin wherever it lies, or the whole cover over it.</summary>
    public void TrySelectSourceSlotWithCoinsBlock(int sourceSlotEntity, int targetCoinEntity)
    {
        if (!HasCoinsToSelect(sourceSlotEntity))
            return;

        if (SelectedSlot != EcsEntity.None)
            logic.CoinsMovement.UnselectCoins(SelectedSlot);
        // A second tap on the lifted slot just sets it down. A tap elsewhere carries the selection
        // over: with slot 3 lifted, a tap on slot 5 lowers the coins of 3, and Select then
        // overwrites the record with 5.
        if (SelectedSlot == sourceSlotEntity)
        {
            runtimeData.Gameplay.SelectedSourceSlotEntity = default;
            return;
        }

        if (!TryFindBlockAround(sourceSlotEntity, targetCoinEntity, out var block))
            return;

        if (CanSelectCoinForFreeMove(targetCoinEntity))
        {
            Select(sourceSlotEntity, block);
            return;
        }

        // The record may still name the slot whose coins were lowered above, so a refused tap has
        // to clear it as well.
        ResetSelection(sourceSlotEntity);
        ShowMistake(pools.Slots.Get(sourceSlotEntity), block);
    }

    /// <summary>Sets the slot's lifted coins down, and tells their type.</summary>
    public CoinType ResetSelection(int slotEntity)
    {
        if (!pools.ActiveSlots.Has(slotEntity))
        {
            Log.Error($"Cannot reset selection for slot {slotEntity} because it is not active.");
            return CoinType.None;
        }

        // The record is cleared whichever slot it names. The type returned lets a caller choose
        // the sound for setting the coins down, with None for silence.
        ForgetSelection();
        return logic.CoinsMovement.UnselectCoins(slotEntity);
    }

    public void TryResetAnySelection()
    {
        if (SelectedSlot != EcsEntity.None)
            ResetSelection(SelectedSlot);
    }

    /// <summary>A selection names stack indices, so it must end before anything but the player's move changes its stack.</summary>
    public void TryResetSelectionInSlot(int slotEntity)
    {
        if (SelectedSlot == slotEntity)
            ResetSelection(slotEntity);
    }

    public bool CanSelectCoinForFreeMove(int coinEntity) => logic.HiddenCoins.CanSelectHiddenCoinForFreeMove(coinEntity);

    /// <summary>The block around the topmost coin that no cover holds.</summary>
    public Range FindEdgeCoinsRange(int slotEntity)
    {
        // With coins 0 to 2 free and 3 to 4 covered, the search starts from coin 2. An empty
        // stack, or one wholly covered, gives Range.Invalid.
        foreach (var coin in pools.CoinsIn(slotEntity).Downward())
        {
            if (!coin.IsCovered)
                return FindContiguousCoinsBlock(slotEntity, coin.Index);
        }
        return Range.Invalid;
    }

    public Range FindContiguousCoinsBlock(int slotEntity, int targetCoinIndex)
    {
        var stack = StackOf(slotEntity);
        if (!pools.TryGetCoin(stack, targetCoinIndex, out var target))
            return Range.Invalid;

        var block = new Range(targetCoinIndex, targetCoinIndex);
        // Both ends of a range are inclusive, so Joins is asked about the coin just beyond each.
        // For tiers 5 5 7 7 7 of one type and group, target index 3 grows down to 2 and up to 4.
        // The walk stops where TryGetCoin finds no coin.
        while (Joins(block.From - 1))
            block.From--;
        while (Joins(block.To + 1))
            block.To++;
        return block;

        bool Joins(int index) =>
            pools.TryGetCoin(stack, index, out var coin)
            && !coin.IsCovered
            && IsSameCoinsBlock(stack[index], target.TypeAndTier, target.Coin.GroupId);
    }

    /// <summary>All that lies under the same cover as this coin, whatever its numbers.</summary>
    public Range FindCoveredCoinsBlock(int slotEntity, int targetCoinIndex) =>
        pools.TryGetCoin(StackOf(slotEntity), targetCoinIndex, out var coin)
        && pools.CoveredGroups.TryGet(logic.Covered.GetCoveredGroupByCoin(coin.Entity), out var group)
            ? new Range(group.StartCoinIndex, group.StartCoinIndex + group.CoinsCount - 1)
            : Range.Invalid;

    /// <summary>
    /// All three parts must agree: two runs of tier 8 with different group ids stay separate
    /// blocks. A coin that no longer resolves matches nothing.
    /// </summary>
    public bool IsSameCoinsBlock(PackedEntity coinPackedEntity, CoinTypeAndTier targetTypeAndTier, int targetGroupId) =>
        pools.Coins.TryResolve(coinPackedEntity, out var coin)
        && pools.Coins.Get(coin).GetInfo() == new CoinInfo(targetTypeAndTier.Type, targetTypeAndTier.Tier, targetGroupId);

    public void PlayMistakeAnimation(in Slot slot) => PlayMistakeAnimation(slot, WholeStack(slot));

    public void PlayMistakeAnimation(in Slot slot, Range coinIndices)
    {
        if (!coinIndices.IsValid)
        {
            Log.Error("PlayMistakeAnimation: invalid range provided");
            return;
        }

        foreach (var coin in pools.CoinsIn(slot, coinIndices))
            logic.FeedbackEffect.Play(coin.Entity, FeedbackEffectId.Mistake);
    }

    private bool HasCoinsToSelect(int slotEntity) =>
        pools.ActiveSlots.Has(slotEntity)
            ? !IsSlotEmpty(slotEntity)
            : Refuse($"Cannot select source slot {slotEntity} because it is not active.");

    private bool TryFindBlockAround(int slotEntity, int coinEntity, out Range block)
    {
        block = Range.Invalid;
        if (!pools.Coins.Has(coinEntity))
            return Refuse($"Cannot select coins block because coin entity {coinEntity} is invalid.");

        var index = GetCoinIndexInSlot(slotEntity, coinEntity);
        if (index < 0)
            return Refuse($"Cannot find coin entity {coinEntity} in slot {slotEntity}.");

        // FindContiguousCoinsBlock will not join covered neighbours, so for a covered coin it
        // would miss the rest of its cover.
        block = pools.CoveredCoins.Has(coinEntity) ? FindCoveredCoinsBlock(slotEntity, index) : FindContiguousCoinsBlock(slotEntity, index);
        return block.IsValid || Refuse($"No valid coins group found for coin at index {index} in slot {slotEntity}.");
    }

    private void Select(int slotEntity, Range block)
    {
        runtimeData.Gameplay.SelectedSourceSlotEntity = world.Pack(slotEntity);
        runtimeData.Gameplay.SelectedCoinsIndices = block;

        // The tap's own line cannot tell whether the board took it, nor what it lifted.
        ref var slot = ref pools.Slots.Get(slotEntity);
        if (pools.TryGetCoin(slot, block.To, out var coin))
            Log.Info($"Lifted {block.Length} of {coin.Tier} from slot {slot.Index}, room for {GetSlotFreeSpace(slotEntity)}");
        logic.CoinsOffer.DestroyIfNeeded(slotEntity, CoinsOfferDestroyPolicy.TryToSave);
        PlayHandlingSound(logic.CoinsMovement.SelectCoins(slotEntity, block), SoundId.SelectCoins, SoundId.SelectBox);
    }

    /// <summary>
    /// Leaves the coins where they are, which suits a forced move, where the lifted coins have
    /// already left the slot.
    /// </summary>
    private void ForgetSelection()
    {
        runtimeData.Gameplay.SelectedSourceSlotEntity = default;
        runtimeData.Gameplay.SelectedCoinsIndices = Range.Invalid;
    }

    private void PlayHandlingSound(CoinType handled, int coinsSound, int boxSound)
    {
        // None means that no coins were lifted or lowered, so there is nothing to sound.
        if (handled != CoinType.None)
            logic.Sound.PlayUiSound(handled == CoinType.Boxed ? boxSound : coinsSound);
    }

    /// <summary>An empty slot can refuse a tap too; it has only the sound to say so.</summary>
    private void ShowMistake(in Slot slot, Range coinIndices)
    {
        logic.Sound.PlayUiSound(SoundId.Mistake);
        if (coinIndices.IsValid)
            PlayMistakeAnimation(slot, coinIndices);
    }
}
