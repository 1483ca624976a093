/*
 * Builds the board from the level data once in Init, then drives it frame by frame in Run and
 * clears it in Destroy. The work itself lies in the logic modules; this class fixes the order in
 * which they are called. Without level data Init logs an error and returns before touching the
 * board.
 */
namespace Tarnwick.Game;

/// <summary>Lays out the board of a calendar level, and drives it.</summary>
public sealed class SingleLevelBoardSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    private readonly RuntimeData runtimeData = null!;
    private readonly VisualPresetsData visualPresetsData = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<CoinsMovementStartedEvent> coinsMovementStartedEventsQuery = null!;
    private readonly EcsQuery<Board> boardsQuery = null!;
    private readonly EcsQuery<Background> backgroundsQuery = null!;

    public void Init()
    {
        if (runtimeData.Gameplay.SingleLevel.CurrentLevelData is not { } level)
        {
            Log.Error("SingleLevelData is not set in RuntimeData.Gameplay!");
            return;
        }

        var board = boardsQuery.First();
        logic.Board.UpdateBoardPosition(board);
        logic.Board.UpdateSlotsEntities(board);
        // SetupSlots may shorten the table by walking the board's SlotEntities, so it comes after
        // UpdateSlotsEntities.
        logic.SingleLevelBoard.SetupSlots(level.SlotsSnapshot);
        logic.Coins.PrepareCoins(level.CoinsPacksSnapshot, CoinsPlacementType.WithAnimation, CoinsValidationPolicy.NotValidating);
        SetupBackgroundMaterial(level.IsHard);
    }

    public void Run()
    {
        logic.Coins.RefreshMergeReadyStates();
        // Reads the merge-ready marks refreshed just above, so a slot that has become full can
        // start completing in the same frame.
        logic.SingleLevelBoard.UpdateSlots();
        logic.CoinsMovement.ProcessActiveCoinsSequences();
        logic.Board.DestroyMarkedGroups();
        coinsMovementStartedEventsQuery.RemoveAllEntities();
    }

    public void Destroy() => logic.Board.CleanupBoard();

    public void SetupBackgroundMaterial(bool isHard)
    {
        var index = runtimeData.Gameplay.BackgroundSchemeIndex;
        // A negative index or one past the end gives null here; the error is logged and the
        // backdrops keep their present look.
        if (visualPresetsData.SingleLevelBackgroundColorSchemes.ElementAtOrDefault(index) is not { } scheme)
        {
            Log.Error($"BackgroundSchemeIndex {index} is out of range for SingleLevelBackgroundColorSchemes.");
            return;
        }

        if ((isHard ? scheme.HardLevelBackgroundMaterial : scheme.NormalLevelBackgroundMaterial) is not { } look)
        {
            Log.Error("Failed to get background material for single level.");
            return;
        }

        foreach (var background in backgroundsQuery)
            pools.Backgrounds.Get(background).Backdrop.Look = look;
    }
}
