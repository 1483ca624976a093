/*
 * Plays single calendar levels from the opening move to a win, a failure, a restart or a quit.
 * Most tests enter a level through TestGame.InCalendarLevel, drive it with moves from the stored
 * solution, and then compare stacks, counters and the active screen. Level 0 is limited by moves
 * and level 2 by time, and a test often sets MovesLeft or TimeLeft by hand to reach the limit at
 * once. InLevelOf instead puts chosen stacks into a level whose slots are kept.
 */
namespace Tarnwick.Tests;

public sealed class CalendarLevelTests
{
    private const int MovesLevel = 0;
    private const int TimedLevel = 2;

    private static readonly (int From, int To)[] Solution = CalendarSolutions.Of(MovesLevel);

    [Fact]
    public void The_last_move_may_be_the_winning_one()
    {
        using var game = TestGame.InCalendarLevel(MovesLevel);
        // Exactly as many moves as the solution needs, so the winning move also brings the counter
        // to zero. The win has to take precedence over running out.
        game.SingleLevel.MovesLeft.Value = Solution.Length;

        var screen = game.WinCalendarLevel();

        Assert.Equal("Moves 0", game.Hud<SingleLevelPanelHudElement>().LocalizedMovesLeftCountLabel.Label.Text);
        Assert.Equal("Level Mar\u00a017 complete!", screen.LocalizedLevelCompletedLabel.Label.Text);
        Assert.Equal((SlotState.Completed, SlotState.Locked), (game.SlotAt(4).State, game.SlotAt(5).State));
    }

    [Theory]
    [InlineData("3x7", "rainbow:0x3", true)]
    [InlineData("rainbow:0x3", "3x7", true)]
    [InlineData("4x1 3x6", "rainbow:0x3", false)]
    public void A_last_move_with_rainbow_coins_is_judged_once_they_have_their_number(string target, string source, bool isWon)
    {
        // The first stack is moved onto the second. Seven coins of 3 and three rainbow coins make
        // 10 in either direction and win. In the last row 6 + 3 gives only 9 and a 4 is left
        // underneath, so the move limit decides.
        using var game = InLevelOf(movesLeft: 1, source, target).PlayMoves((0, 1));

        game.HurryUntil(() => game.Screens.ActiveScreen is { IsShown: true });

        Assert.IsType(isWon ? typeof(SingleLevelCompletedScreen) : typeof(SingleLevelFailByMovesScreen), game.Screens.ActiveScreen);
    }

    [Fact]
    public void Reverse_turns_a_stack_over_and_costs_no_move()
    {
        using var game = InLevelOf(movesLeft: 1, "3x4 4x5", "3x6", "4x5");

        game.Owning(BoosterType.Reverse, 1).TapBooster(BoosterType.Reverse).TapSlot(0).Settle();

        Assert.Equal(("4x5 3x4", 0, 1), (game.Stack(0), game.Runtime.Boosters[BoosterType.Reverse], game.SingleLevel.MovesLeft.Value));
    }

    [Fact]
    public void Undo_reopens_a_completed_slot_and_refunds_no_move()
    {
        using var game = TestGame.InCalendarLevel(MovesLevel, new() { Save = save => save.StandAt(7) });
        var (played, before) = (0, game.WaitForCalendarLevel().Stacks());
        // Plays the solution until a move completes a slot. Afterwards before holds the board as
        // it stood ahead of that move, and played points one past it.
        while (!game.Logic.ActionsHistory.Actions.Any(action => action is CompleteSlotAction))
        {
            before = game.Stacks();
            game.PlayMoves(Solution[played++]).Run(1);
        }

        var (slot, movesLeft) = (Solution[played - 1].To, game.SingleLevel.MovesLeft.Value);
        game.WaitUntil(() => game.SlotAt(slot).State == SlotState.Completed);
        // Taps the next move onto the slot just completed, then clears whatever selection that
        // left, so that the booster starts without a picked-up stack.
        game.Move(Solution[played].From, slot).Logic.Coins.TryResetAnySelection();
        Assert.Equal("", game.Stack(slot));

        game.Owning(BoosterType.Undo, 1).TapBooster(BoosterType.Undo).CheckBoardAtRest();
        Assert.Equal(before, game.Stacks());
        Assert.Equal(movesLeft, game.SingleLevel.MovesLeft.Value);
        // Replays from the undone move, not from the next one. As that move was not refunded it is
        // paid for twice, so the level must allow at least one move more than its solution.
        game.PlayMoves(Solution[(played - 1)..]).WaitForScreen<SingleLevelCompletedScreen>();
    }

    [Fact]
    public void Out_of_moves_a_watched_ad_brings_more_and_the_level_goes_on()
    {
        using var game = TestGame.InCalendarLevel(MovesLevel).WaitForCalendarLevel();
        game.SingleLevel.MovesLeft.Value = 1;
        var widgets = game.PlayMoves(Solution[0]).WaitForScreen<SingleLevelFailByMovesScreen>().Widgets;
        // Both must be off: the pay button is hidden, and the player cannot yet give up.
        Assert.False(widgets.PayButton.Object.IsActive || widgets.ContinueButton.IsInteractable);

        // A skipped ad leaves the counter at zero and the failure screen open, so the same button
        // can be pressed again.
        game.Press(widgets.AddButton).SkipAd();
        Assert.Equal(0, game.SingleLevel.MovesLeft.Value);
        game.Press(widgets.AddButton).WatchAd();
        game.WaitForNoScreen();

        Assert.Equal(game.Static.Gameplay.SingleLevelParameters.AdditionalMovesCount, game.SingleLevel.MovesLeft.Value);
        // The rest of the solution still wins, which shows the board was kept as it was after the
        // first move.
        game.PlayMoves(Solution[1..]).WaitForScreen<SingleLevelCompletedScreen>();
    }

    [Fact]
    public void Out_of_time_gold_brings_more_and_giving_up_costs_no_life()
    {
        // With no ads allowed, gold is the way to go on. The player holds exactly the price, so
        // the first payment leaves 0 and the second attempt opens the bank.
        using var game = TestGame.InCalendarLevel(TimedLevel, new() { RemoteConfig = TestGame.WithAdsLimit(0) });
        var lives = game.LivesHeld;
        game.SetGold(game.Get<EconomicsData>().CalendarAdditionalChancePrice);

        game.Press(RunOutOfTime().PayButton).WaitForNoScreen();
        Assert.Equal(0, game.GoldHeld);
        // The clock is running again by the time it is read, hence the tolerance of a second.
        Assert.Equal(game.Static.Gameplay.SingleLevelParameters.AdditionalTime, game.SingleLevel.TimeLeft.Value, tolerance: 1);

        var widgets = RunOutOfTime();
        game.Press(widgets.PayButton).WaitForScreen<BankScreen>();
        // The failure screen is still there under the bank, so its widgets can be used once the
        // bank is hidden.
        game.Screens.HideScreen(UiScreenType.Bank);
        game.Press(widgets.ContinueButton).WaitForScreen<CalendarScreen>();
        Assert.Equal((lives, 0), (game.LivesHeld, game.CalendarLevels.TotalLevelsCompleted));

        // Leaves half a second on the clock instead of waiting out the level, then lets it run
        // down by itself. It is called twice, the second time after more time was bought.
        SingleLevelFailWidgets RunOutOfTime()
        {
            game.WaitForCalendarLevel().SingleLevel.TimeLeft.Value = 0.5f;
            return game.WaitForScreen<SingleLevelFailByTimeScreen>().Widgets;
        }
    }

    [Fact]
    public void The_clock_stands_during_the_intro_and_in_the_settings()
    {
        using var game = TestGame.InCalendarLevel(TimedLevel);
        game.Press(game.Hud<SingleLevelIntroTimerHudElement>().SkipButton);
        // Skipping the intro must not cost any time: the full amount is still there before play
        // starts.
        Assert.Equal(game.SingleLevel.Time, game.SingleLevel.TimeLeft.Value);
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.Gameplay, limit: 0.6f);

        game.Press(game.Hud<SettingsHudElement>().Button).WaitForScreen<SettingsScreen>();
        // The label drops the fraction, so 75.9 reads 01:15. Had the clock run during the two
        // seconds in the settings, it would read 01:13.
        game.SingleLevel.TimeLeft.Value = 75.9f;
        game.Run(2);

        Assert.Equal("01:15", game.Hud<SingleLevelPanelHudElement>().TimeLabel.Text);
    }

    // Once seen in play: the clock read 00:50 under a screen and 00:45 three seconds after it.
    [Fact]
    public void The_clock_runs_in_play_alone_and_never_faster_than_the_frames()
    {
        using var game = TestGame.InCalendarLevel(TimedLevel, new() { RemoteConfig = TestGame.WithAdsLimit(0) });
        // Watching starts before play does, so the intro, the settings, the failure screen and the
        // bought time all fall under it.
        game.WatchClock();
        game.WaitUntil(() => game.Runtime.GameplayState == GameplayState.Gameplay);
        game.Run(1);

        game.Press(game.Hud<SettingsHudElement>().Button).WaitForScreen<SettingsScreen>();
        game.Run(2);
        game.Screens.HideScreen(UiScreenType.Settings);
        game.WaitForNoScreen();
        game.Run(1);

        game.SetGold(game.Get<EconomicsData>().CalendarAdditionalChancePrice);
        game.HurryUntil(() => game.Screens.ActiveScreen is SingleLevelFailByTimeScreen { IsShown: true }, limit: 120);
        game.Run(2);
        game.Press(((SingleLevelFailByTimeScreen)game.Screens.ActiveScreen!).Widgets.PayButton).WaitForNoScreen();
        game.Run(1);

        // One second of play has passed since the purchase, so at least half a second must be
        // gone. A clock that stood still or gained time would exceed the upper bound.
        Assert.InRange(game.SingleLevel.TimeLeft.Value, 0, game.Static.Gameplay.SingleLevelParameters.AdditionalTime - 0.5f);
    }

    [Fact]
    public void Quitting_in_a_level_leaves_the_main_board_as_it_was()
    {
        using var game = TestGame.InCalendarLevel(MovesLevel).WaitForCalendarLevel().PlayMoves(Solution[..2]);

        // The restart happens in the middle of the level, after two moves. The main board must
        // come back with its own stacks, not those of the level.
        using var later = game.Restart();

        Assert.Equal(["5x3", "4x2", "", "", ""], later.EnterMainGameplay().Stacks(0, 1, 2, 3, 4));
    }

    [Fact]
    public void A_watched_ad_restarts_the_level()
    {
        using var game = TestGame.InCalendarLevel(MovesLevel).WaitForCalendarLevel();
        // The old world is kept because a restart replaces it. Without waiting for its
        // destruction, WaitForCalendarLevel could be satisfied by the level being left.
        var (start, world) = ((string.Join('|', game.Stacks()), game.SingleLevel.MovesLeft.Value), game.World);
        var restart = game.Hud<RestartSingleLevelButtonHudElement>().Button;

        game.PlayMoves(Solution[..2]).Press(restart).SkipAd();
        game.Press(restart).WatchAd();
        game.HurryUntil(() => world.IsDestroyed).WaitForCalendarLevel().CheckBoardAtRest();

        Assert.Equal(start, (string.Join('|', game.Stacks()), game.SingleLevel.MovesLeft.Value));
        // The new attempt starts with an empty history, so moves of the previous one cannot be
        // undone.
        Assert.Equal(0, game.Logic.ActionsHistory.ActionsCount);
    }

    /// <summary>These stacks as today's level, for a player whose won days have opened the reverse booster.</summary>
    private static TestGame InLevelOf(int movesLeft, params string[] stacks)
    {
        var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = TestGame.WithoutMenu }, "5x3", "4x2");
        game.CalendarLevels.Storage.TotalLevelsCompleted = 2;
        game.ChooseCalendarLevel(MovesLevel, GameTime.Today);
        // The order matters: choosing the level sets its date and data, this replaces the data but
        // keeps the slots, and only then does the switch of mode build the board from it.
        game.SingleLevel.CurrentLevelData = new SingleLevelData
        {
            FailType = SingleLevelFailType.Moves,
            MovesLeft = movesLeft,
            SlotsSnapshot = game.SingleLevel.CurrentLevelData!.SlotsSnapshot,
            CoinsPacksSnapshot = StackNotation.Parse(stacks),
        };
        game.SwitchTo(GameMode.SingleLevelGameplay);
        return game.WaitForCalendarLevel();
    }
}
