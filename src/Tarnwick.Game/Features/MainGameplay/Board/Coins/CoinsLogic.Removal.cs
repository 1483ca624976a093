namespace Tarnwick.Game;

// Coins leaving the board. A stack loses a coin at once; its object is recycled when the destroy system next runs.
public sealed partial class CoinsLogic
{
    private readonly List<int> cachedCageKeysEntities = new(2);

    /// <summary>Ends the coin's motion and marks it for destruction. Taking it out of its stack is up to the caller.</summary>
    public void DestroyCoin(int coinEntity)
    {
        logic.CoinsMovement.ReleaseCoin(coinEntity);
        pools.DestroyRequests.GetOrAdd(coinEntity);
    }

    /// <inheritdoc cref="DestroyCoin"/>
    public void DestroyCoinsBlock(List<PackedEntity> coinsEntities)
    {
        foreach (var coin in pools.CoinsIn(coinsEntities))
            DestroyCoin(coin.Entity);
    }

    /// <summary>Empties the slot and ends its groups, covers and offer. A key is not lost: it flies to its cage.</summary>
    public void DestroyCoinsInSlot(int slotEntity, bool isWithEffects)
    {
        logic.CoinsOffer.DestroyIfNeeded(slotEntity, CoinsOfferDestroyPolicy.ForcedRemove);

        cachedCageKeysEntities.Clear();
        foreach (var coin in pools.CoinsIn(slotEntity))
        {
            if (isWithEffects)
                factory.Produce(PrefabId.VfxDestroyCoin, coin.Transform.Position);
            if (coin.Type == CoinType.CageKey)
                cachedCageKeysEntities.Add(coin.Entity);
            else
                DestroyCoin(coin.Entity);
        }

        // A released key leaves the stack, so the keys wait for the walk to end.
        foreach (var key in cachedCageKeysEntities)
            logic.Cage.ReleaseCageKey(key);

        logic.HiddenCoins.DestroyHiddenCoinsGroupsIfHiddenCoinsDestroyed();
        logic.TiedCoins.DestroyTiedCoinsGroupsInSlot(slotEntity);
        logic.FrozenCoins.DestroyFrozenCoinsGroupsInSlot(slotEntity);
        logic.BoxCoins.DestroyBoxCoinsGroupsInSlot(slotEntity);
        logic.Covered.DestroyCoveredGroupsInSlot(slotEntity);
        StackOf(slotEntity).Clear();
    }

    /// <summary>Shrinks the coins one after another, empties the slot after the last, and returns how long that takes.</summary>
    public float DestroyCoinsInSlotWithWavedAnimation(int slotEntity)
    {
        if (!pools.Slots.Has(slotEntity))
        {
            Log.Error($"Invalid SlotEntity: {slotEntity}.");
            return 0;
        }

        if (IsSlotEmpty(slotEntity))
            return 0;

        var duration = logic.CoinsMovement.CollapseAsWave(slotEntity);
        After(duration, slotEntity, () => DestroyCoinsInSlot(slotEntity, isWithEffects: false));
        return duration;
    }

    public void DestroyAllCoins()
    {
        foreach (var slotEntity in slotsQuery)
        {
            TryResetSelectionInSlot(slotEntity);
            DestroyCoinsInSlot(slotEntity, isWithEffects: true);
        }
    }

    /// <summary>Takes the coin out of whichever stack holds it, and leaves it alive.</summary>
    public void RemoveCoinFromSlot(int coinEntity)
    {
        foreach (var slotEntity in slotsQuery)
        {
            if (!StackOf(slotEntity).Remove(world.Pack(coinEntity)))
                continue;

            UpdateSlotVisual(slotEntity);
            return;
        }
    }
}
