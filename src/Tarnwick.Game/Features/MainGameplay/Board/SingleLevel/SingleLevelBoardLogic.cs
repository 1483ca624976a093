/*
 * Sets up the slots of a calendar level and takes them from opened to completed as they fill.
 * SetupSlots is called from the board system's Init, and UpdateSlots on each Run. A merge-ready
 * slot whose coins are at rest goes to StartCompleting, which marks it busy, starts clearing it
 * and sets a delay; when that ends, CompleteSlot changes the state and plays the animation.
 * OpenSlot undoes the result. The methods share slot state and marks through the component pools.
 */
namespace Tarnwick.Game;

/// <summary>The slots of a calendar level. Nothing merges here: a slot that is full of one number is cleared and done with.</summary>
public sealed class SingleLevelBoardLogic : IEcsLogicModule
{
    private const int ShortTableSlots = 10;
    private const float CompletionMargin = 0.015f;
    private const float SealStartScale = 0.25f;

    private readonly EcsWorld world = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<Slot> slotsQuery = null!;
    private readonly EcsQuery<Slot, MergeReadySlot> mergeReadySlotsQuery = null!;
    private readonly EcsQuery<Board> boardsQuery = null!;

    public void SetupSlots(SlotsSnapshot snapshot)
    {
        ValidateSnapshot(snapshot);
        logic.Board.UpdateSlotsBySnapshot(snapshot);
        // Index 10 is the eleventh slot. A snapshot of ten slots yields null there, and null
        // differs from Opened, so the short table is used just as when the eleventh slot exists
        // but is not opened.
        if (snapshot.SlotsStates.ElementAtOrDefault(ShortTableSlots)?.State != SlotState.Opened && boardsQuery.TryGetFirst(out var board))
            ShortenTable(board);
    }

    public void ValidateSnapshot(SlotsSnapshot snapshot)
    {
        if (slotsQuery.GetEntitiesCount() != snapshot.SlotsStates.Length)
            Log.Error($"Slots count mismatch! Board: {slotsQuery.GetEntitiesCount()}, Data: {snapshot.SlotsStates.Length}");
    }

    public void UpdateSlots()
    {
        if (runtimeData.GameplayState == GameplayState.LevelCompleted)
        {
            // This branch runs again on each frame after the win. CompleteSlot returns early for a
            // slot already completed, so its sound and animation are not restarted.
            foreach (var entity in slotsQuery)
            {
                if (pools.Slots.Get(entity).State != SlotState.Locked)
                    CompleteSlot(entity);
            }

            return;
        }

        foreach (var entity in mergeReadySlotsQuery)
        {
            if (logic.Coins.AreAllCoinsInPlace(entity))
                StartCompleting(entity);
        }
    }

    public void CompleteSlot(int slotEntity)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        if (slot.State == SlotState.Completed)
            return;

        slot.State = SlotState.Completed;
        pools.MergeReadySlots.Remove(slotEntity);
        pools.BusySlots.Remove(slotEntity);
        PlayCompleteSlotAnimation(pools.Transformables.Get(slotEntity).Transform, ref slot, PrefabId.VfxCompleteSlot);
    }

    public void PlayCompleteSlotAnimation(Transform slotTransform, ref Slot slot, int vfxPrefabId)
    {
        var (seal, icon, opened) = (slot.CompletedStateView.Transform, slot.CompletedIcon.Transform, slot.OpenedStateView);
        slot.OpenAnimationSequence.Stop();
        slot.CompletedStateView.SetActive(true);
        slot.LockedStateView.SetActive(false);
        seal.LocalScale = icon.LocalScale = new Vector3(SealStartScale);
        // The seal needs 0.25 s and the icon 0.1 + 0.325 = 0.425 s, so the opened view is hidden
        // at the end of the longer one, when the seal has its full size.
        slot.OpenAnimationSequence = Tween.Sequence(target: slotTransform)
            .Chain(Tween.Scale(slotTransform, 0.85f, 0.15f))
            .ChainCallback(() => factory.Produce(vfxPrefabId, slotTransform.Position))
            .Chain(Tween.Scale(slotTransform, 1, 0.25f, Ease.OutBack))
            .Group(Tween.Scale(seal, 1, 0.25f, Ease.OutBack))
            .Group(Tween.Scale(icon, 1, 0.325f, Ease.OutBack, delay: 0.1f))
            .ChainCallback(() => opened.SetActive(false));
        logic.Sound.PlayUiSound(SoundId.CompleteSlot);
    }

    /// <summary>Takes a completion back.</summary>
    public void OpenSlot(int slotEntity)
    {
        ref var slot = ref pools.Slots.Get(slotEntity);
        if (slot.State == SlotState.Opened)
            return;

        // Stopped in mid-bounce, the slot would keep its squeeze.
        slot.OpenAnimationSequence.Stop();
        pools.Transformables.Get(slotEntity).Transform.LocalScale = Vector3.One;
        logic.Board.SetState(slotEntity, ref slot, SlotState.Opened);
        pools.BusySlots.Remove(slotEntity);
        // StartCompleting sets this mark and CompleteSlot leaves it on, so it lasts until the
        // completion is taken back here.
        pools.IgnoreInputs.Remove(slotEntity);
    }

    private void StartCompleting(int slotEntity)
    {
        // A free move may have lifted the stack, and could carry it off while it is being cleared.
        logic.Coins.TryResetSelectionInSlot(slotEntity);

        // The slot may be gone when the delay ends, so the callback keeps a packed handle and
        // resolves it again.
        var packed = world.Pack(slotEntity);
        pools.BusySlots.GetOrAdd(slotEntity).Reason = SlotBusyReason.Completing;
        pools.IgnoreInputs.GetOrAdd(slotEntity);
        // The call starts the clearing at once and returns its length: a wave of 0.6 s completes
        // the slot after 0.615 s.
        Tween.Delay(logic.Coins.DestroyCoinsInSlotWithWavedAnimation(slotEntity) + CompletionMargin, () =>
        {
            if (world.TryResolve(packed, out var entity))
                CompleteSlot(entity);
        });
        // Recorded when the clearing starts, not when it ends. The busy mark set above makes
        // BoostersSystem refuse an undo in between.
        logic.ActionsHistory.Push(new CompleteSlotAction(packed));
    }

    private void ShortenTable(int boardEntity)
    {
        ref var board = ref pools.Boards.Get(boardEntity);
        board.FullTable.SetActive(false);
        board.ShortTable.SetActive(true);
        foreach (var slot in board.SlotEntities.Skip(ShortTableSlots))
            slot.Object.SetActive(false);

        // It stands in the middle of the room that the full table would take.
        var shift = board.FullTable.Transform.Position - board.ShortTable.Transform.Position;
        // With the full table at x = 0 and the short one at x = -2, the board moves by +2.
        pools.Transformables.Get(boardEntity).Transform.Position += shift;
    }
}
