/*
 * Init builds the board and places its coins, and Run then advances it each frame. Play does the
 * game's work in a fixed order: old events go, slots and deals are brought up to date, merge
 * readiness is worked out from the result, and merges end and start. Between boards Play is
 * skipped, so requests and events wait, but marked groups are still destroyed. Saves are requested
 * through a short delay owned by this system, and Destroy cancels those still waiting.
 */
namespace Tarnwick.Game;

/// <summary>Builds the main board, and drives it: new slots, deals, merges, the rent and the saves that follow.</summary>
public sealed partial class MainGameplayBoardSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    /// <summary>Long enough for a merge to have left its new coins in the slot.</summary>
    private const float SaveDelay = 1;

    private static readonly Vector3 BoardPosition = new(0, 0, 5);

    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<BusySlot> busySlotsQuery = null!;
    private readonly EcsQuery<RentSlot> rentSlotsQuery = null!;
    private readonly EcsQuery<StageIndexChangedEvent> stageIndexChangedEventsQuery = null!;
    private readonly EcsQuery<CoinsMovementStartedEvent> coinsMovementStartedEventsQuery = null!;

    private bool IsPlaying => runtimeData.GameplayState == GameplayState.Gameplay;

    private bool IsBetweenBoards =>
        runtimeData.GameplayState is GameplayState.PreparingProcess or GameplayState.LevelCompleting or GameplayState.LevelCompleted;

    public void Init()
    {
        var board = FactoryHelper.Produce(PrefabId.BoardWoodDark2, BoardPosition).Entity;
        // The slot list must be filled before SetupSlots goes through it, and the slots need their
        // states before coins are put in them.
        logic.Board.UpdateBoardPosition(board, isBesideWinStreak: logic.WinStreak.IsUnlocked);
        logic.Board.UpdateSlotsEntities(board);

        var data = gameplayData.Board;
        if (data.IsUseTestInitialSnapshot)
        {
            // The test layout restores no rent, and its coins are placed without validation.
            logic.Board.SetupSlots(data.TestInitialSlotsSnapshot);
            logic.Coins.PrepareCoins(
                data.TestInitialCoinsPacksSnapshot, CoinsPlacementType.AlreadyPlaced, CoinsValidationPolicy.NotValidating);
        }
        else
        {
            logic.Board.SetupSlots(logic.Board.CurrentSlotsSnapshot, saveData.RentSlotTimeLeft);
            logic.Coins.PrepareCoins(TakeStartingCoins(), CoinsPlacementType.AlreadyPlaced, CoinsValidationPolicy.Validating);
        }

        logic.Deal.Setup();
    }

    public void Run()
    {
        if (!IsBetweenBoards)
            Play();

        logic.Board.DestroyMarkedGroups();
        // Cleared at the end of Run, even between boards, so these events do not pile up while
        // Play is skipped.
        coinsMovementStartedEventsQuery.RemoveAllEntities();
    }

    public void Destroy()
    {
        logic.Board.CleanupBoard();
        Tween.StopAll(this);
    }

    /// <summary>
    /// The checkpoint is used once: its flag is cleared as soon as it is read. Stored coins count
    /// only if they hold at least one pack; a null or empty snapshot falls back to the table's
    /// initial coins. For those, a last opened coin of 7 is passed on as 8.
    /// </summary>
    private CoinsPacksSnapshot TakeStartingCoins()
    {
        var stored = runtimeData.Gameplay.IsUseCheckPointCoinsPacksSnapshot
            ? saveData.CheckPointCoinsPacksSnapshot
            : saveData.CoinsPacksSnapshot;
        runtimeData.Gameplay.IsUseCheckPointCoinsPacksSnapshot = false;
        return stored is { PacksPerSlot: [_, ..] }
            ? stored
            : gameplayData.Board.GetInitialCoinsPack(saveData.TableIndex, saveData.LastOpenedCoinNumber + 1);
    }

    private void Play()
    {
        RemoveLastFrameEvents();
        // No rent time is passed, so a rent in progress is read from the slots and moves with its
        // coins if the rent slot changes place.
        if (!stageIndexChangedEventsQuery.IsEmpty())
            logic.Board.SetupSlots(logic.Progress.CurrentProgressStageData.Slots);

        logic.Cage.ProcessCageAndKeys();
        ServeForcedDeals();
        ServePlayerDeal();

        // Must follow the deals, so that coins dealt in this frame count, and precede the lights
        // and merges, which both read the ready slots.
        logic.Coins.RefreshMergeReadyStates();
        logic.Board.UpdateMergeReadyVisual();
        // Runs before StartMerges, so a merge started in this frame is first checked in the next
        // one.
        EndFinishedMerges();
        StartMerges();

        logic.CoinsOffer.Pause(!IsPlaying);
        // Rent time runs only during play, so other states do not use it up.
        if (IsPlaying)
            CountDownRent();
        logic.CoinsMovement.ProcessActiveCoinsSequences();
    }

    private void RemoveLastFrameEvents()
    {
        // Only the component goes here and its entity stays, while ended merges are deleted whole
        // on the next line.
        mergeStartedEventsQuery.RemoveAllComponents<MergeStartedEvent>();
        endedMergesQuery.RemoveAllEntities();
        dealExecutedEventsQuery.RemoveAllEntities();
    }

    private void CountDownRent()
    {
        foreach (var entity in rentSlotsQuery)
        {
            ref var rent = ref pools.RentSlots.Get(entity);
            if (pools.Slots.Get(entity).State == SlotState.RentOpened)
            {
                // With 0.01 left and a frame of 0.016, the time becomes -0.006, and the next frame
                // tries to lock the slot.
                if (rent.RentTimeLeft > 0)
                    rent.RentTimeLeft -= Time.Delta;
                else
                    logic.Board.TryLockRentSlot(entity);
            }

            // Locked rent slots are refreshed too, because their labels also show how many
            // boosters are owned.
            logic.Board.UpdateRentSlotVisual(entity);
        }
    }

    private void SaveSoon(SaveReason reason) => Tween.Delay(SaveDelay, () => SaveProgress(reason), this);

    private void SaveProgress(SaveReason reason)
    {
        // This runs after a delay, when the world may already be gone.
        if (!world.IsDestroyed)
            pools.SaveProgressRequests.NewEntity().Reason = reason;
    }
}
