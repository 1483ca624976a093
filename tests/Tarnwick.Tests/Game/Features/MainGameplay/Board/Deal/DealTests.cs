/*
 * Tests how fresh coins are dealt onto the five open slots and what a newly opened number does to
 * the board and the save. StandAt sets the highest number reached, Deal asks for a deal, and
 * ForcedDealCoins places reward coins directly. Runs flattens the board into blocks of one number,
 * so results can be judged without knowing which slot received them.
 */
namespace Tarnwick.Tests;

public sealed class DealTests
{
    /// <summary>
    /// Ten coins of two numbers: full, yet unable to merge.
    /// </summary>
    private const string Full = "1x5 2x5";

    /// <summary>
    /// Four of five slots receive a run. With 2 open, both numbers come twice; with 5 open, 1 to 4
    /// are dealt and 5 is not.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 1, 2, 2 }, 2, 1)]
    [InlineData(4, new[] { 1, 2, 3, 4 }, 4, 1)]
    [InlineData(5, new[] { 1, 2, 3, 4 }, 4, 3)]
    public void A_deal_spares_one_slot_and_gives_the_open_numbers_in_turn(int highest, int[] numbers, int scarce, int scarceCount)
    {
        using var game = TestGame.OnBoard(save => save.StandAt(highest));

        var runs = Runs(game.Deal().CheckBoardAtRest());

        Assert.Equal(numbers, runs.Select(run => run.CoinTier).Order());
        Assert.All(runs.Where(run => run.CoinTier == scarce), run => Assert.Equal(scarceCount, run.Count));
        Assert.All(runs.Where(run => run.CoinTier != scarce), run => Assert.InRange(run.Count, 3, 5));
    }

    [Fact]
    public void A_cage_that_ends_with_its_number_leaves_no_key_in_the_check_point()
    {
        using var game = TestGame.OnBoard("9x4", "9x6", "cage(1)[4x3]", "5x1 key(1) 6x2");

        game.Move(0, 1).WaitForScreen<LevelUpScreen>();

        // Read while the level-up screen is up: slot 3 must be stored without its key.
        Assert.Equal("5x1 6x2", StackNotation.Write(game.Save.CheckPointCoinsPacksSnapshot, 3));
        game.CheckBoardAtRest();
    }

    [Fact]
    public void The_last_slot_with_room_is_filled_to_the_brim_and_no_further()
    {
        using var game = TestGame.OnBoard(Full, Full, "2x9", Full, Full);

        // Only one place is free, so the first deal adds one coin and the second changes nothing.
        Assert.Equal([Full, Full, "2x9 1x1", Full, Full], game.Deal().Deal().CheckBoardAtRest().Stacks(0, 1, 2, 3, 4));
    }

    [Fact]
    public void Deals_asked_for_during_a_merge_wait_for_it_and_count_as_one()
    {
        using var game = TestGame.OnBoard(save => save.StandAt(5), "1x4", "1x6");
        game.Move(1, 0).WaitUntil(() => game.Pools.BusySlots.Has(game.SlotEntity(0)));

        game.Deal().Deal();
        Assert.Equal(["", "", "", ""], game.Stacks(1, 2, 3, 4));

        // The merged coins form a run too, so five leaves room for them and four dealt runs.
        Assert.InRange(Runs(game.CheckBoardAtRest()).Length, 4, 5);
    }

    /// <summary>
    /// Opening 6 closes number 1 and opening 8 closes 2, but opening 7 leaves 2 in play. Closed
    /// coins vanish from between the others, whose remains close up.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "1x2 2x2 1x1 2x1 1x2", "2x3", 2)]
    [InlineData(6, 2, "2x3", "2x3", 2)]
    [InlineData(7, 2, "2x3", "", 3)]
    public void A_new_number_closes_the_lowest_one_when_due(int merged, int lowest, string before, string after, int lowestAfter)
    {
        using var game = TestGame.OnBoard(save => save.ClosedCoinCount = lowest - 1, $"{merged}x4", $"{merged}x6", before);

        // The player is holding the doomed coins when they go.
        game.Move(1, 0).TapSlot(2).CheckBoardAtRest();

        Assert.Equal(($"{merged + 1}x1", after), (game.Stack(0), game.Stack(2)));
        Assert.Equal((lowestAfter, merged + 1), (game.Save.FirstOpenedCoinNumber, game.Save.LastOpenedCoinNumber));
    }

    [Theory]
    [InlineData("3x2", "2x1 3x1", "3x3", "2x1 3x1")]
    [InlineData("2x2", "2x1 3x1", "2x2", "2x1 3x2")]
    public void A_reward_coin_goes_where_it_helps_most_and_spares_the_last_empty_slot(string a, string b, string aAfter, string bAfter)
    {
        using var game = TestGame.OnBoard(a, b, "1x1", "1x1");

        game.Logic.Deal.ForcedDealCoins(coinTier: 3, Vector3.Zero, maxCoinsCount: 1);
        // No stack shows a 9 and only slot 4 is empty, so this coin must not be placed.
        game.Logic.Deal.ForcedDealCoins(coinTier: 9, Vector3.Zero);

        Assert.Equal([aAfter, bAfter, "1x1", "1x1", ""], game.CheckBoardAtRest().Stacks(0, 1, 2, 3, 4));
    }

    private static CoinsPackData[] Runs(TestGame game) =>
        [.. game.Logic.Coins.PrepareCoinsPacksSnapshot().PacksPerSlot!.SelectMany(slot => slot.Packs)];
}
