/*
 * Checks that undo restores the board after moves, clearings, reveals and reversals. Recording
 * switches the history on once the stacks are laid, so that later actions are recorded, and Undo
 * posts requests and runs an undo system over them. Some tests push an action by hand to stand for
 * an event that the board does not produce there. Each helper returns the game, so stacks can be
 * read straight after the undo.
 */
namespace Tarnwick.Tests;

public sealed class UndoTests
{
    [Fact]
    public void Each_request_takes_back_one_move_until_the_history_is_empty()
    {
        using var game = Recording("2x1 3x4", "2x1 3x7", "");
        game.Move(0, 1).Move(0, 2).Move(0, 3);
        // Two of the four 3s fit on slot 1, the other two go to slot 2, and the bared 2 goes to
        // slot 3.
        Assert.Equal(["", "2x1 3x9", "3x2", "2x1"], game.Stacks(0, 1, 2, 3));

        Assert.Equal(["2x1", "2x1 3x9", "3x2", ""], Undo(game).Stacks(0, 1, 2, 3));
        // Two moves are left for three requests; the surplus one must do nothing and still be
        // consumed.
        Assert.Equal(["2x1 3x4", "2x1 3x7", "", ""], Undo(game, requests: 3).Stacks(0, 1, 2, 3));
        Assert.True(game.World.Filter<UndoBoardRequest>().IsEmpty());
    }

    [Fact]
    public void Moves_made_before_the_history_is_enabled_stay()
    {
        using var game = TestGame.OnBoard("3x2", "");
        game.Move(0, 1).Logic.ActionsHistory.SetEnabled(true);

        Assert.Equal(["", "3x2"], Undo(game).Stacks(0, 1));
    }

    [Fact]
    public void Block_returns_into_the_middle_of_its_stack()
    {
        using var game = Recording("2x1 3x2 4x1", "1x1");
        game.FreeMove(from: 0, coinIndex: 1, to: 1).Settle();

        Assert.Equal(["2x1 3x2 4x1", "1x1"], Undo(game).Stacks(0, 1));
    }

    [Fact]
    public void Undo_sets_a_lifted_block_down_before_it_buries_it()
    {
        using var game = Recording("2x2 3x2", "", "");
        game.Move(0, 1).TapSlot(0);

        // The returning 3x2 lands on the lifted 2x2. A surviving selection would point at buried
        // coins.
        Assert.False(Undo(game).HasSelection);
        Assert.Equal(["2x2", "", "3x2"], game.Move(0, 2).Stacks(0, 1, 2));
    }

    [Fact]
    public void Block_returns_to_a_stack_that_has_lost_a_coin_since()
    {
        using var game = Recording("2x1 3x2", "");
        // The block came from above one coin that is now gone, so its old position lies beyond the
        // empty stack and it must land at the bottom.
        game.Move(0, 1).Logic.Coins.DestroyCoinsInSlot(game.SlotEntity(0), isWithEffects: false);

        Assert.Equal(["3x2", ""], Undo(game).Stacks(0, 1));
    }

    [Fact]
    public void Cleared_slot_is_refilled_and_the_move_that_filled_it_is_taken_back_in_one_undo()
    {
        using var game = Recording("3x4", "3x6");
        var slot = game.Move(0, 1).SlotEntity(1);
        // Pushed while the ten coins still lie in the slot, before they are destroyed. A single
        // request then takes back both this action and the move beneath it.
        game.Logic.ActionsHistory.Push(new CompleteSlotAction(game.World.Pack(slot)));
        game.Logic.Coins.DestroyCoinsInSlot(slot, isWithEffects: false);

        Assert.Equal(["3x4", "3x6"], Undo(game).Stacks(0, 1));
    }

    [Fact]
    public void Revealed_coins_are_hidden_again_with_the_move_that_revealed_them()
    {
        using var game = Recording("hidden:2x2 3x1", "");
        game.Move(0, 1).Settle();
        Assert.Equal(["2x2", "3x1"], game.Stacks(0, 1));

        Assert.Equal(["hidden:2x2 3x1", ""], Undo(game).Stacks(0, 1));
        // Moving the 3 again must reveal the coins again, so the undo restored working hidden
        // coins and not just their look.
        Assert.Equal("2x2", game.Move(0, 1).Settle().Stack(0));
    }

    [Fact]
    public void Undo_of_a_reverse_stops_there()
    {
        using var game = Recording("3x2", "2x1 3x1");
        var slot = game.Move(0, 1).SlotEntity(1);
        game.Logic.Coins.TryProcessReverseAvailableCoins(slot);
        game.Logic.ActionsHistory.Push(new ReverseBoosterAction(game.World.Pack(slot)));

        // Only the order is restored: the two moved 3s stay in slot 1, unlike with a cleared slot,
        // where the move goes back as well.
        Assert.Equal(["", "2x1 3x3"], Undo(game).Stacks(0, 1));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static TestGame Recording(params string[] stacks)
    {
        var game = TestGame.OnBoard(stacks);
        game.Logic.ActionsHistory.SetEnabled(true);
        return game;
    }

    /// <summary>The main board has no undo system of its own, so one is lent to it.</summary>
    private static TestGame Undo(TestGame game, int requests = 1)
    {
        // The system is built by hand, so its queries and both logic objects must be injected
        // before Run.
        var system = EcsInjectionUtils.InjectQueries(new UndoSystem(), game.World);
        EcsInjectionUtils.Inject(system, game.Logic.ActionsHistory, typeof(ActionsHistoryLogic));
        EcsInjectionUtils.Inject(system, game.Logic.Coins, typeof(CoinsLogic));

        for (var i = 0; i < requests; i++)
            game.World.NewEntityWith<UndoBoardRequest>();
        // One run handles all waiting requests, after which the board is brought to rest.
        system.Run();
        return game.CheckBoardAtRest();
    }
}
