/*
 * Plays short scripts on a simulated board to pin down when ten coins of one number in a slot turn
 * into coins of the next. A stack string reads from the bottom up, number x count, and the board's
 * slots are filled in argument order. Move and TapSlot act at once while coins are still in
 * flight, so a test picks its moment with Run, WaitUntil or Settle before it asserts.
 */
namespace Tarnwick.Tests;

public sealed class MergeTests
{
    /// <summary>
    /// Four coins join the target. With 3x6 that makes ten and a merge; with 3x5 only nine. In the
    /// 2x1 and frozen rows the slot is full too, but the mixed numbers or the ice prevent the
    /// merge, while a rope does not.
    /// </summary>
    [Theory]
    [InlineData("3x6", "", "4x1", 4)] // a new number starts with one coin
    [InlineData("3x6", "5x1", "4x2", 5)]
    [InlineData("tied:3x2 3x4", "5x1", "4x2", 5)]
    [InlineData("3x5", "", "3x9", 3)]
    [InlineData("2x1 3x5", "", "2x1 3x9", 3)]
    [InlineData("frozen:3x2 3x4", "", "frozen:3x2 3x8", 3)]
    public void Full_slot_of_one_number_merges_into_the_next(string target, string bystander, string after, int highestAfter)
    {
        using var game = TestGame.OnBoard("3x4", target, bystander);
        game.Move(0, 1).Settle();

        Assert.Equal(after, game.Stack(1));
        Assert.Equal(highestAfter, game.Save.LastOpenedCoinNumber);
        game.CheckBoardAtRest();
    }

    [Fact]
    public void Merge_waits_for_the_landing_and_leaves_the_other_slots_playable()
    {
        using var game = TestGame.OnBoard("3x4", "3x6", "5x2", "");
        game.Move(0, 1);
        Assert.False(game.IsMerging(1));

        game.WaitUntil(() => game.IsMerging(1));
        // The tap must be ignored, or coins already being merged could be lifted.
        Assert.False(game.TapSlot(1).HasSelection);
        game.Move(2, 3);
        Assert.True(game.IsMerging(1));

        Assert.Equal(["", "4x2", "", "5x2"], game.CheckBoardAtRest().Stacks(0, 1, 2, 3));
    }

    [Fact]
    public void Full_slot_lights_up_once_its_coins_have_landed_and_waits_out_a_pause()
    {
        using var game = TestGame.OnBoard("3x4", "3x6", "5x1");
        var light = game.SlotAt(1).MergeReadyView;

        game.Move(0, 1).Runtime.GameplayState = GameplayState.Pause;
        Assert.False(light.IsActive);
        game.Settle();
        // The landing goes on during the pause and lights the slot, but the ten coins stay until
        // play resumes.
        Assert.Equal((true, "3x10"), (light.IsActive, game.Stack(1)));

        game.Runtime.GameplayState = GameplayState.Gameplay;
        game.Settle();
        Assert.Equal((false, "4x2"), (light.IsActive, game.Stack(1)));
    }

    [Fact]
    public void Slots_that_fill_together_merge_as_one_event()
    {
        using var game = TestGame.OnBoard("2x1", "2x9", "3x1", "3x9", "5x1");
        game.Move(0, 1).Move(2, 3).WaitUntil(() => game.IsMerging(1));

        game.World.GetFirstEntity<Merge>(out var merge);
        // Sorting removes the order in which the slots joined the event.
        Assert.Equal([game.SlotEntity(1), game.SlotEntity(3)], merge.MergedSlotsEntities.Select(game.World.Resolve).Order());
        Assert.Equal(["3x2", "4x2"], game.CheckBoardAtRest().Stacks(1, 3));
    }

    [Fact]
    public void Replacing_a_coin_never_opens_a_merging_slot_to_taps()
    {
        using var game = TestGame.OnBoard("3x9 2x1", "", "5x1");
        // The coin at index 9 becomes the tenth 3. The returned time lets the run stop just after
        // the replacement ends, when the slot must still refuse taps.
        var fade = game.Logic.Coins.ReplaceCoinWithTierAtIndex(game.SlotEntity(0), game.SlotAt(0), 9, 3, CoinType.Default);
        game.Run(fade + 0.05f);

        Assert.True(game.Move(0, 1).IsMerging(0));
        Assert.Equal(["4x2", ""], game.CheckBoardAtRest().Stacks(0, 1));
    }

    [Fact]
    public void Replacing_a_coin_never_opens_a_completed_slot_to_taps()
    {
        using var game = TestGame.OnBoard("2x1");

        var fade = game.Logic.Coins.ReplaceCoinWithTierAtIndex(game.SlotEntity(0), game.SlotAt(0), 0, 1, CoinType.Default);
        // Set while the replacement is under way, so its ending must not overwrite the state.
        game.SlotAt(0).State = SlotState.Completed;
        game.Run(fade + 0.05f);

        Assert.False(game.TapSlot(0).HasSelection);
    }

    [Fact]
    public void Merge_under_a_lifted_block_ends_the_selection()
    {
        using var game = TestGame.OnBoard("3x9 2x1", "", "5x1");
        game.TapSlot(0).Logic.Coins.ReplaceCoinWithTierAtIndex(game.SlotEntity(0), game.SlotAt(0), 9, 3, CoinType.Default);
        game.WaitUntil(() => game.IsMerging(0));

        // The tap on slot 1 would drop the lifted coin there if the selection had survived the
        // merge.
        Assert.Equal(["4x2", ""], game.TapSlot(1).CheckBoardAtRest().Stacks(0, 1));
    }
}
