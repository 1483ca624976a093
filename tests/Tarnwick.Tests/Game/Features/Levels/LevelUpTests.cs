/*
 * Plays the move that makes a new highest number and follows what comes of it: the level-up
 * screen, its payout, and, after the last number, a change of boards. OneMoveAway prepares a save
 * in which Move(0, 1) is that move, with 100 gold and five lives. Reward reads the payout from the
 * game's own lookup, so the expected sums follow the configuration. Several tests restart the game
 * part way through and read the gold from the new instance, which shows what had been saved and
 * that nothing is paid twice.
 */
namespace Tarnwick.Tests;

public sealed class LevelUpTests
{
    private const int StartGold = 100;
    private const int StreakGold = 35;

    [Fact]
    public void A_new_number_flies_up_and_its_screen_pays_and_returns_to_play()
    {
        // With 2 as the highest number the move makes the first 3, which ends level 1 and begins
        // level 2.
        using var game = OneMoveAway(2).Move(0, 1);
        // The LevelUp state begins before the screen is there, so the input lock is checked in
        // between, while the new coin flies.
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.LevelUp);
        Assert.False(game.Screens.IsGameInputEnabled);

        var screen = game.WaitForScreen<LevelUpScreen>();
        Assert.Equal("Level 1 complete!", screen.NextLevelLabel.Label.Text);
        // This early level offers no multiplied reward, and the Next button has its own fixed
        // width; the quitting test below starts from 9, where the multiply button can be pressed.
        Assert.False(game.Finger.CanTap(screen.MultiplyButton));
        Assert.Equal(LevelUpScreen.NextButtonWidth, screen.NextButton.Rect.Width);

        game.Press(screen.NextButton).WaitForNoScreen();
        Assert.Equal((StartGold + Reward(game), GameplayState.Gameplay), (game.GoldHeld, game.Runtime.GameplayState));
        Assert.Equal("3x1", game.CheckBoardAtRest().Stack(1));
    }

    // Once seen in play: the title's plate came in empty, and "Level 2!" a moment later.
    [Fact]
    public void The_title_comes_in_with_its_plate()
    {
        using var game = OneMoveAway(2).Move(0, 1);
        game.WaitUntil(() => game.Screens.ActiveScreens.OfType<LevelUpScreen>().Any());
        var header = game.Screens.ActiveScreens.OfType<LevelUpScreen>().Single().HeaderTextEffectHandler;

        // Until the label is active the plate must stay hidden, in each frame. The limit of 60
        // frames ends the loop with a failure if the label never comes.
        for (var frame = 0; !header.LocalizedHeaderLabel.Object.IsActive; frame++)
        {
            Assert.False(header.Object.IsActive, $"The title's plate is shown empty {frame} frames after the screen begins.");
            Assert.True(frame < 60);
            game.Step();
        }

        Assert.Equal(("Level 2!", true), (header.LocalizedHeaderLabel.Label.Text, header.Object.IsActive));
    }

    [Theory]
    [InlineData("on the screen", 1)]
    [InlineData("during the ad", 1)]
    [InlineData("after a skipped ad", 1)]
    [InlineData("after the ad", 2)]
    [InlineData("after collecting", 2)]
    public void Quitting_pays_the_reward_and_the_streak_gold_exactly_once(string moment, int factor)
    {
        using var game = OneMoveAway(9, """{ "IsMainMenuEnabled": false, "IsWinStreakEnabled": true }""");
        game.Runtime.Resources.SetResourceValue(ResourceType.WinStreakGold, StreakGold);
        var screen = game.Move(0, 1).WaitForScreen<LevelUpScreen>();
        // Only the level reward is multiplied. After a watched ad the sum is 100 + 2 x reward +
        // 35, otherwise 100 + reward + 35.
        var expected = StartGold + factor * Reward(game) + StreakGold;

        // "during the ad" goes no further than this press, so the game is quit with the ad neither
        // watched nor skipped and the plain reward is due.
        if (moment != "on the screen")
            game.Press(screen.MultiplyButton);
        if (factor == 2)
            game.WatchAd();
        if (moment == "after a skipped ad")
        {
            game.SkipAd();
            game.Press(screen.NextButton);
        }

        // Here the gold was collected in play before the quit, so the restart must not add it
        // again; in the other cases the restart finds the screen not yet closed by its normal
        // course.
        if (moment == "after collecting")
            game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.Gameplay);

        using var second = game.Restart();
        Assert.Equal((expected, 0), (second.GoldHeld, second.Runtime.Resources[ResourceType.WinStreakGold]));
        // A second restart without any play between shows that the payment made on loading isn't
        // repeated.
        using var third = second.Restart();
        Assert.Equal(expected, third.GoldHeld);
    }

    [Fact]
    public void Quitting_while_the_new_coin_flies_keeps_the_reward()
    {
        using var game = OneMoveAway(4).Move(0, 1);
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.LevelUp);

        // The game is quit without waiting for the level-up screen, so the level and its reward
        // must not depend on the screen having been shown or closed.
        using var again = game.Restart();
        Assert.Equal((4, StartGold + Reward(again)), (again.Save.PlayerLevel, again.GoldHeld));
    }

    [Theory]
    [InlineData(4, UiScreenType.LevelUp)]
    [InlineData(14, UiScreenType.Win)]
    public void Slow_frames_still_lead_to_the_result_screen(int highestNumber, UiScreenType result)
    {
        using var game = OneMoveAway(highestNumber).Move(0, 1);
        // Each step lasts as long as 18 frames at 60 a second, and 150 of them make 45 seconds.
        // Animations and timers that end well inside one step must still hand over to the next
        // stage.
        for (var frame = 0; frame < 150; frame++)
            game.StepBy(0.3f);

        Assert.Equal(result, game.Screens.ActiveScreen?.ScreenType);
        game.CheckBoardAtRest();
    }

    [Fact]
    public void With_a_main_menu_collecting_leads_there()
    {
        using var game = OneMoveAway(3, TestGame.WithMenu);
        game.Press(game.Move(0, 1).WaitForScreen<LevelUpScreen>().NextButton).WaitForMode();

        Assert.Equal((GameMode.MainMenu, MainMenuEntrySource.WinOrFail), (game.Mode, game.Runtime.MainMenuEntrySource));
        Assert.Equal(StartGold + Reward(game), game.GoldHeld);
    }

    [Fact]
    public void The_screen_opens_even_if_the_new_coin_is_gone()
    {
        using var game = OneMoveAway(4);
        // The save and the event are written by hand, as if a 5 had been made, but no move was
        // played and the board holds no such coin. The flow has to reach its screen without a coin
        // to fly.
        game.Save.LastOpenedCoinNumber = 5;
        game.Save.StageIndex++;
        game.Pools.StageIndexChangedEvents.NewEntity().LevelsGained = 1;

        game.WaitForScreen<LevelUpScreen>();
        Assert.Equal(GameplayState.LevelUp, game.Runtime.GameplayState);
    }

    [Fact]
    public void The_last_number_wins_the_board_and_a_new_one_takes_its_place()
    {
        using var game = OneMoveAway(14);
        // Both are read before the move, because the win replaces the board and its slots.
        var (level, place) = (game.Save.PlayerLevel, game.SlotAt(0).StartCoinsPoint.Position);
        game.Move(0, 1).WaitUntil(() => game.Runtime.GameplayState == GameplayState.LevelCompleted);
        // The loop ends once a following state has been queued, since from then on input may
        // return; up to that point the UI must stay locked in each frame.
        while (game.Runtime.GameplayState == GameplayState.LevelCompleted && game.Runtime.NextGameplayState == GameplayState.None)
        {
            Assert.False(game.Screens.IsUiInputEnabled);
            game.Step();
        }

        game.CheckBoardAtRest();
        // Winning moves on to table 1 but leaves the player's level as it was, unlike an ordinary
        // new number.
        Assert.Equal((1, level), (game.Save.TableIndex, game.Save.PlayerLevel));
        Assert.Equal(1, game.World.Filter<Board>().Count);
        // The slot now belongs to the new board, which must stand where the old one stood, or the
        // camera and taps would miss it.
        Assert.True(Vector3.Distance(place, game.SlotAt(0).StartCoinsPoint.Position) < 0.001f);

        var stacks = game.Stacks();
        Assert.Contains(stacks, stack => stack.Contains("15x"));
        // No reward was collected by hand here, so both the new stacks and the win's gold must
        // come from the save.
        using var again = game.KillAndRestart();
        Assert.Equal(stacks, again.Stacks());
        Assert.Equal(StartGold + Reward(again, RewardId.Win), again.GoldHeld);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(15, true)]
    [InlineData(30, true)]
    [InlineData(15, false)]
    public void A_merge_or_a_selection_under_way_does_not_upset_the_win(int framesLater, bool isMoved)
    {
        // Slots 0 and 1 together hold ten 14s, which win the board; slots 2 and 3 hold ten 13s for
        // a second merge.
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = TestGame.WithoutMenu }, "14x4", "14x6", "13x4", "13x6");
        game.Move(0, 1).Step(framesLater);
        // The 13s are picked up 0, 15 or 30 frames after the winning move. With isMoved they also
        // start to merge; without it the selection is left open while the board is replaced.
        game.TapSlot(2);
        if (isMoved)
            game.TapSlot(3);

        game.WaitForScreen(UiScreenType.Win);
        game.CollectRewards();
        // A tap that selects slot 0 of the new board shows that no selection from the old one was
        // left behind; otherwise the tap would count as a move or a deselection.
        game.CheckBoardAtRest().TapSlot(0);
        Assert.Equal(game.SlotEntity(0), game.World.Resolve(game.Runtime.Gameplay.SelectedSourceSlotEntity));
    }

    [Fact]
    public void Quitting_while_the_boards_change_wins_the_board_once()
    {
        using var game = OneMoveAway(14).Move(0, 1);
        game.WaitUntil(() => game.Save.TableIndex == 1);

        using var again = game.Restart();
        // The restart may find the board from before the win, where 14 is still the last number
        // opened. Then the move is played again; otherwise the win has been stored and only has to
        // finish.
        if (again.Save.LastOpenedCoinNumber == 14)
            again.Move(0, 1);
        again.WaitUntil(() => again.Save.TableIndex == 1 && again.Runtime.GameplayState != GameplayState.LevelCompleted);
        again.CheckBoardAtRest();

        using var last = again.Restart();
        // Whichever way the restart went, table 1 is reached and the win is paid a single time.
        Assert.Equal((1, StartGold + Reward(last, RewardId.Win)), (last.Save.TableIndex, last.GoldHeld));
    }

    [Fact]
    public void Its_gold_flies_over_its_own_screen_and_beneath_one_that_opens_later()
    {
        using var game = OneMoveAway(4);
        var screen = game.Move(0, 1).WaitForScreen<LevelUpScreen>();
        game.Press(screen.NextButton).Run(0.3f);
        // The list is made during the flight, 0.3 seconds after the press, because icons are
        // inactive outside it.
        var icons = game.Flights.AnimationFlowTransform.Object.FindAllInTree<Image>().Where(icon => icon.Object.IsActive).ToList();
        Assert.NotEmpty(icons);
        Assert.All(icons, icon => Assert.True(OrderOf(icon) > OrderOf(screen)));

        var later = game.OpenScreen<NoAdsScreen>(UiScreenType.NoAds);
        game.Step();
        // The icons are filtered again since some may have landed during the extra step.
        Assert.All(icons.Where(icon => icon.Object.IsActive), icon => Assert.True(OrderOf(icon) < OrderOf(later)));
        game.Run(3);
        Assert.Equal(StartGold + Reward(game), game.GoldHeld);
        Assert.True(OrderOf(icons[0]) > OrderOf(later), "once the flight is over, the next one flies in front of every screen");

        // Draw order is compared by the canvas found above each part, so icons and screens need
        // not share a parent.
        static int OrderOf(IScenePart part) => part.Object.FindInParents<Canvas>()!.SortingOrder;
    }

    private static TestGame OneMoveAway(int highestNumber, string remoteConfig = TestGame.WithoutMenu) =>
        TestGame.OneMoveFromNextNumber(highestNumber,
            new() { RemoteConfig = remoteConfig, Save = save => save.Possess(StartGold, lives: 5) });

    private static int Reward(TestGame game, string id = RewardId.LevelUp) => game.Get<RewardsLookup>().GetFirstResourceValue(id);
}
