/*
 * Drives the calendar screen as a player would: opening it from the HUD widget, picking days,
 * paying for them, browsing months and claiming chests. Start builds a main board with the
 * calendar feature opened, OpenFromWidget shows the screen, and Open does both. Tests then press
 * real buttons and wait for the next screen or level. Many expectations rest on the fixed test
 * date, because a tile's index equals its day number in that month.
 */
namespace Tarnwick.Tests;

public sealed class CalendarScreenTests
{
    // Today is Wednesday 17 March 2027, and the month begins on a Monday: a day's tile has its number.
    private const int Today = 17;

    [Theory]
    [InlineData(TestGame.WithoutMenu, GameMode.MainGameplay)]
    [InlineData(TestGame.WithMenu, GameMode.MainMenu)]
    public void Today_is_played_for_nothing_and_the_main_board_waits_untouched(string config, GameMode home)
    {
        using var game = Start(config);
        var before = (string.Join('|', game.Stacks()), game.GoldHeld, game.LivesHeld);
        // The test begins on the board, so the menu case first goes to the menu. Leaving the
        // calendar must lead back to wherever it was opened.
        if (game.Mode != home)
            game.Press(game.Hud<GoToMainMenuButtonHudElement>().Button).WaitForMode();

        game.Press(Buttons(OpenFromWidget(game)).PlaySingleLevelButton).WaitForCalendarLevel();

        // The calendar is put away after the main game's HUD has gone, and must not bring the lives into the level.
        Assert.False(game.HudService.IsHudElementVisible(HudElementType.LivesLabel));
        game.Press(game.WinCalendarLevel().ContinueButton).WaitForMode();
        var screen = game.WaitForScreen<CalendarScreen>();

        Assert.Equal(home, game.Mode);
        Assert.Equal(CalendarDayState.Completed, screen.CalendarDaysTiles[Today].State);
        // Today is won, so the selection moves to the day before, the 16th, and one completed day
        // is counted.
        Assert.Equal((Today - 1, "1"), (screen.SelectedCalendarDayTile!.Date.Day, screen.CompleteDaysLabel.Text));
        game.Press(screen.CloseButton).Run(1);
        Assert.True(game.Screens.IsNoActivity);
        Assert.True(game.HudService.IsHudElementVisible(HudElementType.LivesLabel));
        // Stacks, gold and lives together show that the level neither cost nor earned anything in
        // the main game.
        Assert.Equal(before, (string.Join('|', game.EnterMainGameplay().Stacks()), game.GoldHeld, game.LivesHeld));
    }

    [Fact]
    public void A_day_that_was_left_keeps_its_level_and_now_takes_a_watched_ad()
    {
        using var game = Open(out var screen);
        game.Press(Buttons(screen).PlaySingleLevelButton).WaitForCalendarLevel().Press(game.Hud<SettingsHudElement>().Button);
        game.Press(game.WaitForScreen<SettingsScreen>().LeaveSingleLevelButton);
        screen = game.WaitForScreen<CalendarScreen>();
        // The free start is gone once the day has been entered, even though it was not won.
        Assert.False(Buttons(screen).PlaySingleLevelButton.Object.IsActive);

        game.Press(Buttons(screen).AdsPlayButton).SkipAd();
        game.Press(Buttons(screen).AdsPlayButton).WatchAd();

        Assert.Equal(1, game.WaitForCalendarLevel().SingleLevel.CurrentLevelData!.LevelId);
        // Still 1 after the second entry, so the day reused its attached level instead of drawing
        // a new one.
        Assert.Equal(1, game.CalendarLevels.Storage.TotalLevelsAttached);
    }

    [Fact]
    public void With_the_ads_spent_a_past_day_costs_gold_and_a_future_one_cannot_start()
    {
        using var game = Open(out var screen, TestGame.WithAdsLimit(0));
        var (view, price) = (screen.PlayButtonsViewWithPay, game.Get<EconomicsData>().CalendarStartPrice);
        // These are the four ways to start a day. The checks below filter this list, so its order
        // is also the order they expect.
        Button[] ways = [view.Buttons.PlaySingleLevelButton, view.Buttons.AdsPlayButton, view.PayButton, view.AdsLimitedButton];

        // Tomorrow can be tapped and is marked, but offers no way to start. Picking the 3rd puts
        // tomorrow's tile back to Closed.
        game.Press(screen.CalendarDaysTiles[Today + 1].Button);
        Assert.Equal(CalendarDayState.SelectedClosed, screen.CalendarDaysTiles[Today + 1].State);
        Assert.DoesNotContain(ways, button => button.Object.IsActive);
        game.Press(screen.CalendarDaysTiles[3].Button);
        Assert.Equal(CalendarDayState.Closed, screen.CalendarDaysTiles[Today + 1].State);
        Assert.Equal([view.PayButton, view.AdsLimitedButton], ways.Where(button => button.Object.IsActive));

        // One gold short leads to the bank and starts nothing; exactly the price starts the day
        // and leaves 0.
        game.SetGold(price - 1);
        game.Press(view.PayButton).WaitForScreen<BankScreen>();
        game.Screens.HideScreen(UiScreenType.Bank);
        game.SetGold(price);
        game.Press(view.PayButton).WaitForCalendarLevel();
        Assert.Equal((0, 3), (game.GoldHeld, game.SingleLevel.CurrentDate.Day));
    }

    [Fact]
    public void The_product_makes_every_past_day_free()
    {
        using var game = Open(out var screen);
        game.Press(screen.CalendarDaysTiles[3].Button).Press(Buttons(screen).BuyButton.Button).ConfirmPurchase();
        // Play is pressed only after the purchase has taken effect, which shows as the buy button
        // disappearing.
        game.WaitUntil(() => !Buttons(screen).BuyButton.Object.IsActive);

        game.Press(Buttons(screen).PlaySingleLevelButton).WaitForCalendarLevel();

        Assert.Equal(3, game.SingleLevel.CurrentDate.Day);
    }

    [Fact]
    public void Months_are_browsed_within_their_limits_and_only_open_days_are_selected()
    {
        using var game = Open(out var screen);
        Assert.False(screen.NextMonthButton.IsInteractable);
        // Tile 0 lies before the 1st and is blank, and the next tile is tomorrow. Neither tap may
        // move the selection away from today.
        game.Press(screen.CalendarDaysTiles[0].Button).Press(screen.CalendarDaysTiles[Today + 1].Button);
        Assert.Equal(GameTime.Today, screen.SelectedCalendarDayTile!.Date);

        // Goes back until the button is disabled, which also finds the earliest month, January
        // 2026. Its last day is the one selected on arrival.
        while (screen.PreviousMonthButton.IsInteractable)
            game.Press(screen.PreviousMonthButton);
        game.Press(screen.CalendarDaysTiles[1].Button);

        // That January begins on a Thursday, so the second tile is blank again and still remembers a later day.
        Assert.Equal(new DateTime(2026, 1, 31), screen.SelectedCalendarDayTile!.Date);
        // The week starts on Sunday, so a month beginning on Thursday has four blank tiles before
        // it.
        Assert.Equal(4, screen.CalendarDaysTiles.TakeWhile(tile => tile.State == CalendarDayState.Empty).Count());
    }

    [Fact]
    public void A_calendar_opened_again_answers_a_tap_once()
    {
        using var game = Open(out var first);
        game.Press(first.CloseButton).WaitForNoScreen();
        var screen = OpenFromWidget(game);
        var clicks = 0;
        // Counting starts only after the second opening, so the clicks that led there are left
        // out. If reopening added another handler to the tiles, one tap would sound twice.
        Speakers.Current.Started += voice => clicks += voice.Clip.Name == "ui/click" ? 1 : 0;

        game.Press(screen.CalendarDaysTiles[Today - 1].Button).Step();

        Assert.Equal((Today - 1, 1), (screen.SelectedCalendarDayTile!.Date.Day, clicks));
    }

    [Fact]
    public void Each_chest_pays_once_and_days_won_meanwhile_open_the_next_cycle()
    {
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = TestGame.WithoutMenu }, "5x3");
        // The loop bound is inclusive, so one day more than a full cycle is won. That extra day is
        // what the next cycle starts with.
        var calendar = game.CalendarLevels;
        for (var age = 0; age <= calendar.TotalRewardsDay; age++)
            game.WinDay(GameTime.Today.AddDays(-age));
        var gold = game.GoldHeld;

        foreach (var (index, chest) in calendar.Rewards.Index())
        {
            // The count stays at the full cycle until the last chest is claimed, although more
            // days have been won.
            Assert.Equal(calendar.TotalRewardsDay, calendar.GetCurrentCompletedDays());
            // The chest claimed in the previous pass must refuse a second claim.
            Assert.False(index > 0 && calendar.TryClaimReward(index - 1));
            game.Press(game.WaitForScreen<CalendarScreen>().RewardsProgressBar.RewardsPoints[index].Button).CollectRewards();
            // The expected gold grows with each chest, whose first reward must be a ResourceReward
            // for the cast to hold.
            Assert.Equal(gold += ((ResourceReward)chest.Rewards[0]).Value, game.GoldHeld);
        }

        Assert.Equal((1, 1), (calendar.GetCurrentCompletedDays(), calendar.LastDynamicProgress));
        var first = game.WaitForScreen<CalendarScreen>().RewardsProgressBar.RewardsPoints[0];
        // In the new cycle one day is not enough for this chest, so a tap shows its contents in a
        // bubble and claims nothing.
        game.Press(first.Button);
        Assert.True(first.BubbleRoot.IsActive);
        Assert.Empty(calendar.Storage.ClaimRewards);
    }

    [Fact]
    public void A_chests_undo_and_reverse_land_on_the_calendar_widget_in_the_main_game()
    {
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = TestGame.WithoutMenu }, "5x3");
        for (var age = 0; age <= game.CalendarLevels.TotalRewardsDay; age++)
            game.WinDay(GameTime.Today.AddDays(-age));
        var widget = game.Hud<CalendarWidgetHudElement>();
        // Guards the premise: without a reverse booster in the first chest, the checks below would
        // prove nothing.
        Assert.Contains(game.CalendarLevels.Rewards[0].Rewards, reward => reward is BoosterReward { BoosterType: BoosterType.Reverse });

        game.Press(game.WaitForScreen<CalendarScreen>().RewardsProgressBar.RewardsPoints[0].Button).CollectRewards();

        // The widget swells when something lands on it, so a scale above 1.05 is the sign of
        // arrival. The log must also hold no complaint about a booster's counter.
        game.WaitUntil(() => widget.Transform.LocalScale.X > 1.05f, limit: 3);
        Assert.DoesNotContain(game.Log.Warnings, line => line.StartsWith("Counter for booster type", StringComparison.Ordinal));
    }

    // The price stands under its words in every language, so that a long one cannot leave it on a line of its own beside a stray
    // word; the words keep to one line near the size of the English.
    [Theory]
    [MemberData(nameof(ShippedTextsTests.Languages), MemberType = typeof(ShippedTextsTests))]
    public void The_price_to_open_every_day_stands_under_its_words_on_a_line_of_its_own(string language)
    {
        var (words, price, storePrice, size) = PriceCaption(language);

        Assert.Equal((1, storePrice, 1), (words, price.Text, price.Layout.LineCount));
        // The words may shrink to two thirds of the English size at most: if English fits at 30,
        // another language needs 20.
        Assert.InRange(size, PriceCaption("en").WordsSize * 2 / 3, float.MaxValue);
    }

    private static (int WordLines, Label Price, string StorePrice, float WordsSize) PriceCaption(string language)
    {
        using var game = Start(TestGame.WithoutMenu, language);
        var price = Buttons(OpenFromWidget(game)).BuyButton.LocalizedPriceLabel.Label;
        // One frame passes before the layout is read, so that the labels are measured with their
        // final texts.
        game.Step();
        // Single makes the test fail if the caption ever holds more than one label besides the
        // price.
        var words = price.Object.FindAllInTree<Label>().Single(label => label != price);
        return (words.Layout.LineCount, price, game.Services.Purchase.GetPrice(Products.Prefix + "calendar"), words.Layout.FittedSize);
    }

    /// <summary>
    /// Looked up on each call because the screen's current view can change with the day and the
    /// purchase.
    /// </summary>
    private static CalendarPlayButtons Buttons(CalendarScreen screen) => screen.CurrentCalendarPlayButtonsView.Buttons;

    /// <summary>A board of the main game, in a language, with the calendar's widget on its HUD.</summary>
    internal static TestGame Start(string config, string language = "en") => TestGame.OnBoard(
        new TestGameOptions
        {
            RemoteConfig = config,
            SystemLanguage = language,
            Save = save => save.OpenedFeatures.Add(FeaturePreviewType.Calendar),
        },
        "6x3 4x1", "4x2");

    internal static CalendarScreen OpenFromWidget(TestGame game) =>
        game.Press(game.Hud<CalendarWidgetHudElement>().OpenButton).WaitForScreen<CalendarScreen>();

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Open(out CalendarScreen screen, string config = TestGame.WithoutMenu)
    {
        var game = Start(config);
        screen = OpenFromWidget(game);
        return game;
    }
}
