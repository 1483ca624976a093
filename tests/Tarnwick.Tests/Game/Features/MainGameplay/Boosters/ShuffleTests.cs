/*
 * Checks how the shuffle booster sorts a board into new stacks: what is gathered, what is lost,
 * and when it is refused. Start lays out the board and gives two shuffles, so a single use leaves
 * one. The order of the resulting slots is not fixed, so the tests sort the stacks or search among
 * them. Boards with special coins are also restarted, to show that the shuffled state can be saved
 * and loaded.
 */
namespace Tarnwick.Tests;

public sealed class ShuffleTests
{
    [Fact]
    public void Plain_coins_are_stacked_by_number_and_the_lowest_are_lost()
    {
        // There are six numbers for five slots. Counted over the board they are 2x3, 3x4, 4x4,
        // 5x5, 6x6 and 7x5, so the twos, being lowest, find no slot.
        using var game = Start("2x2 7x3", "3x3 6x4", "4x4 7x2", "5x5 2x1", "6x2 3x1");
        game.TapSlot(0).Settle().TapBooster(BoosterType.Shuffle);
        Assert.Equal(InputBlockType.All, game.Screens.DisabledInputTypes);
        // Slot 0 was picked up before the press, and that selection must not outlive the coins it
        // pointed at.
        Assert.False(game.World.IsAlive(game.Runtime.Gameplay.SelectedSourceSlotEntity));

        game.WaitForInput().CheckBoardAtRest();
        Assert.Equal(["3x4", "4x4", "5x5", "6x6", "7x5"], game.Stacks(0, 1, 2, 3, 4).Order());
        Assert.Equal(1, game.Runtime.Boosters[BoosterType.Shuffle]);
    }

    [Fact]
    public void A_full_stack_merges_and_a_thin_slot_is_topped_up_from_what_found_no_room()
    {
        using var game = Start("6x5 7x1", "6x5 2x2", "5x3", "4x3", "3x3");
        game.TapBooster(BoosterType.Shuffle);

        // The sixes fill one slot and still claim a second. That one and the lone seven's take the two numbers left without a slot.
        var stacks = game.Stacks(0, 1, 2, 3, 4).Order().ToArray();
        Assert.Equal(["4x3", "5x3", "6x10"], stacks[1..4]);
        // Either the twos or the threes may be the ones laid on the lone seven, so both outcomes
        // count as right.
        Assert.Contains((stacks[0], stacks[4]), new[] { ("3x3", "7x1 2x2"), ("2x2", "7x1 3x3") });
        game.WaitForInput().CheckBoardAtRest();
        // The ten sixes have merged into two sevens.
        Assert.Contains("7x2", game.Stacks());
    }

    [Theory]
    [InlineData("hidden:5x2 6x1 | tied:5x2 | frozen:6x2 | boxed(2):4x2 | 7x3", "hidden:5x2 2x1", "tied:5x2", "frozen:6x2", "boxed(2):4x2")]
    [InlineData("4x2 curtain(7,2)[5x4] | cage(1)[6x3] 4x1 | key(1) 7x4", "curtain(7,2)[5x4]", "cage(1)[6x3]", "key(1) ")]
    [InlineData("3x2 curtain(7,2)[tied:5x2 4x2] | 7x3", "curtain(7,2)[tied:5x2 4x2]")]
    public void Special_coins_and_covers_get_slots_of_their_own(string board, params string[] bottoms)
    {
        // The board is filled up with empty slots to eight, which leaves room for each special
        // group to get a slot.
        using var game = Start([.. board.Split(" | ").Concat(Enumerable.Repeat("", 8)).Take(8)]);
        var stacks = game.TapBooster(BoosterType.Shuffle).WaitForInput().CheckBoardAtRest().Stacks();
        // Only the bottom of a stack is compared, since plain coins may land on top. Each expected
        // bottom must begin exactly one stack.
        Assert.All(bottoms, bottom => Assert.Single(stacks, stack => stack.StartsWith(bottom, StringComparison.Ordinal)));
        AssertSurvivesRestart(game);
    }

    [Theory]
    [InlineData("tied:5x2 tied:6x2 | tied:4x2 7x3 | frozen:6x2 | boxed(1):4x2 rainbow:0x2 | "
        + "cage(1)[6x3] key(2) 7x1 | cage(2)[5x3] key(1) 3x3", 3)]
    [InlineData("cage(1)[6x3] | cage(2)[5x3] | key(1) key(2) 7x3 | rainbow:0x3 | curtain(7,1)[4x4]", 0)]
    public void Special_coins_beyond_half_the_board_are_destroyed_with_their_partners(string board, int groupsLeft)
    {
        using var game = Start(board.Split(" | "));
        game.TapBooster(BoosterType.Shuffle).WaitForInput().CheckBoardAtRest();
        Assert.Equal(groupsLeft, game.World.Filter<CoinsGroup>().Count);
        // Cages and keys are counted together, so neither may stay behind without the other.
        Assert.Equal(0, game.World.Filter<CageGroup>().Count + game.World.Filter<CageKeyCoin>().Count);
        AssertSurvivesRestart(game);
    }

    [Fact]
    public void A_rented_slot_keeps_its_coins()
    {
        using var game = TestGame.OnBoard(save => save.StandAt(9), "5x3", "5x2 6x3");
        game.Owning(BoosterType.Shuffle, 1).Owning(BoosterType.RentSlot, 1);
        var rent = game.Pools.Slots.Get(game.World.Filter<RentSlot>().First()).Index;
        // The first tap on the rented slot spends the RentSlot booster, and only then can the
        // fives move there. The shuffle leaves those three alone and gathers the other two fives
        // elsewhere, rather than making one stack of five.
        game.TapSlot(rent).Settle().Move(0, rent).Settle().TapBooster(BoosterType.Shuffle).WaitForInput().CheckBoardAtRest();
        Assert.Equal("5x3", game.Stack(rent));
        Assert.Contains("5x2", game.Stacks());
    }

    [Fact]
    public void A_shuffle_is_refused_while_a_merge_runs()
    {
        using var game = Start("6x6", "6x4", "7x1");
        game.Move(1, 0).WaitUntil(() => !game.World.Filter<BusySlot>().IsEmpty());
        // The request goes straight into the world, past the button, so the refusal has to come
        // from the logic that handles it. The merge then ends as usual with ten sixes becoming
        // 7x2, and both shuffles are still held.
        game.World.NewEntityWith(new ActivateBoosterRequest { BoosterType = BoosterType.Shuffle });
        Assert.Equal(["7x2", "", "7x1"], game.CheckBoardAtRest().Stacks(0, 1, 2));
        Assert.Equal(2, game.Runtime.Boosters[BoosterType.Shuffle]);
    }

    private static TestGame Start(params string[] stacks) => TestGame.OnBoard(stacks).Owning(BoosterType.Shuffle, 2);

    private static void AssertSurvivesRestart(TestGame game)
    {
        var stacks = game.Stacks();
        using var again = game.Restart().EnterMainGameplay();
        Assert.Equal(stacks, again.CheckBoardAtRest().Stacks());
    }
}
