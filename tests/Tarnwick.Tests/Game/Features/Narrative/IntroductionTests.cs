/*
 * Checks when the game introduces its mechanics, boosters and features, and in what order their
 * screens follow a level-up. Awaiting prepares a save in which the tutorial is passed except for
 * the one sequence under test. A test then lays a board of the right number or plays the move that
 * reaches it, presses through the screens and looks for the sequence among those seen. Where the
 * main menu changes the route, the same test runs with and without it.
 */
namespace Tarnwick.Tests;

public sealed class IntroductionTests
{
    [Theory]
    [InlineData(7, SequenceId.ShowRainbowCoinsFeature, UiScreenType.RainbowCoinsFeatureUnlocked)]
    [InlineData(10, SequenceId.ShowHiddenCoinsFeature, UiScreenType.HiddenCoinsFeatureUnlocked)]
    [InlineData(12, SequenceId.ShowTiedCoinsFeature, UiScreenType.TiedCoinsFeatureUnlocked)]
    [InlineData(16, SequenceId.ShowFrozenCoinsFeature, UiScreenType.FrozenCoinsFeatureUnlocked)]
    [InlineData(18, SequenceId.ShowBoxCoinsFeature, UiScreenType.BoxCoinsFeatureUnlocked)]
    [InlineData(21, SequenceId.ShowCurtainFeature, UiScreenType.CurtainFeatureUnlocked)]
    [InlineData(25, SequenceId.ShowCageKeyFeature, UiScreenType.CageFeatureUnlocked)]
    public void A_mechanic_is_introduced_once_at_its_level(int highestNumber, SequenceId sequence, UiScreenType type)
    {
        using var game = TestGame.OnBoard(Awaiting(sequence), $"{highestNumber}x2");
        game.Press(((BaseFeatureUnlockedScreen)game.WaitForScreen(type)).ClaimButton).Run(1);
        Assert.False(game.Screens.IsScreenActive(type));

        // The game is killed and gets no chance to save on its way out, so the sequence must have
        // been stored by the time its screen was closed.
        using var next = game.KillAndRestart();
        Assert.True(next.HasSeen(sequence));
    }

    /// <summary>
    /// The mechanic belongs to number 7. Met early as a coin on the board it is shown at number 3,
    /// and at 9 it is still shown late, but at 10 it is marked as seen without a screen.
    /// </summary>
    [Theory]
    [InlineData("3x2", false, false)]
    [InlineData("3x2 rainbow:0x1", true, true)]
    [InlineData("9x2", true, true)]
    [InlineData("10x2", true, false)]
    public void A_mechanic_is_shown_when_it_is_met_but_not_when_it_is_old_news(string stack, bool isDone, bool isShown)
    {
        using var game = TestGame.OnBoard(Awaiting(SequenceId.ShowRainbowCoinsFeature), stack);
        game.Run(1.5f);
        // The sequence already counts as seen while its screen is open, so closing the game at
        // this point does not bring the screen back.
        Assert.Equal(
            (isDone, isShown),
            (game.HasSeen(SequenceId.ShowRainbowCoinsFeature), game.Screens.IsScreenActive(UiScreenType.RainbowCoinsFeatureUnlocked)));
    }

    [Theory]
    [InlineData(3, SequenceId.UnlockShuffleBooster, BoosterType.Shuffle)]
    [InlineData(4, SequenceId.UnlockHammerBooster, BoosterType.Hammer)]
    public void A_booster_is_presented_after_the_level_up_that_earns_it(int highestNumber, SequenceId sequence, BoosterType booster)
    {
        using var game = TestGame.OneMoveFromNextNumber(highestNumber, Awaiting(sequence));
        // C# evaluates the receiver before the argument: the move is made first, and only then
        // does the wait for the level-up screen begin.
        game.Move(0, 1).Press(game.WaitForScreen<LevelUpScreen>().NextButton);
        // Leaving the level-up screen does not count as the introduction, which is still to come
        // on a screen of its own.
        Assert.False(game.HasSeen(sequence));

        game.Press(game.WaitForScreen<BaseBoosterUnlockedScreen>().ClaimButton).WaitForNoScreen();
        Assert.Contains(booster, game.Save.OpenedBoosters);
    }

    [Fact]
    public void A_booster_that_is_earned_on_the_way_to_the_menu_is_presented_with_the_next_board()
    {
        using var game = TestGame.OneMoveFromNextNumber(4, Awaiting(SequenceId.UnlockHammerBooster, TestGame.WithMenu));
        game.Move(0, 1).Press(game.WaitForScreen<LevelUpScreen>().NextButton);
        // With the menu on, the level-up leads away from the board. The sequence has to stay
        // pending until a board is entered again.
        game.WaitUntil(() => game.Mode == GameMode.MainMenu);
        game.PlayFromMenu();
        game.WaitForScreen(UiScreenType.HammerBoosterUnlocked);
    }

    [Theory]
    [InlineData(TestGame.WithMenu)]
    [InlineData(TestGame.WithoutMenu)]
    public void Level_five_opens_the_calendar(string edition)
    {
        using var game = TestGame.OneMoveFromNextNumber(5, Awaiting(SequenceId.UnlockCalendar, edition));
        game.Move(0, 1).Press(game.WaitForScreen<LevelUpScreen>().NextButton);
        // Reaching the level is not enough to open the feature: it is recorded only after the
        // player has tapped through the preview.
        Assert.Empty(game.Save.OpenedFeatures);

        TapThroughPreview(game, FeaturePreviewType.Calendar);
    }

    [Theory]
    [InlineData(TestGame.WithMenu)]
    [InlineData(TestGame.WithoutMenu)]
    public void The_win_streak_is_announced_before_its_screen_explains_it(string edition)
    {
        using var game = TestGame.OneMoveFromNextNumber(7, Awaiting(SequenceId.WinStreakTutorial, edition));
        game.Move(0, 1).Press(game.WaitForScreen<LevelUpScreen>().NextButton);
        // With the menu, the preview and the streak's screen come before the bubble. Without it
        // the bubble comes first and the screen follows, so the close button is pressed at a
        // different point in each edition.
        if (edition == TestGame.WithMenu)
        {
            TapThroughPreview(game, FeaturePreviewType.WinStreak);
            game.Press(game.WaitForScreen<WinStreakScreen>().CloseButton);
        }

        game.Press(game.BubbleButton).WaitUntil(() => game.HasSeen(SequenceId.WinStreakTutorial));
        if (edition == TestGame.WithoutMenu)
            game.Press(game.WaitForScreen<WinStreakScreen>().CloseButton);
        game.Run(1);
        Assert.Null(game.Screens.ActiveScreen);
        // No preview is tapped in the edition without a menu, and none may stay queued there
        // either.
        Assert.Empty(game.Save.PendingFeaturePreviews);
        Assert.False(game.Get<NarrativeInputLocker>().IsLocked);
    }

    [Fact]
    public void The_reverse_is_presented_in_the_calendar_while_the_clock_stands()
    {
        using var game = TestGame.OnBoard(Awaiting(SequenceId.UnlockReverseBooster), "5x3");
        game.WinDay(GameTime.Today.AddDays(-2));
        game.WinDay(GameTime.Today.AddDays(-1));
        // Searches the levels for one that is lost by time, since only such a level has a clock to
        // watch. First throws if none of the twenty is timed.
        var timed = Enumerable.Range(0, 20)
            .First(level => game.CalendarLevels.GetSingleLevelData(level).FailType == SingleLevelFailType.Time);
        game.ChooseCalendarLevel(timed, GameTime.Today);
        game.WatchClock();
        game.SwitchTo(GameMode.SingleLevelGameplay);

        // Through the booster's flight to its button and the screen's way out.
        var screen = game.WaitForScreen<ReverseBoosterUnlockedScreen>();
        var timeLeft = game.SingleLevel.TimeLeft.Value;
        game.Run(1);
        // The wait ends only when the clock shows less than it did with the screen up, so the
        // level has to go on counting after the claim.
        game.Press(screen.ClaimButton).WaitUntil(() => game.SingleLevel.TimeLeft.Value < timeLeft);
        game.Run(1);
    }

    [Fact]
    public void A_seasoned_player_is_asked_for_a_rating()
    {
        using var game = TestGame.OnBoard(Awaiting(SequenceId.RateUs), "9x2");
        game.DismissNotice();
        Assert.True(game.HasSeen(SequenceId.RateUs));
    }

    private static void TapThroughPreview(TestGame game, FeaturePreviewType feature)
    {
        var screen = game.WaitForScreen<FeaturePreviewScreen>();
        // The screen goes through other states before it takes the tap, so pressing as soon as it
        // appears would be too early.
        game.WaitUntil(() => screen.State == FeaturePreviewScreen.ScreenState.TapToContinue);
        game.Press(screen.ContinueButton).WaitUntil(() => game.Save.OpenedFeatures.Contains(feature));
    }

    /// <summary>
    /// The sequence given is the one left unplayed. With the others marked as seen, no earlier
    /// introduction can take the screen first.
    /// </summary>
    private static TestGameOptions Awaiting(SequenceId sequence, string edition = TestGame.WithoutMenu) =>
        new() { PlaysTutorial = true, UsesShippedSwitches = true, RemoteConfig = edition, Save = save => save.SkipTutorial(sequence) };
}
