namespace Tarnwick.Game;

// Changing the backdrop, the coins and the tray while a level is on screen.
public sealed partial class UaUtilSystem
{
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<UaSwitchBackgroundRequest> backgroundRequestsQuery = null!;
    private readonly EcsQuery<UaSwitchCoinsRequest> coinsRequestsQuery = null!;
    private readonly EcsQuery<UaSwitchBoardRequest> boardRequestsQuery = null!;
    private readonly EcsQuery<Background> backgroundsQuery = null!;
    private readonly EcsQuery<Board> boardsQuery = null!;
    private readonly EcsQuery<BusySlot> busySlotsQuery = null!;
    private readonly EcsQuery<CageKeyCoin> keysQuery = null!;
    private Routine? boardSwitch;
    private bool isSaveAsked;

    /// <summary>A merge, a level-up or another switch would go on with coins that a rebuild has taken away.</summary>
    private bool IsBoardAtRest =>
        runtimeData is { GameplayState: GameplayState.Gameplay, NextGameplayState: GameplayState.None, IsSaveProgressAvailable: true }
        && runtimeData.Gameplay.ActiveCoinsSequences.Count == 0 && busySlotsQuery.IsEmpty();

    private void ServeBackgroundRequests()
    {
        if (backgroundRequestsQuery.IsEmpty())
            return;

        var scheme = staticData.VisualPresets.BackgroundColorSchemes[runtimeData.Gameplay.BackgroundSchemeIndex];
        foreach (var background in backgroundsQuery)
            pools.Backgrounds.Get(background).Backdrop.Look = scheme.BackgroundMaterial;
        backgroundRequestsQuery.RemoveAllEntities();
    }

    private void ServeBoardAndCoinsRequests()
    {
        if (coinsRequestsQuery.IsEmpty() && boardRequestsQuery.IsEmpty())
            return;

        // Both rebuild the main game's saved coins, which belong on no other board.
        if (runtimeData.GameMode == GameMode.MainGameplay)
        {
            if (!EnsureBoardIsSaved())
                return;

            if (!coinsRequestsQuery.IsEmpty())
            {
                TakeCoinsOff();
                PlaceSavedCoins();
            }

            if (!boardRequestsQuery.IsEmpty())
                boardSwitch = Shared<CoroutineService>.Get().StartRoutine(SwitchBoard());
        }

        coinsRequestsQuery.RemoveAllEntities();
        boardRequestsQuery.RemoveAllEntities();
    }

    /// <summary>Asks for a save of the resting board, and answers true a frame later. An older save would lack the latest deal.</summary>
    private bool EnsureBoardIsSaved()
    {
        var isSaved = isSaveAsked && IsBoardAtRest;
        isSaveAsked = !isSaveAsked && IsBoardAtRest;
        if (isSaveAsked)
            pools.SaveProgressRequests.NewEntity().Reason = SaveReason.Unknown;
        return isSaved;
    }

    private IEnumerator<Wait> SwitchBoard()
    {
        // A save in between would store an empty board.
        (runtimeData.GameplayState, runtimeData.IsSaveProgressAvailable) = (GameplayState.PreparingProcess, false);
        TakeCoinsOff();
        var position = RemoveBoard();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        var scheme = staticData.VisualPresets.BoardColorSchemes[runtimeData.Gameplay.UaBoardColorSchemeIndex];
        logic.Board.UpdateSlotsEntities(FactoryHelper.Produce(scheme.BoardPrefabId, position).Entity);
        logic.Board.SetupSlots(logic.Board.CurrentSlotsSnapshot, saveData.RentSlotTimeLeft);
        PlaceSavedCoins();
        yield return Wait.EndOfFrame;

        (runtimeData.GameplayState, runtimeData.IsSaveProgressAvailable) = (GameplayState.Gameplay, true);
        boardSwitch = null;
    }

    private void AbandonBoardSwitch()
    {
        if (boardSwitch is null)
            return;

        boardSwitch.Stop();
        boardSwitch = null;
        runtimeData.IsSaveProgressAvailable = true;
    }

    /// <summary>Returns where it stood.</summary>
    private Vector3 RemoveBoard()
    {
        var board = boardsQuery.First();
        pools.DestroyRequests.Add(board);
        foreach (var slot in runtimeData.Gameplay.SlotsEntities)
            pools.RentSlots.Remove(world.Resolve(slot));
        runtimeData.Gameplay.SlotsEntities.Clear();
        return pools.Transformables.Get(board).Transform.Position;
    }

    private void TakeCoinsOff()
    {
        logic.Coins.DestroyAllCoins();

        // Keys outlive their stacks, and an old one would keep the rebuilt cage shut for good.
        foreach (var key in keysQuery)
            logic.Coins.DestroyCoin(key);
    }

    private void PlaceSavedCoins() =>
        logic.Coins.PrepareCoins(saveData.CoinsPacksSnapshot, CoinsPlacementType.AlreadyPlaced, CoinsValidationPolicy.NotValidating);
}
