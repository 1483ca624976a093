/*
 * Keeps the list of the board's slots and answers questions about them. UpdateSlotsEntities must
 * run first for a new board: it fills the list in RuntimeData that the lookups here and the setup
 * of the slots go through. Lookups return EcsEntity.None or false when nothing fits, so callers
 * have to check before they use the entity. Each frame the board system refreshes the merge lights
 * and has marked groups destroyed, and CleanupBoard stops the remaining movement when the board
 * goes.
 */
namespace Tarnwick.Game;

/// <summary>Owns the slots of a board: sets them up, opens, sells and rents them, and knows where things stand.</summary>
public sealed partial class MainGameplayBoardLogic : IEcsLogicModule
{
    // A coin within these distances of its slot's middle counts as landed.
    private const float LandedWithinX = 0.15f;
    /// <summary>
    /// Wider than the limit for X because the coins of a slot lie in a row along Z.
    /// </summary>
    private const float LandedWithinZ = 1.25f;

    /// <summary>
    /// The null! values only quiet the nullable checks; these fields must be filled before any
    /// method is called.
    /// </summary>
    private readonly UiData uiData = null!;
    private readonly StagesProgressData stagesProgressData = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly EcsWorld world = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<Slot> slotsQuery = null!;
    private readonly EcsQuery<ActiveSlot> activeSlotsQuery = null!;
    private readonly EcsQuery<RentSlot> rentSlotsQuery = null!;
    private readonly EcsQuery<CoinsOffer> coinsOffersQuery = null!;

    /// <summary>
    /// The list itself is shared, so it is cleared and refilled, not replaced.
    /// </summary>
    private List<PackedEntity> SlotsEntities => runtimeData.Gameplay.SlotsEntities;

    /// <summary>Makes a board's slots the ones that the rules play on.</summary>
    public void UpdateSlotsEntities(int boardEntity)
    {
        ref var board = ref pools.Boards.Get(boardEntity);
        // Logs what is wrong with the board but does not stop it from being used.
        ValidateBoardSlots(board);
        SlotsEntities.Clear();
        SlotsEntities.AddRange(board.SlotEntities.Select(slot => slot.PackedEntity));
    }

    /// <summary>Lights up the full slots whose coins have landed, until their merge begins.</summary>
    public void UpdateMergeReadyVisual()
    {
        foreach (var entity in slotsQuery)
        {
            ref var slot = ref pools.Slots.Get(entity);
            var isBusy = pools.BusySlots.TryGet(entity, out var busy);
            // A ready slot is lit once its coins have landed and goes dark while it merges. A slot
            // that is not ready goes dark only when it is not busy; while busy, it keeps the light
            // it has.
            if (pools.MergeReadySlots.Has(entity))
                slot.MergeReadyView.SetActive(busy.Reason != SlotBusyReason.Merging && HaveCoinsLanded(entity, slot));
            else if (!isBusy)
                slot.MergeReadyView.SetActive(false);
        }
    }

    public void DestroyMarkedGroups()
    {
        logic.CoinsOffer.ProcessCoinsOffersToDestroy();
        logic.HiddenCoins.ProcessHiddenCoinsGroupsToDestroy();
        logic.TiedCoins.ProcessTiedCoinsGroupsToDestroy();
        logic.FrozenCoins.ProcessFrozenCoinsGroupsToDestroy();
        logic.BoxCoins.ProcessBoxCoinsGroupsToDestroy();
        logic.Covered.ProcessCoveredGroupsToDestroy();
    }

    /// <summary>Ends the offers, and stops whatever still moves or waits on the board.</summary>
    public void CleanupBoard()
    {
        // Offers are only marked here, and the call after the loop destroys them. GetOrAdd allows
        // for offers that were already marked.
        foreach (var offer in coinsOffersQuery)
            pools.DestroyRequests.GetOrAdd(offer);
        logic.CoinsOffer.ProcessCoinsOffersToDestroy();

        foreach (var moving in runtimeData.Gameplay.ActiveCoinsSequences)
        {
            // Coins that no longer exist are passed over; the list may still hold them.
            if (pools.Coins.TryResolve(moving, out var coin))
                pools.Coins.Get(coin).MovementSequence.Stop();
        }

        runtimeData.Gameplay.ActiveCoinsSequences.Clear();
        // Tweens are stopped by owner, and each of these modules is passed as the owner of its
        // own.
        foreach (var module in (ReadOnlySpan<object>)[logic.Curtain, logic.Cage, logic.Covered, logic.Coins, logic.CoinsMovement])
            Tween.StopAll(module);
    }

    public int GetOpenedSlotsCount() => activeSlotsQuery.GetEntitiesCount();

    /// <summary>The slot's entity, or <see cref="EcsEntity.None"/>; so also the two queries below.</summary>
    public int GetFirstSlotOnState(SlotState state)
    {
        foreach (var packed in SlotsEntities)
        {
            // The list holds packed references, so a slot that is gone fails to resolve and is
            // skipped.
            if (world.TryResolve(packed, out var entity) && pools.Slots.Get(entity).State == state)
                return entity;
        }

        return EcsEntity.None;
    }

    /// <summary>The next slot in order, if a tap would open it for nothing.</summary>
    public int GetLastFreeSlot() =>
        TryGetSlotAt(saveData.OpenedSlotsCount, out var entity) && pools.Slots.Get(entity).State == SlotState.Free
            ? entity
            : EcsEntity.None;

    /// <summary>
    /// Picks among slots in play with room for at least one coin. The rent slot is left out even
    /// while rented.
    /// </summary>
    public int GetRandomEmptySlotOrWithSpace()
    {
        var candidates = SlotsEntities.Select(world.Resolve)
            .Where(entity => pools.ActiveSlots.Has(entity) && !pools.RentSlots.Has(entity) && logic.Coins.GetSlotFreeSpace(entity) > 0)
            .ToList();
        return candidates.Count > 0 ? candidates.GetRandomElement() : EcsEntity.None;
    }

    /// <summary>False for an index that the board does not have.</summary>
    public bool TryGetSlotAt(int index, out int slotEntity) =>
        world.TryResolve(index >= 0 && index < SlotsEntities.Count ? SlotsEntities[index] : default, out slotEntity);

    private bool HaveCoinsLanded(int slotEntity, in Slot slot)
    {
        // Height is ignored. A coin 0.1 off in X and 1.0 in Z has landed, whatever its Y; at 1.3
        // in Z it has not. Coins that no longer exist are skipped, and a slot without coins counts
        // as landed.
        var middle = TransformOf(slotEntity).Position;
        foreach (var packed in slot.CoinsEntities)
        {
            if (!world.TryResolve(packed, out var coin))
                continue;

            var distance = Vector3.Abs(TransformOf(coin).Position - middle);
            if (distance.X > LandedWithinX || distance.Z > LandedWithinZ)
                return false;
        }

        return true;
    }

    private void ValidateBoardSlots(in Board board)
    {
        const int count = BoardData.SlotsCount;
        if (board.SlotEntities.Length != count)
            Log.Error($"Board slots count mismatch! Board: {board.SlotEntities.Length}, Target: {count}");

        // Collects only valid indices, once each, so whatever is absent at the end is a gap. If
        // three slots were expected and had the indices 0, 1 and 1, the log would name 1 as a
        // duplicate and 2 as missing.
        var seen = new HashSet<int>();
        foreach (var slotObject in board.SlotEntities)
        {
            if (!pools.Slots.TryGet(slotObject.Entity, out var slot))
                Log.Error("Failed to unpack slot entity from board!");
            else if (slot.Index is < 0 or >= count)
                Log.Error($"Slot index out of range! Index: {slot.Index}, Slots count: {count}");
            else if (!seen.Add(slot.Index))
                Log.Error($"Duplicate slot index found: {slot.Index}");
        }

        foreach (var missing in Enumerable.Range(0, count).Except(seen))
            Log.Error($"Missing slot index: {missing}");
    }

    private Transform TransformOf(int entity) => pools.Transformables.Get(entity).Transform;
}
