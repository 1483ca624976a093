/*
 * Checks how lives are lost, come back with time, become infinite for a while and are bought with
 * gold or ads. Time passes by restarting the game with its clock moved on, or by advancing the
 * calendar of a running one. WithLives sets up the save, LivesAfterAFail takes one life through
 * the request that the game itself handles, and CountsShown samples the HUD, so both the held and
 * the shown number are tested.
 */
namespace Tarnwick.Tests;

public sealed class LivesTests
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(20);

    /// <summary>
    /// From two lives, 2.5 periods give two more and a fresh 20 minutes to wait. Nine periods stop
    /// at the limit of five, where there is no countdown.
    /// </summary>
    [Theory]
    [InlineData(0.5, 2, 10)]
    [InlineData(2.5, 4, 20)]    // the half period is dropped
    [InlineData(9, 5, null)]
    [InlineData(-3, 2, 20)]     // a clock set back gives nothing
    public void Lives_come_back_while_the_game_is_closed(double periods, int lives, int? minutesToNext)
    {
        using var game = WithLives(2);
        using var later = game.Restart(after: Period * periods);

        Assert.Equal(lives, later.LivesHeld);
        // Adding 0.5 before the cast, which cuts off the fraction, rounds to the nearest minute.
        // With full lives the value is null and stays null through the sum and the cast.
        if (periods > 0)
            Assert.Equal(minutesToNext, (int?)(later.Runtime.Gameplay.TimeUntilNextLife?.TotalMinutes + 0.5));
    }

    /// <summary>
    /// The fail takes its life first and the time gives back afterwards: 3 becomes 2, then 2.5
    /// periods bring 4 and 3.5 bring 5. From 5, half a period leaves 4 and 1.1 restores the fifth.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5, 4)]
    [InlineData(5, 1.1, 5)]
    [InlineData(3, 0.5, 2)]
    [InlineData(3, 2.5, 4)]
    [InlineData(3, 3.5, 5)]
    public void A_fail_left_unpaid_costs_a_life_unless_that_is_back_already(int before, double periods, int after)
    {
        using var game = TestGame.Failed(before);
        using var later = game.Restart(after: Period * periods);
        Assert.Equal(after, later.LivesHeld);
    }

    [Theory]
    [InlineData(GameMode.MainGameplay)]
    [InlineData(GameMode.SingleLevelGameplay)]
    public void Infinite_lives_add_up_are_saved_at_once_and_run_out(GameMode mode)
    {
        using var game = WithLives(2);
        game.SwitchTo(mode);
        // Two requests in the same frame, each of 3600 seconds, must add up to 120 minutes. A fail
        // at 119 minutes therefore costs nothing, and one a minute later costs a life.
        game.Pools.AddInfinityLivesRequests.NewEntity().Duration = 3600;
        game.Pools.AddInfinityLivesRequests.NewEntity().Duration = 3600;
        game.Step(2);

        using var later = game.KillAndRestart(after: TimeSpan.FromMinutes(119));
        Assert.Equal(5, LivesAfterAFail(later));
        later.Calendar.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(4, LivesAfterAFail(later));
    }

    [Fact]
    public void A_refill_takes_the_price_of_the_missing_lives_and_the_counter_never_overshoots()
    {
        using var game = WithLives(2, gold: 180);
        var screen = game.OpenScreen<LivesScreen>(UiScreenType.LivesScreen);
        Assert.False(game.Finger.CanTap(screen.AddOneLifeButton));

        game.Press(screen.RefillLivesButton);
        var counts = CountsShown(game);
        // The first sample must still show 2, and neither the peak nor the end may differ from 5.
        // The whole 180 gold goes for the three missing lives.
        Assert.Equal((2, 5, 5), (counts[0], counts.Max(), counts[^1]));
        game.Press(screen.OkButton).WaitForNoScreen();

        using var again = game.KillAndRestart();
        Assert.Equal((5, 0), (again.LivesHeld, again.GoldHeld));
    }

    [Fact]
    public void Ads_give_a_few_lives_a_day_to_those_who_cannot_pay()
    {
        // Four free lives are already used, and one more ad exhausts the allowance. It resets in
        // five minutes, so the restart after six finds the button open again.
        using var game = WithLives(2, gold: 10, save =>
            (save.FreeUsedLivesCount, save.FreeUsedLivesResetTimeUtc) = (4, GameTime.UtcNow.AddMinutes(5)));
        var screen = game.OpenScreen<LivesScreen>(UiScreenType.LivesScreen);
        game.Press(screen.AddOneLifeButton).WatchAd();
        Assert.Equal(3, CountsShown(game).Max());

        game.Press(screen.CloseButton).WaitForNoScreen();
        screen = game.OpenScreen<LivesScreen>(UiScreenType.LivesScreen);
        Assert.False(game.Finger.CanTap(screen.AddOneLifeButton));
        game.Press(screen.RefillLivesButton).WaitForScreen(UiScreenType.Bank);
        Assert.Equal((3, 10), (game.LivesHeld, game.GoldHeld));

        using var tomorrow = game.Restart(after: TimeSpan.FromMinutes(6));
        Assert.True(tomorrow.Finger.CanTap(tomorrow.OpenScreen<LivesScreen>(UiScreenType.LivesScreen).AddOneLifeButton));
    }

    /// <summary>
    /// The edit is joined to the first action and runs after it, so it can override the gold and
    /// lives; a null edit adds nothing.
    /// </summary>
    private static TestGame WithLives(int lives, int gold = 0, Action<SaveData>? edit = null) =>
        TestGame.OnBoard(
            new TestGameOptions { RemoteConfig = TestGame.WithoutMenu, Save = (save => save.Possess(gold, lives)) + edit }, "2x3");

    private static int LivesAfterAFail(TestGame game)
    {
        game.World.NewEntityWith<RemoveOneLifeRequest>();
        game.Step();
        return game.LivesHeld;
    }

    /// <summary>What the HUD's counter reads in the next three seconds.</summary>
    private static List<int> CountsShown(TestGame game)
    {
        var counts = new List<int>();
        // The game steps after each reading, so the first count is from before any frame has
        // passed.
        for (var frame = 0; frame < 180; frame++, game.Step())
            counts.Add(int.Parse(game.Hud<LivesResourceLabel>().ResourceLabel.Text));
        return counts;
    }
}
