/*
 * Keeps cages and keys in pairs that are joined only by an id, found by searching the live
 * entities. ProcessCageAndKeys first clears whatever has lost its partner, then sends keys at the
 * edge of idle slots to their cages. A cage opens through the same rule: once its key has arrived
 * and is gone, the cage has no key and is marked for destruction. The cage and key queries leave
 * out marked entities, so these count as gone.
 */
namespace Tarnwick.Game;

/// <summary>Covers that a key opens. A cage and its key share an id, and neither outlives the other.</summary>
public sealed partial class CageLogic : CoverLogic
{
    private readonly EcsQuery<Slot, ActiveSlot>.Exc<BusySlot> idleSlotsQuery = null!;
    private readonly EcsQuery<Slot> slotsQuery = null!;
    private readonly EcsQuery<CageGroup>.Exc<DestroyRequest> cagesQuery = null!;
    private readonly EcsQuery<CageKeyCoin>.Exc<DestroyRequest> keysQuery = null!;

    protected override CoverType CoverType => CoverType.Cage;

    protected override CoverData Data => gameplayData.Cage;

    /// <summary>
    /// Spawns only the cage. Its key must be bound to the same id before the next
    /// ProcessCageAndKeys, or the cage is cleared as unpaired.
    /// </summary>
    public void ApplyCoverToSlot(int slotEntity, int startIndex, int coinsCount, Vector3 spawnPosition, int cageId)
    {
        if (FitDealtRange(slotEntity, startIndex, coinsCount) is not { } place)
            return;
        if (SpawnCage(place, spawnPosition, cageId) is var group and not EcsEntity.None)
            MoveVisualFromSpawn(group);
    }

    /// <summary>
    /// Gives the lowest id no live cage uses: with 1, 2 and 4 taken, it gives 3. A cage marked for
    /// destruction has already freed its id.
    /// </summary>
    public int GetNextAvailableCageId()
    {
        var id = 1;
        while (FindCage(id) != EcsEntity.None)
            id++;
        return id;
    }

    public void ProcessCageAndKeys()
    {
        // Runs first, so that a key at the edge whose cage is gone is discarded rather than tried
        // for release.
        DestroyUnpairedCagesAndKeys();
        TryReleaseEdgeKeys();
    }

    /// <summary>Sends the key off to its cage. It counts as the cage's key until it arrives.</summary>
    public void ReleaseCageKey(int keyEntity)
    {
        // A key that is unbound, or whose cage cannot be found, stays in its slot.
        if (!pools.CageKeyCoins.TryGet(keyEntity, out var key) || GetCageGroupPositionById(key.CageId) is not { } target)
            return;

        var transform = TransformOf(keyEntity);
        logic.Coins.RemoveCoinFromSlot(keyEntity);
        logic.CoinsMovement.MoveKeyCoinToCageAndDestroy(keyEntity, transform, transform.Position, target);
    }

    /// <summary>
    /// The place of the visual, not of the coins, so it can still be changing while the cage flies
    /// in. Null when there is no such cage.
    /// </summary>
    public Vector3? GetCageGroupPositionById(int cageId) =>
        FindCage(cageId) is var cage and not EcsEntity.None && VisualOf(cage) is var visual and not EcsEntity.None
            ? TransformOf(visual).Position
            : null;

    public bool HasCageKeyInSlot(int slotEntity) => pools.CoinsIn(slotEntity).Any(coin => pools.CageKeyCoins.Has(coin.Entity));

    /// <summary>
    /// An invalid range gives false before the stack is read, and other kinds of cover do not
    /// count.
    /// </summary>
    public bool HasCagedCoinInRange(int slotEntity, Range range) =>
        range.IsValid && pools.CoinsIn(pools.Slots.Get(slotEntity), range)
            .Any(coin => pools.CoveredCoins.TryGet(coin.Entity, out var covered) && covered.CoverType == CoverType.Cage);

    /// <summary>Pairs a key coin with a cage, and gives it the colour of that cage's lock.</summary>
    public void BindKey(int keyEntity, int cageId)
    {
        // Set replaces an earlier pairing, so a key belongs to one cage at a time. Without a
        // material for the id the key keeps its look.
        pools.CageKeyCoins.Set(keyEntity, new CageKeyCoin { CageId = cageId });
        if (visualPresetsData.GetCageKeyMaterial(cageId) is { } material)
            ApplyMaterialToKeyCoin(keyEntity, material);
    }

    public void ApplyMaterialToKeyCoin(int coinEntity, Material material)
    {
        if (!pools.Coins.TryGet(coinEntity, out var coin))
            return;

        foreach (var renderer in coin.VisualRoot.Object.FindAllInTree<MeshRenderer>())
            renderer.Material = material;
    }

    private int SpawnCage(CoverSpawnOption place, Vector3 spawnPosition, int cageId)
    {
        // An id of 0 or less asks for a free one.
        var id = cageId > 0 ? cageId : GetNextAvailableCageId();
        var group = SpawnCover(place, visualPresetsData.GetCagePrefabId(place.CoinsCount), spawnPosition);
        // Leaves before the id is attached, so a failed spawn takes no id.
        if (group == EcsEntity.None)
            return group;

        pools.CageGroups.Add(group, new CageGroup { Id = id });
        if (visualPresetsData.GetCageMaterial(id) is { } material)
            ApplyColorToCageLock(VisualOf(group), material);
        return group;
    }

    private void ApplyColorToCageLock(int visual, Material material) => pools.CageVisuals.Get(visual).Renderer.Material = material;

    /// <summary>
    /// Works both ways: a cage without a key is only marked, while a key without a cage is also
    /// taken out of its stack.
    /// </summary>
    public void DestroyUnpairedCagesAndKeys()
    {
        foreach (var cage in cagesQuery)
        {
            if (!HasKey(pools.CageGroups.Get(cage).Id))
                pools.DestroyRequests.GetOrAdd(cage);
        }

        foreach (var key in keysQuery)
        {
            if (FindCage(pools.CageKeyCoins.Get(key).CageId) == EcsEntity.None)
                DiscardKey(key);
        }
    }

    private void TryReleaseEdgeKeys()
    {
        foreach (var slot in idleSlotsQuery)
        {
            var edge = logic.Coins.GetEdgeCoinInSlot(pools.Slots.Get(slot));
            // A key still in motion is left for a later pass, so that its flight to the cage does
            // not start on top of another movement.
            if (!pools.Coins.TryGet(edge, out var coin) || coin.Type != CoinType.CageKey || coin.MovementSequence.IsAlive)
                continue;

            logic.Coins.TryResetSelectionInSlot(slot);
            ReleaseCageKey(edge);
            // Comes after the key has left, when another coin may be at the edge.
            logic.HiddenCoins.ResolveHiddenCoins(slot);
        }
    }

    /// <summary>A useless key may lie anywhere in a stack, so the stack closes up behind it.</summary>
    private void DiscardKey(int keyEntity)
    {
        // Found first, while the coin is still listed in its stack.
        var slot = logic.Coins.FindSlotOfCoin(keyEntity);
        logic.Coins.DestroyCoin(keyEntity);
        // A key already released belongs to no slot, so there is no stack to close.
        if (slot == EcsEntity.None)
            return;

        logic.Coins.TryResetSelectionInSlot(slot);
        logic.Coins.RemoveCoinFromSlot(keyEntity);
        // Covers remember a start index, which the removal can shift, so they are updated before
        // the stack is animated.
        logic.Covered.UpdateCoveredGroupsInSlot(slot, 0);
        // The last index is taken after the removal: 5 coins left give 0 to 4.
        logic.CoinsMovement.AnimatePack(slot, 0, pools.Slots.Get(slot).CoinsEntities.Count - 1, false, 0, null, null, false);
        logic.HiddenCoins.ResolveHiddenCoins(slot);
    }

    private int FindCage(int cageId)
    {
        foreach (var cage in cagesQuery)
        {
            if (pools.CageGroups.Get(cage).Id == cageId)
                return cage;
        }

        return EcsEntity.None;
    }

    private bool HasKey(int cageId)
    {
        foreach (var key in keysQuery)
        {
            if (pools.CageKeyCoins.Get(key).CageId == cageId)
                return true;
        }

        return false;
    }
}
