/*
 * Checks how a board is built from stacks, repaired, shown, saved and read back. Stacks are
 * written as number x count from the bottom up, so "2x3 1x4" has four 1s on top, with prefixes and
 * brackets for special coins. Most tests build a board from this notation and compare the notation
 * read back from the game, while the repair tests also look at the logged error. Restarts show
 * which state of the board had reached the save.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class BoardSetupTests
{
    private const string RepairError = "[CoinsLogic][ValidationSnapshot] error: ";

    [Fact]
    public void A_new_player_merges_the_first_board_and_finds_it_again_after_a_restart()
    {
        using var game = new TestGame(new TestGameOptions { Save = save => save.SkipTutorial() });
        Assert.Equal(["1x6", "2x3 1x4", "2x5", "", ""], game.Stacks(0, 1, 2, 3, 4));
        var bar = game.Hud<GameProgressHudElement>();
        Assert.Equal(("1", 3), (bar.LevelLabel.Text, bar.GoalCoin.Number));

        // The four 1s on top join the six in slot 0, and ten of a number become two of the next:
        // 2x2.
        game.Move(1, 0).CheckBoardAtRest();
        Assert.Equal(["2x2", "2x3", "2x5"], game.Stacks(0, 1, 2));

        var dealt = game.Deal().CheckBoardAtRest().Stacks();
        using var again = game.Restart();
        Assert.Equal(dealt, again.CheckBoardAtRest().Stacks());
    }

    /// <summary>
    /// Half a second after the move a kill still finds the old board, 3x4 and 3x6; after three
    /// seconds it finds the ten 3s turned into 4x2. No state in between may be stored.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "3x4", "3x6")]
    [InlineData(3f, "4x2", "")]
    public void A_merge_is_saved_a_moment_later_and_never_half_done(float killedAfter, string first, string second)
    {
        using var game = TestGame.OnBoard(save => save.StandAt(5), "3x4", "3x6");
        game.Move(1, 0).Run(killedAfter);

        using var again = game.KillAndRestart().EnterMainGameplay();
        Assert.Equal([first, second], again.Stacks(0, 1));
    }

    /// <summary>
    /// With 3 as the first opened number, the 2 in "4x2 2x1 4x1" is removed and the 4s around it
    /// close up to 4x3. Hidden coins go when no default coin lies above them, for a rainbow doesn't
    /// count, and a key without its cage goes alone. The second slot's 5x1 must come through
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("4x2 2x1 4x1", "4x3", "Coins found with tier less than FirstOpenedCoinNumber (3).")]
    [InlineData("4x1 hidden:4x2 rainbow:0x1", "4x1 rainbow:0x1", "Hidden coins not have Default Coins Above (3).")]
    [InlineData("hidden:4x2 2x1", "", "Hidden coins not have Default Coins Above (3).")]
    [InlineData("key(1) 4x2", "4x2", "Key not found pair Cage (3).")]
    [InlineData("2x1 curtain(5,1)[4x4]", "4x4", "Coins found with tier less")]
    public void What_could_never_be_cleared_is_taken_out_of_a_stored_board(string stored, string built, string report)
    {
        var options = new TestGameOptions
        {
            ExpectedErrors = [RepairError],
            Save = save => (save.FirstOpenedCoinNumber, save.ClosedCoinCount) = (3, 2),
        };
        using var game = TestGame.OnBoard(options, stored, "5x1");

        Assert.Equal([built, "5x1"], game.Stacks(0, 1));
        Assert.Contains(game.Log.Errors, error => error.StartsWith(RepairError + report, StringComparison.Ordinal));
    }

    [Fact]
    public void Coins_stored_in_slots_that_are_not_open_are_dropped_and_reported()
    {
        // Five open slots have the indices 0 to 4, so the stacks at 5 and 6 are dropped, and a
        // single error names both.
        var options = new TestGameOptions { ExpectedErrors = [RepairError], Save = save => save.OpenedSlotsCount = 5 };
        using var game = TestGame.OnBoard(options, "2x1", "", "", "", "", "1x2", "1x3");

        Assert.Equal(["2x1", "", ""], game.Stacks(0, 5, 6));
        Assert.EndsWith("Slot indices: 5, 6, ", Assert.Single(game.Log.Errors));
    }

    /// <summary>
    /// The stack is parsed behind an empty one and written from slot 1. Equal text shows that no
    /// prefix, bracket or argument is lost on the way.
    /// </summary>
    [Theory]
    [InlineData("3x2 curtain(5,2)[3x3 2x1] 2x2")]
    [InlineData("cage(1)[3x3] key(1) 3x1")]
    [InlineData("frozen:3x2 boxed(1):3x2 hidden:2x1 rainbow:0x1")]
    public void The_notation_of_stacks_writes_what_it_read(string stack) =>
        Assert.Equal(stack, StackNotation.Write(StackNotation.Parse("", stack), slot: 1));

    [Fact]
    public void Groups_stay_apart_in_the_save_and_run_together_in_analytics()
    {
        using var game = TestGame.OnBoard("", "2x1 tied:3x2 tied:3x2");

        Assert.Equal("2x1 tied:3x2 tied:3x2", game.Stack(1));
        // The two tied groups of two 3s are reported as one entry with a count of 4, and the empty
        // slot 0 has no entry at all.
        var reported = JsonNode.Parse(Json.Write(game.Logic.Coins.PrepareBoardAnalyticsSnapshot()))!;
        Assert.Equal("""[{"Cs":[{"I":2,"C":1},{"T":4,"I":3,"C":4}]}]""", reported["S"]!.ToJsonString());
    }

    // The table of numbers holds the digits 0 to 9, and the mark of a hidden coin at 10.
    [Theory]
    [InlineData(CoinType.Default, 7, new[] { 7 })]
    [InlineData(CoinType.Default, 0, new[] { 1 })]
    [InlineData(CoinType.Tied, 120, new[] { 1, 2, 0 })]
    [InlineData(CoinType.Default, 10_000, new[] { 9, 9, 9, 9 })]
    [InlineData(CoinType.Hidden, 7, new[] { 10 })]
    public void A_coin_shows_its_number_on_both_faces(CoinType type, int number, int[] digits)
    {
        using var game = TestGame.OnBoard();
        var entity = game.Logic.Coins.ProduceCoin(type, number, groupId: 0, Vector3.Zero, PrefabId.Coin1);

        // Exactly one visual may be active. The cases show the limits of the number: 0 is drawn as
        // 1 and 10000 as 9999, while a hidden coin shows its mark instead of its digits.
        var shown = Assert.Single(game.Pools.Coins.Get(entity).NumberVisuals, visual => visual.NumberRoot.IsActive);
        var numbers = game.Static.VisualPresets.CoinsNumbers.Numbers;
        // The meshes must all differ, or a wrong digit could pass the comparison below.
        Assert.Equal(11, numbers.Select(entry => entry.Mesh).Distinct().Count());
        var meshes = digits.Select(digit => numbers[digit].Mesh).ToArray();
        Assert.Equal(meshes, shown.DigitsMeshes.Select(digit => digit.Mesh));
        Assert.Equal(meshes, shown.DigitsBackMeshes.Select(digit => digit.Mesh));
    }

    [Fact]
    public void A_board_that_flies_in_comes_to_rest_as_it_was_written()
    {
        string[] stacks = ["1x3 2x2", "2x1 tied:1x3", "", "frozen:2x2 1x1 boxed:2x4", "key(1) 2x1 cage(1)[1x3]"];
        using var game = TestGame.OnBoard();

        game.Logic.Coins.PrepareCoins(StackNotation.Parse(stacks), CoinsPlacementType.WithAnimation, CoinsValidationPolicy.Validating);

        // The coins must still be on their way here; if they were placed at once, the last check
        // would say nothing about the landing.
        Assert.False(game.Logic.Coins.AreAllCoinsInPlace(game.SlotEntity(0)));
        Assert.Equal(stacks, game.CheckBoardAtRest().Stacks(0, 1, 2, 3, 4));
    }
}
