/*
 * Carries a completed board over to the next one. WinBoard is the coroutine that CheckBoardState
 * starts: it blocks input and saving, lets LevelUp present a new coin, clears the old coins,
 * slides a new board in, deals onto it and shows the win screen. The order matters, because
 * PrepareCoins deals the packs that BeginNextTable has written to the save data during
 * ReplaceBoard. Saving is allowed again only when the new board is complete.
 */
namespace Tarnwick.Game;

public sealed partial class MainGameplayFlowSystem
{
    private const float ConfettiDrop = 5;
    private const float NewCoinsSettleSeconds = 1;

    private readonly object winBlocker = new();
    private readonly EcsQuery<Board> boardsQuery = null!;
    private readonly EcsQuery<PlayFeedbackEffectRequest> playFeedbackRequestsQuery = null!;

    private IEnumerator<Wait> WinBoard()
    {
        services.Ui.DisableInput(winBlocker, InputBlockType.All);
        // This state counts as a pending outcome, so CheckBoardState does not start a second win
        // for the same board.
        runtimeData.NextGameplayState = GameplayState.LevelCompleted;
        logic.Sound.PlayUiSound(SoundId.UIConfetti);
        factory.Produce(PrefabId.VfxConfetti, services.Hud.Transform.Position - Vector3.UnitY * ConfettiDrop);

        // Half an old board and half a new one must never reach the disk.
        runtimeData.IsSaveProgressAvailable = false;
        yield return Wait.For(LevelUp(isWithScreen: false));
        yield return Wait.For(ClearBoard());
        yield return Wait.For(ReplaceBoard());

        logic.Coins.PrepareCoins(saveData.CheckPointCoinsPacksSnapshot, CoinsPlacementType.WithAnimation, CoinsValidationPolicy.Validating);
        yield return Wait.Seconds(NewCoinsSettleSeconds);

        services.Ui.EnableInput(winBlocker, InputBlockType.All);
        // The reward goes into the save data before the save is requested, so the saved new board
        // already carries what is owed.
        ShowWinReward();
        runtimeData.IsSaveProgressAvailable = true;
        RequestSave(SaveReason.NewBoard);
        runtimeData.NextGameplayState = GameplayState.Gameplay;
    }

    /// <summary>One coin a frame, and a rising note for each slot.</summary>
    private IEnumerator<Wait> ClearBoard()
    {
        var pitchStep = 1;
        foreach (var slot in runtimeData.Gameplay.SlotsEntities.ToArray())
        {
            // A copy, since a merge that was under way may still change the stack.
            var coins = pools.Slots.Get(world.Resolve(slot)).CoinsEntities.ToArray();
            // The filter is lazy: it tests a coin just before its turn, so one that vanished
            // during the frames already waited is skipped.
            foreach (var coin in coins.Where(coin => world.TryResolve(coin, out _)))
            {
                logic.FeedbackEffect.Play(coin, FeedbackEffectId.ReplaceCoinOld);
                yield return Wait.Frame;
            }

            // Empty slots do not raise the note. Stacks of 4, 0 and 3 coins play steps 2 and 3,
            // since the step is raised before it is used.
            if (coins.Length > 0)
                logic.Sound.PlaySoundWithTempSource(SoundId.MoveCoin, ++pitchStep);
        }
    }

    private IEnumerator<Wait> ReplaceBoard()
    {
        var look = gameplayData.LookAndFeel;
        var oldBoard = boardsQuery.First();
        var place = TransformOf(oldBoard).Position;
        // Both boards travel the same distance. With place.Z at 0 and an offset of 20, the new
        // board goes from 20 to 0 while the old one goes from 0 to -20.
        var newBoard = factory.Produce(PrefabId.BoardWoodDark2, place + Vector3.UnitZ * look.BoardOffsetZ).Entity;
        // The coins may be destroyed only when no feedback request is left waiting.
        yield return Wait.Until(playFeedbackRequestsQuery.IsEmpty);

        logic.Coins.DestroyAllCoins();
        yield return Wait.Frame;

        var slide = Tween.Sequence()
            .Group(Tween.Position(TransformOf(oldBoard), Axis.Z, place.Z - look.BoardOffsetZ, look.BoardMoveTime, look.BoardMoveEase))
            .Group(Tween.Position(TransformOf(newBoard), Axis.Z, place.Z, look.BoardMoveTime, look.BoardMoveEase));
        yield return Wait.Frame;

        // Done while the slide is running, so the new slots are set up as the board comes in. The
        // old board is destroyed only after the slide, as it is still in view.
        BeginNextTable(newBoard);
        yield return Wait.For(slide);
        pools.DestroyRequests.GetOrAdd(oldBoard);
    }

    private void BeginNextTable(int newBoard)
    {
        // Raised first, because the initial coins below are chosen by the new index.
        saveData.TableIndex++;
        (saveData.ClosedCoinCount, saveData.OpenedSlotsCount, saveData.IsSetInitialSlotsSnapshot) = (0, 0, true);
        saveData.CheckPointCoinsPacksSnapshot =
            gameplayData.Board.GetInitialCoinsPack(saveData.TableIndex, saveData.LastOpenedCoinNumber + 1);
        logic.Deal.UpdateCurrentDealData();

        // The old slots stay in sight while they slide away, but the rules no longer see them.
        foreach (var slot in runtimeData.Gameplay.SlotsEntities.Select(world.Resolve))
        {
            pools.Slots.Remove(slot);
            pools.RentSlots.Remove(slot);
            pools.ActiveSlots.Remove(slot);
        }

        // Must follow the loop above, which still needs the old board's slots in SlotsEntities.
        logic.Board.UpdateSlotsEntities(newBoard);
        logic.Deal.CloseCoins();
        logic.Board.SetupSlots(logic.Board.CurrentSlotsSnapshot, saveData.RentSlotTimeLeft);
    }

    private void ShowWinReward()
    {
        // Owed until the win screen grants it.
        saveData.FinishedLevelReward = Shared<RewardsLookup>.Get().GetFirstResourceValue(RewardId.Win);
        services.Rewards.RegisterReward(RewardId.Win, isIncludeNoAds: false, RewardType.SilverChest);
        services.Ui.ShowScreen(UiScreenType.Win, isForceShown: true);
    }
}
