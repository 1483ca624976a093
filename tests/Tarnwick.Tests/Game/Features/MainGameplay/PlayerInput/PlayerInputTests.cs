/*
 * Checks which touches the board accepts. Each test lays three twos in slot 0 and looks at where
 * the coins, or the selected slot, end up. A move takes two taps, the first choosing the source
 * slot and the second the target.
 */
namespace Tarnwick.Tests;

public sealed class PlayerInputTests
{
    [Fact]
    public void A_tap_beside_the_board_puts_the_coins_down()
    {
        using var game = TestGame.OnBoard("2x3");

        // The tap lands at the left edge, off the slots, and drops the selection. The tap on slot
        // 1 then picks a slot instead of completing a move.
        game.TapSlot(0).Finger.Tap(new Vector2(1, App.Display.Size.Y / 2));
        game.TapSlot(1).CheckBoardAtRest();

        Assert.Equal(["2x3", ""], game.Stacks(0, 1));
    }

    [Theory]
    [InlineData("nothing", "2x3")]
    [InlineData("paused", "")]
    [InlineData("input blocked", "")]
    [InlineData("slot deaf", "")]
    [InlineData("booster at work", "")]
    public void Taps_reach_the_board_only_in_plain_play(string obstacle, string moved)
    {
        // The row "nothing" matches no case and shows that the same move works when no obstacle is
        // set.
        using var game = TestGame.OnBoard("2x3");
        switch (obstacle)
        {
            case "paused":
                game.Runtime.GameplayState = GameplayState.Pause;
                break;
            case "input blocked":
                game.Services.Ui.DisableInput(this, InputBlockType.Game);
                break;
            case "slot deaf":
                game.Pools.IgnoreInputs.Add(game.SlotEntity(1));
                break;
            case "booster at work":
                game.World.NewEntityWith(new ActiveBooster { Type = BoosterType.Hammer, Phase = BoosterPhase.Applying }, out var booster);
                // The entity must also be stored as the active booster, as the runtime state
                // refers to it by this packed handle.
                game.Runtime.Gameplay.ActiveBoosterEntity = game.World.Pack(booster);
                break;
        }

        Assert.Equal(moved, game.Move(0, 1).Stack(1));
    }

    [Fact]
    public void Only_the_landing_of_a_finger_counts()
    {
        using var game = TestGame.OnBoard("2x3");

        // The finger lands on slot 0 and lifts over slot 1. Had the lift counted as a tap, the
        // coins would have moved and the selection would be gone.
        game.Finger.Drag(PointOn(0), PointOn(1));

        Assert.Equal(game.SlotEntity(0), game.World.Resolve(game.Runtime.Gameplay.SelectedSourceSlotEntity));
        Vector2 PointOn(int slot) => game.Finger.PointOn(game.Pools.Transformables.Get(game.SlotEntity(slot)).Transform);
    }
}
