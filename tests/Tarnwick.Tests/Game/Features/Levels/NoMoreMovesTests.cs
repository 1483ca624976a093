/*
 * Sets up nearly full boards and checks when the game declares them lost, when it hints at a way
 * out instead, and when it leaves the decision to the player. The private OnBoard builds the
 * stacks with a chosen save and configuration, and a few steps then let the game judge the board.
 * The state, the hint request or the screen that follows is the result.
 */
namespace Tarnwick.Tests;

public sealed class NoMoreMovesTests
{
    private const string ManualFail = """{ "IsMainMenuEnabled": false, "IsManualFailedLevelEnabled": true }""";

    // The last two of seven slots vary; the first five are full, with 5, 3, 4, 1 and 2 on top.
    [Theory]
    [InlineData("2x5 4x5", "4x5 3x5", true)]
    [InlineData("2x5 4x3", "3x5 4x4", true)]    // a part of a run could move, which leads nowhere
    [InlineData("2x5 4x2", "3x5 4x3", false)]   // a whole run fits
    [InlineData("2x5 4x5", "4x9", false)]       // a stack of one run always counts
    [InlineData("2x5 4x5", "", false)]
    [InlineData("2x5 4x5", "3x9 rainbow:0x1", true)]
    public void A_board_fails_only_when_it_is_nearly_full_and_no_run_can_move(string sixth, string seventh, bool isStuck)
    {
        // A slot holds ten coins. In the third case the sixth stack has 7 and the seventh a run of
        // three 4s, so 7 + 3 just fits; in the second there are 8 and 9 coins, and neither run of
        // 4s fits on the other.
        using var game = OnBoard([.. TestGame.StuckStacks[..5], sixth, seventh]);
        game.Step(5);
        Assert.Equal(isStuck, game.Runtime.GameplayState == GameplayState.Fail);
    }

    [Theory]
    [InlineData(TriggerRequestId.FreeSlot)]
    [InlineData(TriggerRequestId.SelectBoosters)]
    [InlineData(TriggerRequestId.PurchaseSlot)]
    public void A_way_out_is_hinted_and_the_level_goes_on(TriggerRequestId hint)
    {
        // Each case leaves just one way out: room beside the five full stacks, a hammer in hand,
        // or 200 gold for another slot.
        using var game = OnBoard(hint == TriggerRequestId.FreeSlot ? TestGame.StuckStacks[..5] : TestGame.StuckStacks, save =>
        {
            save.Possess(gold: hint == TriggerRequestId.PurchaseSlot ? 200 : 0, lives: 5);
            if (hint != TriggerRequestId.SelectBoosters)
                return;

            save.OpenedBoosters.Add(BoosterType.Hammer);
            save.Boosters.Add(new BoosterSaveContent(BoosterType.Hammer, 1, 0, 0));
        });
        game.Step(5);

        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);
        Assert.Equal(hint, game.Pools.NarrativeTriggerRequests.Get(game.World.Filter<NarrativeTriggerRequest>().First()).TriggerRequestId);
    }

    [Fact]
    public void A_merge_on_a_full_board_does_not_fail_it()
    {
        // Moving the single 3 fills the last free place of slot 6, and its ten 3s merge into two
        // 4s. The board must not be judged while that merge is still to make room.
        using var game = OnBoard(["1x5 5x5", "2x5 4x5", "3x5 4x5", "4x5 1x5", "1x5 2x5", "2x5 4x4 3x1", "3x9"]);
        game.Move(5, 6).Settle();
        Assert.Equal(("4x2", GameplayState.Gameplay), (game.Stack(6), game.Runtime.GameplayState));
    }

    [Fact]
    public void With_manual_failing_only_the_player_ends_the_level()
    {
        using var game = OnBoard(TestGame.StuckStacks, remoteConfig: ManualFail);
        game.Step(5);
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);

        game.World.NewEntityWith<LevelFailedRequest>();
        game.WaitForScreen<NoMoreMoveScreen>();
    }

    /// <summary>
    /// An edit replaces the default save action instead of adding to it, so a test that passes one
    /// must call Possess itself.
    /// </summary>
    private static TestGame OnBoard(string[] stacks, Action<SaveData>? edit = null, string remoteConfig = TestGame.WithoutMenu) =>
        TestGame.OnBoard(
            new TestGameOptions { RemoteConfig = remoteConfig, Save = edit ?? (save => save.Possess(gold: 0, lives: 5)) }, stacks);
}
