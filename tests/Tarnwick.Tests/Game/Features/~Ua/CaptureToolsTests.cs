/*
 * Exercises the capture tools of the cheat console, which hide the HUD, move the camera and change
 * the skin of coins, board and background. The tests start a capture build, press the cheats or
 * choose from their dropdowns, and then compare the stacks and the prefabs in the world with those
 * before. A board switch rebuilds the board and turns saving off meanwhile, so several tests check
 * that no coins are lost and that saving returns. PrefabOf tells which skin is really in use.
 */
namespace Tarnwick.Tests;

public sealed class CaptureToolsTests
{
    // Keys lie both before and after their cages, since the slots are emptied in order.
    private static readonly string[] Stacks =
        ["key(2) tied:3x2 2x1", "cage(1)[3x3] frozen:2x2", "key(1) hidden:2x2 1x1", "cage(2)[2x3] boxed(1):3x2", "curtain(5,2)[3x2]"];

    [Fact]
    public void The_hud_hides_but_for_deal_and_returns_with_the_next_mode()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4").OpenCheats(CheatTabType.UA);
        game.Run(1);
        var (gold, deal) = (game.Hud<GoldResourceLabel>().CanvasGroup, game.Hud<GameplayActionsHudElement>().CanvasGroup);

        game.TapCheat("Switch U I").Run(1);
        // The deal button keeps its full alpha while the gold counter vanishes.
        Assert.Equal((0, 1), (gold.Alpha, deal.Alpha));
        Assert.Null(Scene.Find<GameVersionLabel>());

        Assert.Equal(1, game.TapCheat("Switch U I").Hud<GoldResourceLabel>().CanvasGroup.Alpha);
        // Hides the HUD again and leaves it hidden, so the new mode has to bring it back without
        // another tap.
        game.TapCheat("Switch U I").SwitchTo(GameMode.MainGameplay);
        Assert.Equal(1, gold.Alpha);

        // The console is still open, on buttons that were made for the mode that has gone.
        game.OpenCheats(CheatTabType.UA).TapCheat("Switch U I");
        Assert.Equal(0, gold.Alpha);
    }

    [Fact]
    public void Every_snapshot_puts_the_camera_elsewhere()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4").OpenCheats(CheatTabType.UA);
        string[] labels = ["Set Snapshot 1", "Set Snapshot 2", "Set Snapshot 3", "Set Snapshot 4", "Set Gameplay Snapshot"];

        // The position is read right after each tap, with no frame between, so the camera has to
        // jump rather than glide. One pair of equal positions fails the test.
        Assert.Distinct(Array.ConvertAll(labels, label => game.TapCheat(label).Runtime.MainCamera.Transform.Position));
    }

    [Fact]
    public void Skins_change_without_losing_a_coin()
    {
        using var game = TestGame.CaptureBuild(new(), Stacks);
        var (stacks, medal) = (game.Stacks(), game.Static.VisualPresets.VisualPresets[1].Coins[2].PrefabId);
        // Proves that the second preset is in use at the start; without this, the later check that
        // its coin is gone would mean nothing.
        Assert.Contains(medal, PrefabOf<Coin>(game));

        game.ChooseSkin(view => view.BackgroundColorDropdown, "Poker");
        Assert.Equal(game.Static.VisualPresets.BackgroundColorSchemes[3].BackgroundMaterial, Backdrop.Shown);

        game.ChooseSkin(view => view.VisualPresetDropdown, "Default").Step(3);
        // Keys and cages must be rebuilt in their pairs, neither lost nor doubled.
        Assert.Equal((2, 2), (game.World.Filter<CageKeyCoin>().Count, game.World.Filter<CageGroup>().Count));
        Assert.Equal(stacks, game.CheckBoardAtRest().Stacks());
        Assert.DoesNotContain(medal, PrefabOf<Coin>(game));

        foreach (var scheme in game.Static.VisualPresets.BoardColorSchemes)
        {
            game.ChooseSkin(view => view.BoardColorDropdown, $"{scheme.Type}").Step(6);
            // Exactly one prefab may be found, so the old board has to be gone as well as the new
            // one present.
            Assert.Equal([scheme.BoardPrefabId], PrefabOf<Board>(game));
            Assert.Equal(stacks, game.Stacks());
        }

        game.CheckBoardAtRest().Finger.Tap(game.Cheats.CloseButton);
        // A real move on the rebuilt board shows that its stacks can still be played, not merely
        // that they look right.
        game.Move(2, 0).CheckBoardAtRest();
        Assert.True(game.Runtime.IsSaveProgressAvailable);
    }

    [Fact]
    public void A_switch_keeps_the_coins_of_a_deal_that_is_still_in_the_air()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4", "2x1");
        // The stacks are read before the coins have landed, so they already count the dealt ones
        // that the switch must carry over.
        var dealt = game.Deal().Stacks();

        game.ChooseSkin(view => view.BoardColorDropdown, "Blue").CheckBoardAtRest();

        Assert.Equal([PrefabId.BoardBlue], PrefabOf<Board>(game));
        Assert.Equal(dealt, game.Stacks());
    }

    [Fact]
    public void A_hint_that_a_board_switch_ends_lets_no_empty_board_reach_the_disk()
    {
        var options = new TestGameOptions
        {
            PlaysTutorial = true,
            Save = save =>
            {
                save.Possess(gold: 0, lives: 5);
                save.SkipTutorial(SequenceId.ActivateFreeSlot);
            },
        };
        using var game = TestGame.CaptureBuild(options, TestGame.StuckStacks[..5]);
        // The switch has to come while the hint is running, since ending the hint is what the
        // switch does here.
        game.WaitUntil(() => game.RunningSequence == SequenceId.ActivateFreeSlot);
        var stacks = game.Stacks();

        game.ChooseSkin(view => view.BoardColorDropdown, "Blue");
        // Waits for the rebuilding to begin first. The state may still be Gameplay from before the
        // switch, and the wait below would then end at once.
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.PreparingProcess);
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.Gameplay);

        // Starts again from what had been saved, so a board written while it was empty would show
        // up here.
        using var next = game.KillAndRestart();
        Assert.Equal(stacks, next.Stacks());
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_board_switch_turns_saving_back_on()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4");
        game.World.NewEntityWith<UaSwitchBoardRequest>();
        // The moment at which saving goes off marks the middle of the switch.
        game.WaitUntil(() => !game.Runtime.IsSaveProgressAvailable);

        Scene.Find<EcsGameplayController>()!.OnSwitchingGameplay();
        // Checked before any frame runs, so leaving must turn saving on by itself and not rely on
        // the switch being finished.
        Assert.True(game.Runtime.IsSaveProgressAvailable);

        game.SwitchTo(GameMode.MainGameplay);
        Assert.Equal("3x4", game.Stack(0));
    }

    [Fact]
    public void Board_and_coin_requests_are_dropped_in_the_menu()
    {
        using var game = TestGame.CaptureBuild(new() { RemoteConfig = TestGame.WithUnreachedMenu }, "3x4");
        game.SwitchTo(GameMode.MainMenu);

        game.ChooseSkin(view => view.BoardColorDropdown, "Gray").ChooseSkin(view => view.VisualPresetDropdown, "Default").Step(5);

        Assert.Empty(PrefabOf<Board>(game));
        // The requests are gone rather than waiting, so they can't change the next board that
        // opens.
        Assert.Equal((0, 0), (game.World.Filter<UaSwitchBoardRequest>().Count, game.World.Filter<UaSwitchCoinsRequest>().Count));
    }

    [Fact]
    public void A_calendar_level_keeps_its_own_board_and_coins()
    {
        using var game = TestGame.CaptureBuild(new(), "3x4");
        game.ChooseCalendarLevel(0, GameTime.Today);
        game.SwitchTo(GameMode.SingleLevelGameplay);
        var (stacks, board) = (game.WaitForCalendarLevel().Settle().Stacks(), PrefabOf<Board>(game));

        // Opens the board tab last, because the viewer read below is looked up in the scene.
        game.ChooseSkin(view => view.BoardColorDropdown, "Gray").ChooseSkin(view => view.VisualPresetDropdown, "Default")
            .OpenCheats(CheatTabType.Board).Step(5);

        Assert.Equal(stacks, game.Stacks());
        Assert.Equal(board, PrefabOf<Board>(game));
        Assert.Contains("Game Mode: SingleLevelGameplay\n", Scene.Find<VariablesViewer>()!.DebugLabel.Text);
    }

    /// <summary>
    /// Gives each prefab id once, however many entities share it, and an empty array if the world
    /// holds no such entity.
    /// </summary>
    private static int[] PrefabOf<T>(TestGame game)
        where T : struct =>
        [.. game.World.Query<EcsQuery<T>>().Select(entity => game.Pools.HybridEntityRefs.Get(entity).HybridEntity.PrefabId).Distinct()];
}
