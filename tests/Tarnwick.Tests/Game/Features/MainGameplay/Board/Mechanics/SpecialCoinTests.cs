/*
 * Plays moves on small boards written as text and compares the settled board, written the same
 * way, with the expected stacks. Stacks read from bottom to top and 5x3 means three coins of
 * number 5, so a move takes the last group. Two tests go beneath the moves: one loads a board
 * straight through PrepareCoins, the other asks the cover logic where a cover may start.
 */
namespace Tarnwick.Tests;

public sealed class SpecialCoinTests
{
    /// <summary>
    /// Ten equal coins merge into two of the next number, so tied:5x3 on 5x7 ends as 6x2. On 4x1
    /// 5x7 it would make eleven coins, and the tied group stays whole in its source rather than
    /// splitting.
    /// </summary>
    [Theory]
    [InlineData("rainbow:0x2", "5x3", "", "5x5")]
    [InlineData("5x2", "4x1 rainbow:0x1", "", "4x1 5x3")] // a rainbow under the landed coins converts too
    [InlineData("rainbow:0x1", "tied:5x2", "", "tied:5x2 5x1")]
    [InlineData("rainbow:0x1", "frozen:5x2", "", "frozen:5x2 rainbow:0x1")]
    [InlineData("rainbow:0x1", "curtain(6,1)[5x4]", "", "curtain(6,1)[5x4] rainbow:0x1")]
    [InlineData("rainbow:0x1", "", "", "rainbow:0x1")]
    [InlineData("hidden:4x2 hidden:5x2 3x1", "", "hidden:4x2 5x2", "3x1")]
    [InlineData("tied:5x3", "5x2", "", "5x2 tied:5x3")]
    [InlineData("tied:5x3", "4x1 5x7", "tied:5x3", "4x1 5x7")]
    [InlineData("tied:5x3", "5x7", "", "6x2")]
    public void Move_resolves_the_special_coins_that_it_touches(string from, string to, string fromAfter, string toAfter)
    {
        using var game = TestGame.OnBoard(from, to, "7x1");

        Assert.Equal([fromAfter, toAfter], game.Move(0, 1).CheckBoardAtRest().Stacks(0, 1));
    }

    /// <summary>
    /// The first move turns ten 2s into 3x2, and the second adds those to 3x8 and makes 4x2. A
    /// curtain counts only merges that make its own number, so curtain(4,1) outlasts the first and
    /// opens on the second.
    /// </summary>
    [Theory]
    [InlineData("frozen(2):5x3", "frozen(1):5x3", "5x3")]
    [InlineData("boxed(2):5x2", "boxed(1):5x2", "5x2")]
    [InlineData("curtain(4,1)[5x4]", "curtain(4,1)[5x4]", "5x4")] // only the second merge makes its number
    [InlineData("curtain(4,2)[5x4]", "curtain(4,2)[5x4]", "curtain(4,1)[5x4]")]
    [InlineData("curtain(3,1)[5x1 frozen(2):4x3]", "5x1 frozen(2):4x3", "5x1 frozen(1):4x3")] // ice waits for the curtain
    [InlineData("curtain(6,1)[5x2 boxed(1):4x2]", "curtain(6,1)[5x2 boxed(1):4x2]", "curtain(6,1)[5x2 boxed(1):4x2]")]
    public void Merges_elsewhere_wear_obstacles_down(string stack, string afterFirst, string afterSecond)
    {
        using var game = TestGame.OnBoard(stack, "2x9", "2x1", "3x8", "7x1");

        Assert.Equal(afterFirst, game.Move(2, 1).CheckBoardAtRest().Stack(0));
        Assert.Equal(afterSecond, game.Move(1, 3).CheckBoardAtRest().Stack(0));
    }

    [Fact]
    public void Ice_and_boxes_show_their_wear_and_are_heard_breaking()
    {
        using var game = TestGame.OnBoard("frozen(2):5x3", "boxed(2):5x3", "2x9", "2x1", "3x8", "7x1");
        var heard = game.Listen();
        game.Move(3, 2).CheckBoardAtRest();
        game.World.GetFirstEntity(out FrozenCoinsVisual ice);
        game.World.GetFirstEntity(out BoxCoinsVisual box);

        Assert.Equal(("1", 2), (ice.CounterLabel.Text, ice.Pieces.Count(piece => piece.IsActive)));
        Assert.Equal(("1", 3), (box.CounterLabel.Text, box.Pieces.Count(piece => piece.IsActive)));
        game.Move(2, 4).CheckBoardAtRest();
        // Assert.Subset takes the larger set first: these four sounds must be among those heard,
        // and others may be too.
        Assert.Subset(heard.ToHashSet(), new HashSet<string> { "board/ice-crack", "board/ice-break", "board/box-hit", "board/box-break" });
    }

    [Theory]
    [InlineData("key(1) 3x2", "")]
    [InlineData("hidden:4x2 key(1) 3x2", "4x2")]
    public void Key_that_is_dug_out_flies_off_and_opens_its_cage(string stack, string after)
    {
        using var game = TestGame.OnBoard("2x1 cage(1)[5x3]", stack, "", "cage(2)[6x3]", "key(2) 7x1");
        Assert.Equal("2x1 cage(1)[5x3]", game.Move(0, 2).CheckBoardAtRest().Stack(0));

        // Taking 3x2 off bares key 1, which opens cage 1. Key 2 still lies under 7x1, so cage 2
        // must stay shut.
        game.Move(1, 2).Settle();

        Assert.Equal(["2x1 5x3", after, "3x2", "cage(2)[6x3]"], game.CheckBoardAtRest().Stacks(0, 1, 2, 3));
    }

    [Fact]
    public void Closing_a_number_ends_its_groups_and_covers_and_uncovers_what_it_buried()
    {
        using var game = TestGame.OnBoard(
            "8x9", "8x1", "tied:3x2 cage(1)[4x3]", "key(1) 5x1", "hidden:5x2 3x1", "curtain(5,1)[3x1 6x3]", "boxed:3x2 4x1",
            "cage(2)[3x1 4x2]", "5x1 key(2) 6x2");

        // Ten 8s become 9x2, which closes number 3. The curtain and cage 2 each held a 3, so both
        // end and key 2 goes as well; cage 1 held only 4s and keeps its key.
        game.Move(1, 0).CheckBoardAtRest();

        Assert.Equal(["cage(1)[4x3]", "key(1) 5x1", "5x2", "6x3", "4x1", "4x2", "5x1 6x2"], game.Stacks(2, 3, 4, 5, 6, 7, 8));
    }

    [Fact]
    public void Key_of_a_cage_that_cannot_be_restored_leaves_its_slot()
    {
        using var game = TestGame.OnBoard("7x1");
        game.Log.ExpectError("Not enough coins in slot (3 < 5)");
        var board = StackNotation.Parse("cage(1)[5x3]", "3x1 key(1) curtain(6,1)[4x4]");
        // Claiming five coins where the slot has three makes the cage fail to restore, which logs
        // the error expected above.
        board.Cages![0].CoinsCount = 5;

        game.Logic.Coins.DestroyAllCoins();
        game.Logic.Coins.PrepareCoins(board, CoinsPlacementType.AlreadyPlaced, CoinsValidationPolicy.Validating);

        Assert.Equal(["5x3", "3x1 curtain(6,1)[4x4]"], game.CheckBoardAtRest().Stacks(0, 1));
    }

    /// <summary>
    /// In 3x2 hidden:4x2 5x3 a cover of four could start at 0 to 3. Start 0 would end on a hidden
    /// coin and start 3 would split the hidden pair, which leaves 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("3x5", false, "0 1")]
    [InlineData("tied:3x2 4x4", false, "0 2")]
    [InlineData("tied:3x2 4x4", true, "2")]
    [InlineData("3x2 hidden:4x2 5x3", false, "1 2")]
    public void Cover_of_four_splits_no_group_and_ends_on_no_hidden_coin(string stack, bool isPlainOnly, string starts)
    {
        using var game = TestGame.OnBoard(stack);
        List<CoverSpawnOption> options = [];

        game.Logic.Covered.CollectCoverOptions(0, 9, [0, 4], [game.SlotEntity(0)], options, isPlainOnly);

        Assert.Equal(starts, string.Join(' ', options.Select(option => option.StartIndex)));
    }
}
