/*
 * Presses boosters, deals and taps coins at random on a board of special coins, without waiting
 * for flights and merges to end. Act performs one seeded action per pass, and the test checks the
 * stacks after each. The board that comes to rest must then equal the one loaded after a restart.
 */
namespace Tarnwick.Tests;

public sealed class HastyBoosterTests
{
    private const int Actions = 120;

    private static readonly BoosterType[] Boosters = [BoosterType.Shuffle, BoosterType.Hammer, BoosterType.FreeMove];

    private static readonly string[] Board =
    [
        "hidden:7x2 8x3", "tied:8x2 7x4", "frozen:9x2 8x2", "boxed(2):7x2 7x3", "7x2 curtain(8,2)[9x4]", "cage(1)[8x3] 8x2",
        "key(1) 7x3", "rainbow:0x2", "8x4", "11x1",
    ];

    [Theory]
    [InlineData(6)]
    [InlineData(18)]
    [InlineData(135)]
    public void Boosters_pressed_amid_flights_and_merges_leave_a_board_that_saves_and_loads(int seed)
    {
        using var game = TestGame.OnBoard(new TestGameOptions { Seed = seed }, Board);
        Array.ForEach(Boosters, type => game.Owning(type, Actions));
        var random = new Random(seed);
        // WaitForInput holds each pass until input is open again, and the run ends early once a
        // screen shows up.
        for (var i = 0; i < Actions && game.WaitForInput().Screens.IsNoActivity; i++)
        {
            Act(game, random);
            game.CheckStacks().Step(random.Next(12));
        }

        // The stock begins at 3 x 120 = 360, so a sum of at most 358 proves that at least two
        // boosters were really spent.
        Assert.InRange(Boosters.Sum(type => game.Runtime.Boosters[type]), 0, Boosters.Length * Actions - 2);
        game.World.NewEntityWith<CancelActiveBoosterRequest>();
        var stacks = game.CheckBoardAtRest().Stacks();
        using var again = game.Restart().EnterMainGameplay();
        Assert.Equal(stacks, again.Stacks());
    }

    private static void Act(TestGame game, Random random)
    {
        var slot = random.Next(Board.Length);
        var button = game.BoosterItem(Boosters[random.Next(Boosters.Length)]).ActivateButton;
        var roll = random.Next(10);
        // Rolls 0 and 1 press a booster, 2 deals and the rest tap a coin. A press that the finger
        // cannot make falls through to the coin tap, so a pass is not wasted.
        if (roll < 2 && game.Finger.CanTap(button))
            game.Finger.Tap(button);
        else if (roll == 2)
            game.Deal();
        else
            game.TapCoin(slot, random.Next(Math.Max(game.SlotAt(slot).CoinsEntities.Count, 1)));
    }
}
