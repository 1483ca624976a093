/*
 * Covers the boosters that wait for a target, the hammer and the free move, from the press to the
 * spending. Start gives two of the chosen booster and presses its button, so a test begins with
 * that booster already waiting for a tap. The tests then pick a target, cancel, or press another
 * booster, and look at the board, the stock and the input block. Several restart the game to see
 * that the result was saved.
 */
namespace Tarnwick.Tests;

public sealed class TargetedBoosterTests
{
    private const int FreeMoveNumber = 11;

    [Fact]
    public void The_hammer_holds_the_input_for_its_swing_and_is_spent_after_the_blow()
    {
        using var game = Start(BoosterType.Hammer, "7x3 8x2", "9x4");
        // Slot 2 was given no coins, so this tap finds nothing to hit and the hammer goes on
        // waiting.
        game.TapSlot(2).Run(0.2f);
        Assert.True(game.Logic.Boosters.IsAnyBoosterActive);

        game.TapSlot(0);
        Assert.Equal(InputBlockType.All, game.Screens.DisabledInputTypes);
        // The order matters here: the coins vanish while the stock is still 2, and one step later
        // it drops to 1 with the input still held.
        game.WaitUntil(() => game.Stack(0) == "");
        Assert.Equal(2, game.Runtime.Boosters[BoosterType.Hammer]);
        game.Step();
        Assert.Equal(1, game.Runtime.Boosters[BoosterType.Hammer]);
        Assert.Equal(InputBlockType.All, game.Screens.DisabledInputTypes);

        game.WaitForInput().CheckBoardAtRest();
        Assert.True(game.World.Filter<HammerVisual>().IsEmpty());
        // The game is killed rather than closed, so the blow and its price must already be in the
        // save by now.
        using var again = game.KillAndRestart().EnterMainGameplay();
        Assert.Equal(["", "9x4"], again.Stacks(0, 1));
        Assert.Equal(1, again.Runtime.Boosters[BoosterType.Hammer]);
    }

    [Fact]
    public void The_hammer_smashes_every_special_coin_and_cover()
    {
        using var game = Start(BoosterType.Hammer,
            "hidden:7x2 8x1 tied:8x2 frozen:9x2 boxed(1):7x2 rainbow:0x1",
            "curtain(9,2)[7x4] 8x1", "key(1) 7x2", "cage(1)[8x3]", "cage(2)[9x3]", "8x1 key(2) 7x1");
        // Owning sets the stock rather than adding to it. The hammer already waiting is paid from
        // these four, and the three in the loop use up the rest.
        game.Owning(BoosterType.Hammer, 4).TapSlot(0).WaitForInput();
        foreach (var slot in (int[])[1, 2, 4])
            game.TapBooster(BoosterType.Hammer).TapSlot(slot).WaitForInput().Settle();

        // A smashed key still opens its cage; the key of a smashed cage is of no more use.
        string[] left = ["", "", "", "8x3", "", "8x1 7x1"];
        Assert.Equal(left, game.CheckBoardAtRest().Stacks(0, 1, 2, 3, 4, 5));
        Assert.Equal(0, game.Runtime.Boosters[BoosterType.Hammer]);
        Assert.True(game.World.Filter<CoinsGroup>().IsEmpty() && game.World.Filter<HiddenCoinsGroup>().IsEmpty());
        using var again = game.Restart().EnterMainGameplay();
        Assert.Equal(left, again.Stacks(0, 1, 2, 3, 4, 5));
    }

    /// <summary>
    /// The coin index counts from the bottom of the whole stack. In the first row 0 and 1 are
    /// sevens and 2 to 4 eights, so coin 3 takes all three eights from the middle and the sevens
    /// close up to 7x4. Ties, frost and covers stay with their coins, while a hidden block comes
    /// out shown.
    /// </summary>
    [Theory]
    [InlineData("7x2 8x3 7x2", 3, "7x4", "9x1 8x3")]
    [InlineData("hidden:7x2 8x2", 3, "7x2", "9x1 8x2")]
    [InlineData("tied:8x2 7x2", 0, "7x2", "9x1 tied:8x2")]
    [InlineData("7x1 frozen:8x2 7x2", 1, "7x3", "9x1 frozen:8x2")]
    [InlineData("7x2 curtain(9,2)[8x4]", 0, "curtain(9,2)[8x4]", "9x1 7x2")]
    public void A_free_move_takes_the_tapped_block_to_any_number(string from, int coin, string fromAfter, string toAfter)
    {
        using var game = Start(BoosterType.FreeMove, from, "9x1");
        game.TapCoin(0, coin).TapSlot(1).CheckBoardAtRest();
        Assert.Equal([fromAfter, toAfter], game.Stacks(0, 1));
        Assert.Equal(1, game.Runtime.Boosters[BoosterType.FreeMove]);
        Assert.False(game.Logic.Boosters.IsAnyBoosterActive);

        using var again = game.Restart().EnterMainGameplay();
        Assert.Equal([fromAfter, toAfter], again.Stacks(0, 1));
    }

    [Theory]
    [InlineData(BoosterType.Hammer, HudElementType.HammerBoosterHint)]
    [InlineData(BoosterType.FreeMove, HudElementType.FreeMoveBoosterHint)]
    public void Closing_the_hint_costs_nothing_even_twice(BoosterType type, HudElementType hintType)
    {
        using var game = Start(type, "7x3", "7x2");
        game.Finger.TapWhenReady(game.HudService.GetHudElement<BoosterHintHudElement>(hintType).CloseButton);
        // The close button has already cancelled the booster, so this second request finds none
        // and must change nothing.
        game.World.NewEntityWith<CancelActiveBoosterRequest>();
        game.Step(2);
        Assert.True(game.HudService.IsHudElementHidden(hintType));

        // With the booster gone, two taps are a plain move again: three sevens join two.
        game.Move(0, 1).Settle();
        Assert.Equal(["", "7x5"], game.Stacks(0, 1));
        Assert.Equal(2, game.Runtime.Boosters[type]);
    }

    [Fact]
    public void A_free_move_cannot_take_coins_out_of_a_running_merge()
    {
        using var game = TestGame.OnBoard("7x6", "7x4", "11x1").Owning(BoosterType.FreeMove, 1);
        game.Move(1, 0).WaitUntil(() => !game.World.Filter<BusySlot>().IsEmpty());
        // Coin 5 belongs to the sevens being merged, so the tap is turned down and the ten sevens
        // become 8x2. The free move is not spent and goes on waiting, which is why the next pick
        // needs no new press.
        game.TapBooster(BoosterType.FreeMove).TapCoin(0, 5).TapSlot(1).CheckBoardAtRest();
        Assert.Equal(["8x2", ""], game.Stacks(0, 1));

        // The coins that the merge has made since can be picked like any others.
        game.TapCoin(0, 1).TapSlot(2).CheckBoardAtRest();
        Assert.Equal("11x1 8x2", game.Stack(2));
    }

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.FreeMove)]
    public void A_press_while_a_booster_waits_is_refused_and_leaves_that_one_alone(BoosterType pressed)
    {
        // Start has left a free move waiting. The second row presses that same booster again,
        // which must neither cancel it nor spend one.
        using var game = Start(BoosterType.FreeMove, "7x3").Owning(pressed, 2);
        game.TapBooster(pressed).Step();
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "Not Now");
        Assert.True(game.Logic.Boosters.IsFreeMoveBoosterActive());
        Assert.Equal(2, game.Runtime.Boosters[pressed]);
    }

    private static TestGame Start(BoosterType type, params string[] stacks) =>
        TestGame.OnBoard(save => save.StandAt(FreeMoveNumber), stacks).Owning(type, 2).TapBooster(type);
}
