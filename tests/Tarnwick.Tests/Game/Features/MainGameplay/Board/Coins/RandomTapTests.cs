namespace Tarnwick.Tests;

public sealed class RandomTapTests
{
    private const int Taps = 1000;
    private const int TapsPerRound = 250;
    private const int TapsPerDeal = 120;
    private const int TapsPerRest = 50;

    private static readonly string[] Board =
        ["2x7", "3x3 2x5", "3x8", "4x2 tied:3x2 2x3", "4x6", "tied:2x3 4x3", "2x4 3x5", "", "", "", "", "6x1"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Hasty_taps_lose_no_coin_and_leave_none_out_of_place(int seed)
    {
        var random = new Random(seed);
        var (taps, merges) = (0, 0);
        while (taps < Taps)
        {
            using var game = TestGame.OnBoard(new TestGameOptions { Seed = random.Next() }, Board);
            taps += PlayUntilInterrupted(game, random, ref merges);
        }

        Assert.True(merges > 0);
    }

    /// <summary>A new number or a screen ends the round, for the one changes what coins are worth and the other takes the taps.</summary>
    private static int PlayUntilInterrupted(TestGame game, Random random, ref int merges)
    {
        var (highest, worth) = (game.Save.LastOpenedCoinNumber, Worth(game));
        for (var tap = 1; tap <= TapsPerRound; tap++)
        {
            var wasMerging = !game.World.Filter<BusySlot>().IsEmpty();
            game.TapSlot(random.Next(Board.Length)).Step(random.Next(4) == 0 ? random.Next(20) : 0);
            if (tap % TapsPerRest == 0)
                game.CheckBoardAtRest();
            if (game.Save.LastOpenedCoinNumber != highest || !game.Screens.IsNoActivity)
                return tap;

            Assert.Equal(worth, Worth(game.CheckStacks()));
            var isMerging = !game.World.Filter<BusySlot>().IsEmpty();
            merges += isMerging && !wasMerging ? 1 : 0;
            if (!isMerging && random.Next(TapsPerDeal) == 0)
                worth = Worth(game.Deal());
        }

        return TapsPerRound;
    }

    /// <summary>Ten coins merge into two of the next number, so with each number worth five of the last, a merge changes nothing.</summary>
    private static double Worth(TestGame game) =>
        game.Logic.Coins.GetCoinBundleValuesOnAllSlots().Sum(bundle => bundle.Count * Math.Pow(5, bundle.CoinTier));
}
