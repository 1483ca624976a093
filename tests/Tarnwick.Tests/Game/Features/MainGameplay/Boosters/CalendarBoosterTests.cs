/*
 * Plays calendar levels with the undo, reverse and free move boosters, and checks that the undo
 * can bring back every earlier board. Start builds the level and its stock, and each test then
 * drives it through the returned TestGame. One test follows a fixed script of a move, a reverse
 * and two undos. The other makes seeded random taps, then undoes until the action history is empty
 * and compares the board with the one it began from.
 */
namespace Tarnwick.Tests;

public sealed class CalendarBoosterTests
{
    private const int OpenSlots = 5;
    private const int Stock = 100;

    private static readonly BoosterType[] Boosters = [BoosterType.Undo, BoosterType.Reverse, BoosterType.FreeMove];

    [Fact]
    public void The_reverse_waits_for_a_stack_worth_turning_and_the_undo_turns_it_back()
    {
        using var game = Start();
        var undo = game.BoosterItem(BoosterType.Undo).ActivateButton;
        Assert.False(undo.IsInteractable);

        // The move puts only fours into slot 4. A stack of one number would look the same turned
        // over, so the tap there spends nothing and the hint stays up for another choice.
        game.Move(0, 4).Settle().TapBooster(BoosterType.Reverse).TapSlot(4).Settle();
        Assert.True(game.HudService.IsHudElementVisible(HudElementType.ReverseBoosterHint));
        Assert.Equal(Stock, game.Runtime.Boosters[BoosterType.Reverse]);

        game.TapSlot(2).CheckBoardAtRest();
        Assert.Equal(("1x2 2x3 3x4", Stock - 1), (game.Stack(2), game.Runtime.Boosters[BoosterType.Reverse]));
        Assert.True(game.HudService.IsHudElementHidden(HudElementType.ReverseBoosterHint));

        // The first undo turns slot 2 back but leaves the earlier move in place, and the second
        // takes back the move. Two are spent, and with nothing left to undo the button goes dead.
        Assert.Equal(["3x1", "3x4 2x3 1x2"], game.TapBooster(BoosterType.Undo).CheckBoardAtRest().Stacks(0, 2));
        Assert.Equal(["3x1 1x4", ""], game.TapBooster(BoosterType.Undo).CheckBoardAtRest().Stacks(0, 4));
        Assert.Equal((Stock - 2, false), (game.Runtime.Boosters[BoosterType.Undo], undo.IsInteractable));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void Whatever_hasty_taps_and_boosters_did_can_be_undone(int seed)
    {
        using var game = Start();
        var (random, start) = (new Random(seed), game.Stacks());
        for (var i = 0; i < Stock && game.Runtime.GameplayState == GameplayState.Gameplay; i++)
        {
            var (slot, button) = (random.Next(OpenSlots), game.BoosterItem(Boosters[random.Next(Boosters.Length)]).ActivateButton);
            if (random.Next(4) == 0 && game.Finger.CanTap(button))
                game.Finger.Tap(button);
            else
                game.TapCoin(slot, random.Next(Math.Max(game.SlotAt(slot).CoinsEntities.Count, 1)));
            game.CheckStacks().Step(random.Next(12));
        }

        // A booster still waiting for its target would refuse the undo presses below, and the
        // history would then not shrink.
        game.World.NewEntityWith<CancelActiveBoosterRequest>();
        while (game.Settle().Logic.ActionsHistory.ActionsCount > 0)
            game.TapBooster(BoosterType.Undo);
        Assert.Equal(start, game.CheckBoardAtRest().Stacks());
    }

    /// <summary>The first calendar level, for a player who has opened all its boosters and cannot run out of moves.</summary>
    private static TestGame Start()
    {
        var game = TestGame.OnBoard("11x3");
        foreach (var date in new DateTime(2027, 2, 1).DaysOfMonth)
            game.WinDay(date);
        game.ChooseCalendarLevel(0, GameTime.Today);
        game.SwitchTo(GameMode.SingleLevelGameplay);
        Array.ForEach(Boosters, type => game.Owning(type, Stock));
        game.WaitForCalendarLevel().SingleLevel.MovesLeft.Value = Stock;
        return game;
    }
}
