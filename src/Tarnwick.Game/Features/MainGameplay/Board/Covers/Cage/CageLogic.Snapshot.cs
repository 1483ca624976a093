/*
 * Writes cages together with the places of their keys, and pairs them again on loading. Each saved
 * cage must pass three steps in order: its range is fitted to the stack, its key coin is found,
 * and only then is the cage spawned and the key bound. A cage that fails is logged and skipped,
 * and the sweep at the end of the restore removes the key coins left unbound.
 */
namespace Tarnwick.Game;

public sealed partial class CageLogic
{
    /// <summary>A cage whose key is already on its way is as good as open, and is not written.</summary>
    public CageSnapshot[] CreateSnapshots(IReadOnlyList<CageKeyCoinDto> keys)
    {
        List<CageSnapshot> snapshots = [];
        foreach (var group in cagesQuery)
        {
            var (cover, id) = (pools.CoveredGroups.Get(group), pools.CageGroups.Get(group).Id);
            // Cage and key are matched by id, and the first match wins. A cage whose slot no
            // longer resolves is left out as well.
            if (!pools.Slots.TryResolve(cover.SlotEntity, out var slot) || keys.FirstOrDefault(key => key.CageId == id) is not { } key)
                continue;

            snapshots.Add(new CageSnapshot(
                pools.Slots.Get(slot).Index, cover.StartCoinIndex, cover.CoinsCount, id, key.SlotIndex, key.CoinIndexInSlot));
        }

        return [.. snapshots];
    }

    /// <summary>Must be the last of the covers to be restored: it takes keys out of the stacks, which shifts the saved indices.</summary>
    public override void RestoreFromSnapshot(List<PackedEntity> slotEntities, CoinsPacksSnapshot snapshot)
    {
        // A snapshot without cages still goes on to the sweep below.
        foreach (var saved in snapshot.Cages ?? [])
        {
            if (TryGetSlot(slotEntities, saved.SlotIndex, out var slot))
                SpawnCageFromSnapshot(slotEntities, slot, saved);
            else
                Log.Error($"Failed to restore cage: invalid slot index {saved.SlotIndex}");
        }

        // A key whose cage was dropped could never leave, and would block its slot for good.
        foreach (var slot in slotsQuery)
        {
            // DiscardKey takes coins out during this walk; going downward, a removal shifts only
            // coins already passed.
            foreach (var coin in pools.CoinsIn(slot).Downward())
            {
                // BindKey has given the component to each key whose cage was restored, so a key
                // coin without it has no cage.
                if (coin.Type == CoinType.CageKey && !pools.CageKeyCoins.Has(coin.Entity))
                    DiscardKey(coin.Entity);
            }
        }
    }

    private void SpawnCageFromSnapshot(List<PackedEntity> slotEntities, int slotEntity, CageSnapshot saved)
    {
        // The range may be moved: a start of 5 for 3 coins in a stack of 6 becomes 3. A saved
        // count of 0 or less becomes the default count.
        if (FitSavedRange(slotEntity, saved.StartCoinIndex, saved.CoinsCount, Log.Error) is not { } place)
            return;

        // Looked up before anything is spawned, so a missing key leaves no cage to clean up.
        if (!TryFindSavedKey(slotEntities, saved, out var key))
        {
            Log.Error("Failed to restore Key from Snapshot.");
            return;
        }

        var group = SpawnCage(place, TransformOf(slotEntity).Position, saved.Id);
        if (group == EcsEntity.None)
        {
            Log.Error("Failed to spawn cage.");
            return;
        }

        // The id is read back from the group, since a saved id of 0 or less is replaced by a free
        // one in SpawnCage.
        BindKey(key, pools.CageGroups.Get(group).Id);
        PlaceRestoredVisual(group);
    }

    /// <summary>
    /// Use the key only when this gives true: if the coin found is of another type, the out value
    /// still holds that coin.
    /// </summary>
    private bool TryFindSavedKey(List<PackedEntity> slotEntities, CageSnapshot saved, out int key)
    {
        key = EcsEntity.None;
        var (slot, index) = (saved.KeySlotIndex, saved.KeyCoinIndexInSlot);
        if (!TryGetSlot(slotEntities, slot, out var slotEntity))
            return Refuse($"invalid slot index {slot}");

        var stack = pools.Slots.Get(slotEntity).CoinsEntities;
        if (index < 0 || index >= stack.Count)
            return Refuse($"invalid coin index {index} in slot {slot}");
        if (!pools.Coins.TryResolve(stack[index], out key))
            return Refuse($"coin entity is invalid at index {index}");
        return pools.Coins.Get(key).Type == CoinType.CageKey || Refuse($"coin at index {index} in slot {slot} is not a CageKey");

        // Gives false in every case, so that a check can log and return in one expression.
        static bool Refuse(string reason)
        {
            Log.Error($"Failed to restore key: {reason}");
            return false;
        }
    }
}
