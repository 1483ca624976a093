/*
 * Checks the tools panel against a live board, pressing its buttons and then reading stacks, coin
 * entities and covers. CheckBoardAtRest or Settle comes before most readings so that the board is
 * compared after its moves have ended. The last test listens to the panel's events instead of the
 * board.
 */
namespace Tarnwick.Tests;

public sealed class ToolsPanelTests
{
    [Fact]
    public void The_panel_shuffles_destroys_and_deals()
    {
        using var game = TestGame.CaptureBuild(new(), "3x2 2x2 3x1", "2x1 3x2", "1x2 2x1").OpenTools(ToolsPanelTabType.Tools);
        // The three stacks hold 5, 3 and 3 coins, so a shuffle has to change the arrangement and
        // still leave 11.
        var (before, count) = (game.Stacks(), CoinsOn(game));

        game.Finger.Tap(game.Tools.ShuffleButton);
        Assert.NotEqual(before, game.CheckBoardAtRest().Stacks());
        Assert.Equal(count, CoinsOn(game));

        // Slot 0 is selected first to show that destroying the coins also ends the selection.
        game.TapSlot(0).Finger.Tap(game.Tools.DestroyAllCoinsButton);
        Assert.Equal(0, CoinsOn(game.CheckBoardAtRest()));
        Assert.False(game.World.IsAlive(game.Runtime.Gameplay.SelectedSourceSlotEntity));

        game.Finger.Tap(game.Tools.DealButton);
        Assert.NotEqual(0, CoinsOn(game.CheckBoardAtRest()));
    }

    [Fact]
    public void The_board_is_left_alone_outside_play()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4").OpenTools(ToolsPanelTabType.Tools);
        // Setting the state by hand puts the game outside play, where the tap must leave the four
        // coins in place.
        game.Runtime.GameplayState = GameplayState.PreparingProcess;

        game.Finger.Tap(game.Tools.DestroyAllCoinsButton);

        Assert.Equal(("3x4", false), (game.Stack(0), game.Tools.DealButton.IsInteractable));
    }

    [Fact]
    public void Slot_and_cover_tools_wait_for_init()
    {
        using var game = TestGame.CaptureBuild(new(), "cage(1)[3x3]", "cage(2)[2x3]", "key(1) key(2) 1x1", "curtain(5,2)[3x2]");
        var tools = game.OpenTools(ToolsPanelTabType.Tools).Tools;
        int CoversAfter(Button button) => game.Press(button).Settle().Logic.Covered.GetActiveCoveredGroupsCount();

        // Two cages and one curtain make three covers. Before Init the press changes nothing;
        // afterwards unlocking a cage leaves two, and destroying all leaves none.
        Assert.Equal(3, CoversAfter(tools.DestroyAllCoversButton));
        tools.Init();
        Assert.Equal(2, CoversAfter(tools.UnlockCageButton));
        Assert.Equal(0, CoversAfter(tools.DestroyAllCoversButton));

        // Closing the panel drops the forced slot, and this handler puts the cached one back when
        // the panel asks for it. Without it the last button would have no slot 1 to empty.
        tools.OnRestoreSlotRequested += () => tools.SetForcedSlot(tools.GetCachedForcedSlotEntity());
        tools.SetForcedSlot(game.SlotEntity(1));
        game.Finger.Tap(tools.CloseButton);
        Assert.False(tools.HasForcedSlot);
        game.OpenTools(ToolsPanelTabType.Tools).Finger.Tap(tools.DestroyAllCoinsInSlotButton);
        Assert.Equal(["3x3", ""], game.CheckBoardAtRest().Stacks(0, 1));
    }

    [Fact]
    public void The_lists_report_what_is_picked()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4").OpenTools(ToolsPanelTabType.Coins);
        var tools = game.Tools;
        List<string> picks = [];
        tools.OnCoinButtonClicked += tier => picks.Add($"coin {tier}");
        tools.OnMechanicButtonClicked += (feature, isForced) => picks.Add($"{feature} {isForced}");
        tools.OnTierChanged += tier => picks.Add($"tier {tier}");

        tools.UpdateView(3, 4);
        game.Finger.TapWhenReady(tools.CoinButtonsContainer.Children[^1]);
        // The tier goes from 4 down to 3 and back to 4. The second plus stays at the upper limit
        // of 4 yet still reports it.
        game.OpenTools(ToolsPanelTabType.Features).Finger.Tap(tools.MechanicButtonsContainer.Children[^1])
            .Tap(tools.MechanicTierMinusButton.Button).Tap(tools.MechanicTierPlusButton.Button).Tap(tools.MechanicTierPlusButton.Button);

        Assert.Equal(["coin 4", "Cage True", "tier 3", "tier 4", "tier 4"], picks);
        Assert.False(tools.IsRandomTier);
    }

    private static int CoinsOn(TestGame game) => game.World.Filter<Coin>().Count;
}
