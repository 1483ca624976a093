/*
 * Checks how the player's level and stage follow the highest coin number reached. Each test builds
 * a game from an edited save, then plays a move, writes to the save directly or calls the progress
 * logic, and reads the outcome from the save and the runtime. Both carry the level, so a test that
 * changes only one of them needs a frame to run before it reads the other.
 */
namespace Tarnwick.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void A_new_number_gains_a_level_stores_a_checkpoint_and_frees_the_slot_that_is_due()
    {
        using var game = TestGame.OnBoard(save => (save.FailLevelChain, save.IsSetInitialSlotsSnapshot) = (2, true), "3x4", "3x6", "1x2");
        Assert.Equal((2, SlotState.Purchaseable), (game.Save.PlayerLevel, game.SlotAt(5).State));

        game.Move(1, 0).WaitUntil(() => game.Runtime.PlayerLevel.Value == 3);

        var save = game.Save;
        Assert.Equal((2, 3, 0f, 0), (save.StageIndex, save.PlayerLevel, save.NextPlayerLevelProgressPercent, save.FailLevelChain));
        Assert.Equal("4x1", StackNotation.Write(save.CheckPointCoinsPacksSnapshot, 0));
        Assert.Equal((SlotState.Free, false), (game.SlotAt(5).State, save.IsSetInitialSlotsSnapshot));
    }

    [Theory]
    [InlineData(3, 6, 4, 2)]
    [InlineData(14, 16, 13, 0)]
    public void One_event_tells_of_all_the_real_checkpoints_passed(int from, int to, int level, int levelsGained)
    {
        using var game = TestGame.OnBoard(save => save.StandAt(from));
        // Writing the number straight into the save skips the merges between, so one frame has to
        // cross several checkpoints. From 3 to 6 the level rises from 2 to 4, while from 14 to 16
        // the stage index moves on to 13 and the level stays.
        game.Save.LastOpenedCoinNumber = to;
        game.Step();

        game.World.TryGetFirstEntity<StageIndexChangedEvent>(out _, out var announced);
        Assert.Equal((to - 3, level, levelsGained), (game.Save.StageIndex, game.Save.PlayerLevel, announced.LevelsGained));
        Assert.Equal(levelsGained > 0, game.Runtime.Gameplay.IsLevelUpInProgress);
    }

    [Fact]
    public void A_profile_that_lags_behind_catches_up_without_a_level_up()
    {
        using var game = TestGame.OnBoard(save => (save.LastOpenedCoinNumber, save.NextPlayerLevelProgressPercent) = (5, 40));

        Assert.Equal((3, 40f), (game.Runtime.PlayerLevel.Value, game.Save.NextPlayerLevelProgressPercent));
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);
    }

    // At number 5 the level spans 6 - 0.1^2 * 4 = 5.96; at number 2 it spans 3 - 0.1 * 2 = 2.8, and the bar fills 1.85 times as fast.
    [Theory]
    [InlineData(5, 0, 5, 14.26f, 4, 7)]
    [InlineData(5, 0, 1, 0.65f, 2, 3)]
    [InlineData(5, 95, 5, 99.01f, 4, 7)]
    [InlineData(2, 0, 2, 22.46f, 4, 7)]
    public void A_merge_moves_the_bar_by_its_worth(int highest, float before, int made, float after, int least, int most)
    {
        using var game = TestGame.OnBoard(save => save.StandAt(highest));
        game.Save.NextPlayerLevelProgressPercent = before;

        // A merge at the highest number is worth 0.17 of it: 0.85 / 5.96 gives 14.26, and 0.34 /
        // 2.8 * 1.85 gives 22.46. From 95 the same merge adds only 4.01, so the bar stays short of
        // 100.
        var experience = game.Logic.Progress.AddScoreForMerge(highest, made, coinsCount: 2);

        Assert.Equal(after, game.Save.NextPlayerLevelProgressPercent, tolerance: 0.01);
        Assert.Equal((least, most), (experience.From, experience.To));
    }

    [Fact]
    public void Later_boards_end_nine_numbers_apart()
    {
        using var game = TestGame.OnBoard();

        Assert.Equal([16, 18, 20, 22, 24], game.Logic.Progress.GetCoinTierProgress(1).CoinTiers);
        // The last tiers are 24 for board 1 and 42 for board 3, which is 18 over two boards.
        Assert.Equal([34, 36, 38, 40, 42], game.Logic.Progress.GetCoinTierProgress(3).CoinTiers);
    }
}
