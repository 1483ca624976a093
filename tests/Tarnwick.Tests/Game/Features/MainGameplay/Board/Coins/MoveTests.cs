/*
 * Checks which coins leave a slot, where they may land and what happens to the selection, for
 * tapped, free, forced and reversing moves. Tapped moves go through Move and TapSlot, as a
 * player's would, while forced moves and reversals call the coin logic directly. Slot contents
 * change as soon as a move is accepted and the flight follows, so stacks can be compared before
 * CheckBoardAtRest confirms that the coins came to rest in order.
 */
namespace Tarnwick.Tests;

public sealed class MoveTests
{
    /// <summary>
    /// A slot holds ten coins, so of 3x4 only two fit on the eight in 2x1 3x7 and two stay behind.
    /// Tied coins move as their own group, and boxed ones pair with a different number in either
    /// direction.
    /// </summary>
    [Theory]
    [InlineData("2x1 3x3", "", "2x1", "3x3")]
    [InlineData("3x2 2x1 3x1", "3x1", "3x2 2x1", "3x2")]
    [InlineData("3x4", "2x1 3x7", "3x2", "2x1 3x9")] // as many as fit
    [InlineData("tied:3x2 tied:3x3", "", "tied:3x2", "tied:3x3")] // one rope at a time
    [InlineData("tied:3x2 3x1", "", "tied:3x2", "3x1")]
    [InlineData("tied:3x2", "3x1", "", "3x1 tied:3x2")]
    [InlineData("3x2", "tied:3x2", "", "tied:3x2 3x2")]
    [InlineData("3x2", "frozen:3x2", "", "frozen:3x2 3x2")]
    [InlineData("4x2", "boxed:3x2", "", "boxed:3x2 4x2")]
    [InlineData("boxed:3x2", "4x1", "", "4x1 boxed:3x2")]
    public void Top_block_moves_onto_a_slot_that_suits_it(string from, string to, string fromAfter, string toAfter)
    {
        using var game = TestGame.OnBoard(from, to);
        game.Move(0, 1);

        Assert.Equal([fromAfter, toAfter], game.Stacks(0, 1));
        Assert.False(game.HasSelection);
        game.CheckBoardAtRest();
    }

    /// <summary>
    /// 2x1 3x7 has two places free, too few for the four tied coins, and unlike loose coins they do
    /// not split. Frozen coins take their own number but refuse the 4.
    /// </summary>
    [Theory]
    [InlineData("3x4", "4x1")]
    [InlineData("3x1", "2x1 3x9")] // full
    [InlineData("tied:3x4", "2x1 3x7")] // a group moves whole or not at all
    [InlineData("tied:3x2", "4x1")]
    [InlineData("4x1", "frozen:3x2")]
    [InlineData("frozen:3x2", "")] // ice cannot even be lifted
    public void Refused_move_sounds_a_mistake_and_sets_the_coins_down(string from, string to)
    {
        using var game = TestGame.OnBoard(from, to);
        // Listening starts once the board is set, so only sounds from the move onwards are
        // collected.
        var heard = game.Listen();
        game.Move(0, 1).CheckBoardAtRest();

        Assert.Equal([from, to], game.Stacks(0, 1));
        Assert.False(game.HasSelection);
        Assert.Single(heard, "board/refusal");
    }

    [Fact]
    public void Second_tap_on_the_lifted_slot_sets_its_block_down()
    {
        using var game = TestGame.OnBoard("2x1 3x3");
        var heard = game.Listen();

        game.TapSlot(0).CheckBoardAtRest();
        // The 2 lies at index 0 and the lifted 3s at indices 1 to 3.
        Assert.Equal(new Range(1, 3), game.Runtime.Gameplay.SelectedCoinsIndices);

        game.TapSlot(0).CheckBoardAtRest();
        Assert.False(game.HasSelection);
        Assert.Equal(["board/coins-lift", "board/coins-lower"], heard.Where(clip => clip.StartsWith("board/")));
    }

    [Fact]
    public void Coins_can_be_moved_on_before_they_have_landed()
    {
        using var game = TestGame.OnBoard("3x4", "3x1", "");
        game.Move(0, 1);
        // Proves that the coins are still in flight, without which the second move would test
        // nothing.
        Assert.False(game.Logic.Coins.AreAllCoinsInPlace(game.SlotEntity(1)));

        game.Move(1, 2).CheckBoardAtRest();
        Assert.Equal(["", "", "3x5"], game.Stacks(0, 1, 2));
        // A sequence left over from the interrupted flight would show up here.
        Assert.Empty(game.Runtime.Gameplay.ActiveCoinsSequences);
    }

    [Fact]
    public void Free_move_takes_a_buried_block_onto_any_coin_and_the_gap_closes()
    {
        using var game = TestGame.OnBoard("2x1 3x2 4x3", "1x1");
        // Index 1 is the lower coin of the 3x2 block, which travels whole and ignores the number
        // it lands on.
        game.FreeMove(from: 0, coinIndex: 1, to: 1).CheckBoardAtRest();

        Assert.Equal(["2x1 4x3", "1x1 3x2"], game.Stacks(0, 1));
    }

    /// <summary>
    /// Two coins arrive. 4x8 has exactly two places free, 4x9 has one, so there the move needs the
    /// target cleared first or is refused with an error. The order of the arriving coins is kept.
    /// </summary>
    [Theory]
    [InlineData("4x8", false, "", "4x8 2x1 3x1")]
    [InlineData("4x9", true, "", "2x1 3x1")]
    [InlineData("4x9", false, "2x1 3x1", "4x9")]
    public void Forced_move_takes_the_whole_stack_or_nothing(string to, bool isClearing, string fromAfter, string toAfter)
    {
        using var game = TestGame.OnBoard("2x1 3x1", to);
        // A source that keeps its coins marks the refused case, and the error must be announced
        // before the call that logs it.
        if (fromAfter != "")
            game.Log.ExpectError("not enough space in target slot 1 to append 2 coins (free 1)");

        game.Logic.Coins.ForcedMoveCoins(game.SlotEntity(0), game.SlotEntity(1), isClearing);
        Assert.Equal([fromAfter, toAfter], game.CheckBoardAtRest().Stacks(0, 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Forced_move_ends_a_selection_on_either_of_its_slots(int lifted)
    {
        using var game = TestGame.OnBoard("2x2", "3x2");
        game.TapSlot(lifted).Logic.Coins.ForcedMoveCoins(game.SlotEntity(0), game.SlotEntity(1), isClearTargetBeforeMove: false);

        Assert.False(game.CheckBoardAtRest().HasSelection);
    }

    /// <summary>
    /// Blocks swap order but keep their ropes. A stack of one number would look the same, so it
    /// reports false.
    /// </summary>
    [Theory]
    [InlineData("2x2 3x1", "3x1 2x2", true)]
    [InlineData("tied:2x3 3x1 4x2", "4x2 3x1 tied:2x3", true)]
    [InlineData("2x3", "2x3", false)]
    public void Reverse_turns_over_a_stack_of_several_numbers(string stack, string after, bool isReversed)
    {
        using var game = TestGame.OnBoard(stack);

        Assert.Equal(isReversed, game.Logic.Coins.TryProcessReverseAvailableCoins(game.SlotEntity(0)));
        Assert.Equal(after, game.CheckBoardAtRest().Stack(0));
    }
}
