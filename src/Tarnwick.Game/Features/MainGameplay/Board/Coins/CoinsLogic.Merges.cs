/*
 * Finds the slots that can merge and carries each merge from start to finish.
 * RefreshMergeReadyStates marks the ready slots, and TryMergeCoinsInAllSlots starts their merges
 * and reports them to the curtains, frozen coins and boxes. StartMerge locks a slot and plays the
 * hop and the collapse by timed callbacks, and CompleteMerge then swaps the stack for the new
 * coins, scores them and unlocks the slot. The busy mark spans that whole time and keeps the slot
 * from being marked ready again.
 */
namespace Tarnwick.Game;

// A full slot of one number hops, collapses and leaves a few coins of the next. The other slots stay playable meanwhile.
public sealed partial class CoinsLogic
{
    private const float WarmUpDelay = 0.04f;
    private const float PauseBeforeCollapse = 0.05f;
    private const float ExperienceSpread = 0.1f;
    private const float ExperienceDelay = 0.1f;

    /// <summary>A merge's coins begin as a speck, and their <see cref="FeedbackEffectId.Appear"/> effect grows them.</summary>
    private static readonly Vector3 NewbornScale = new(0.1f, 0.1f, 0.9f);

    /// <summary>
    /// Scratch list, cleared on each pass, which is why the Merge component gets its own copy.
    /// </summary>
    private readonly List<PackedEntity> mergedSlots = new(BoardData.SlotsCount);

    /// <summary>The numbers must match, the types need not: tied coins merge with plain ones.</summary>
    public bool IsSlotContentMergeable(int slotEntity, SlotMergeCheckOptions checkOptions, out CoinTypeAndTier resultTypeAndTier)
    {
        resultTypeAndTier = CoinTypeAndTier.None;
        if (!RequireSlot(slotEntity, "IsSlotContentMergeable"))
            return false;

        ref var slot = ref pools.Slots.Get(slotEntity);
        var edge = GetEdgeCoinInfo(slot);
        if (edge.Type == CoinType.None)
            return false;

        var doCoversSpoil = (checkOptions & SlotMergeCheckOptions.CoveredNotAllowed) != 0;
        for (var index = slot.CoinsEntities.Count - 1; index >= 0; index--)
        {
            // Walks by index rather than with CoinsIn, which would pass over a dead reference and
            // let a stack with an unknown coin count as uniform.
            if (!pools.TryGetCoin(slot, index, out var coin))
                return Refuse($"IsSlotContentMergeable: failed to unpack coin at {index} in slot {slot.Index}.");
            if ((doCoversSpoil && coin.IsCovered) || nonMergeableCoinTypes.Contains(coin.Type) || coin.Tier != edge.Tier)
                return false;
        }

        resultTypeAndTier = edge;
        return true;
    }

    public bool IsSlotFullAndContentMergeable(int slotEntity, SlotMergeCheckOptions checkOptions, out CoinTypeAndTier resultTypeAndTier)
    {
        // Set first because the second check, which would fill it, is skipped when the slot is not
        // full.
        resultTypeAndTier = CoinTypeAndTier.None;
        return IsSlotFull(slotEntity) && IsSlotContentMergeable(slotEntity, checkOptions, out resultTypeAndTier);
    }

    public void RefreshMergeReadyStates()
    {
        foreach (var slotEntity in slotsQuery)
        {
            // A merging slot still holds its full stack until CompleteMerge, so without the busy
            // test it would be marked again. Starting a merge does not take the mark off, so this
            // must run before the next TryMergeCoinsInAllSlots.
            if (pools.ActiveSlots.Has(slotEntity) && !pools.BusySlots.Has(slotEntity) && CanMerge(slotEntity, out _))
                pools.MergeReadySlots.GetOrAdd(slotEntity);
            else
                pools.MergeReadySlots.Remove(slotEntity);
        }
    }

    /// <summary>Starts every ready slot's merge, and tells whether there was one.</summary>
    public bool TryMergeCoinsInAllSlots()
    {
        mergedSlots.Clear();
        foreach (var slotEntity in slotsQuery)
        {
            var isReady = pools.ActiveSlots.Has(slotEntity) && pools.MergeReadySlots.Has(slotEntity);
            if (!isReady || !TryMergeCoinsInSlot(slotEntity, out var tier))
                continue;

            mergedSlots.Add(world.Pack(slotEntity));
            // Curtains are told of each merge by its number, the frozen coins and boxes below just
            // of the total: slots of 4s and 6s give two calls here and one call with 2 to each of
            // those.
            logic.Curtain.UpdateAfterMerge(tier, 1);
        }

        if (mergedSlots.Count == 0)
            return false;

        logic.FrozenCoins.UpdateAfterMerge(mergedSlots.Count);
        logic.BoxCoins.UpdateAfterMerge(mergedSlots.Count);
        world.NewEntityWith(new Merge { MergedSlotsEntities = [.. mergedSlots] }, out var merge);
        pools.MergeStartedEvents.Add(merge);
        return true;
    }

    public bool TryMergeCoinsInSlot(int slotEntity, out int firstCoinTier)
    {
        // Read this only when the method returns true, since the later refusals leave the number
        // set.
        firstCoinTier = 0;
        if (!RequireSlot(slotEntity, "TryMergeSlot") || !CanMerge(slotEntity, out var content))
            return false;

        firstCoinTier = content.Tier;
        var nextTier = content.Tier + 1;
        // With 8 as the highest opened number, merging 8s makes 9s and takes the new-tier count,
        // while merging 5s takes the default one.
        var count = nextTier > GetHighestTier() ? gameplayData.Coins.NewTierMergeCoinsCount : gameplayData.Coins.DefaultMergeCoinsCount;
        if (count < 1)
            return Refuse($"TryMergeSlot: invalid spawnedCount ({count}) for tier {content}.");
        // Checked before anything is touched, so a refusal leaves the slot as it was. The prefab
        // found here travels in the MergeYield to CompleteMerge.
        if (visualPresetsData.GetDefaultCoinVisualData(nextTier) is not { } nextVisual)
            return Refuse($"TryMergeSlot: no visuals for tier {nextTier}. Abort merge.");

        StartMerge(slotEntity, new MergeYield(nextTier, count, nextVisual.PrefabId));
        return true;
    }

    /// <summary>Scores new coins, and holds the experience counter still until their sparks have reached it.</summary>
    public void ProcessExperience(int maxCoinsTier, int nextTier, int coinsToSpawnCount, in Slot slot)
    {
        var currencies = services.UiCollectCurrency;
        // The counter is held before the score is added, or the gain would show ahead of the
        // sparks.
        currencies.EnableResourceFakeCounter(this, ResourceType.Experience);

        var start = logic.Board.GetCoinBasePosition(slot, 0);
        var experience = logic.Progress.AddScoreForMerge(maxCoinsTier, nextTier, coinsToSpawnCount);
        // The upper bound of Rng.Int is exclusive, hence the + 1: a range of 3 to 5 draws from 3
        // up to but not including 6.
        var sparks = Rng.Int(experience.From, experience.To + 1);
        currencies.FlyCurrencyFromWorldPosition(
            ResourceType.Experience, 1, sparks, start, ReleaseCounter, true, ExperienceSpread, ExperienceDelay, 1, null);

        void ReleaseCounter() => currencies.DisableResourceFakeCounter(this, ResourceType.Experience);
    }

    /// <summary>Ripples a slot that is about to merge from the top down. Coins on one rope rise together.</summary>
    public void PlayWaveAnimationIfNeeded(int targetSlotEntity, in Slot targetSlot)
    {
        if (!CanMerge(targetSlotEntity, out _))
            return;

        var (turn, below) = (targetSlot.CoinsEntities.Count, CoinInfo.None);
        foreach (var coin in pools.CoinsIn(targetSlot))
        {
            // The walk goes bottom up with falling turns, and a tied coin equal to the one below,
            // group included, shares its turn. Two plain coins under a tied pair get 3, 2, 1, 1.
            if (coin.Type != CoinType.Tied || coin.Info != below)
                turn--;
            below = coin.Info;
            logic.FeedbackEffect.Play(coin.Entity, FeedbackEffectId.WaveRaise, gameplayData.LookAndFeel.CoinsWaveDurationPerCoin * turn);
        }
    }

    private bool CanMerge(int slotEntity, out CoinTypeAndTier content) =>
        IsSlotFullAndContentMergeable(slotEntity, SlotMergeCheckOptions.CoveredNotAllowed, out content);

    private void StartMerge(int slotEntity, MergeYield yield)
    {
        // A slot can become ready under a lifted block, as when its rainbow coins take their number.
        TryResetSelectionInSlot(slotEntity);
        // Both this mark and IgnoreInputs stay until CompleteMerge removes them.
        pools.BusySlots.Set(slotEntity, new BusySlot { Reason = SlotBusyReason.Merging });
        logic.TiedCoins.DestroyTiedCoinsGroupsInSlot(slotEntity);
        pools.IgnoreInputs.GetOrAdd(slotEntity);

        var warmUp = logic.CoinsMovement.WarmUpBeforeCollapse(slotEntity, WarmUpDelay);
        VibrateLightly();
        logic.Sound.PlaySoundWithTempSource(SoundId.StartMergeCoins);
        // WarmUpBeforeCollapse returns how long the hop takes, so the collapse waits for that and
        // a short pause.
        After(warmUp + PauseBeforeCollapse, slotEntity, Collapse);

        // CollapseToFirstCoin runs at once, and the time it returns is the wait before
        // CompleteMerge.
        void Collapse() => After(logic.CoinsMovement.CollapseToFirstCoin(slotEntity), slotEntity, () => CompleteMerge(slotEntity, yield));
    }

    private void CompleteMerge(int slotEntity, MergeYield yield)
    {
        // Fetched afresh, as a ref local cannot be carried into the delayed callback.
        ref var slot = ref pools.Slots.Get(slotEntity);
        logic.Sound.PlaySoundWithTempSource(SoundId.EndMergeCoins);
        DestroyCoinsBlock(slot.CoinsEntities);
        slot.CoinsEntities.Clear();

        // The merge is scored against the numbers that were open before it.
        var maxCoinsTier = GetHighestTier();
        // Passes the number that was merged, not the new one: 8 when 8s become 9s.
        logic.Deal.TryOpenedCoin(yield.Tier - 1);

        for (var i = 0; i < yield.Count; i++)
        {
            var coin = AddPlainCoin(slot, yield.Tier, yield.PrefabId);
            pools.Coins.Get(coin).VisualRoot.LocalScale = NewbornScale;
            logic.FeedbackEffect.Play(coin, FeedbackEffectId.Appear);
        }

        ProcessExperience(maxCoinsTier, yield.Tier, yield.Count, slot);
        // Unlocked last, once the new stack is in place, so the next refresh judges the new coins.
        pools.BusySlots.Remove(slotEntity);
        pools.IgnoreInputs.Remove(slotEntity);
    }

    /// <summary>The coins that a merge will leave, settled when it starts.</summary>
    private readonly record struct MergeYield(int Tier, int Count, int PrefabId);
}
