/*
 * Tests the main menu: the way into a board and back, the coin on display, and the widgets around
 * it. Most tests open the menu at a given level with a prepared save, press through the interface
 * and read the labels, game mode or save that result. StartButton and Coin find the play button's
 * element and the menu coin afresh at each call, so they stay right after the menu has been left
 * and entered again.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class MainMenuTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_and_home_lead_to_the_same_board_and_back(bool hasWinStreak)
    {
        using var game = TestGame.InMenu(9, new() { RemoteConfig = Json.Write(new JsonObject { ["IsWinStreakEnabled"] = hasWinStreak }) });
        Assert.Equal((GameplayState.MainMenu, $"{game.Save.PlayerLevel}"), (game.Runtime.GameplayState, StartButton(game).LevelLabel.Text));

        game.PlayFromMenu();
        // The move makes the board differ from a fresh one, so finding its result after the second
        // visit proves that the same board was kept.
        game.WaitForInput().Move(3, 2);
        game.Press(game.Hud<GoToMainMenuButtonHudElement>().Button).WaitForMode();
        Assert.Equal(GameMode.MainMenu, game.Mode);

        game.PlayFromMenu();
        Assert.Equal(["8x7", "9x2"], game.Stacks(2, 3));
        // The first opening and the return home are reported once each, in that order.
        Assert.Equal([AnalyticKeys.MainMenuFirstOpen, AnalyticKeys.MainMenuHome],
            game.ReadAnalytics().Select(entry => entry.Name).Where(name => name.StartsWith("main_menu", StringComparison.Ordinal)));
    }

    [Fact]
    public void Play_without_a_life_offers_lives()
    {
        using var game = TestGame.InMenu(5, new() { Save = save => save.Possess(gold: 0, lives: 0) });
        game.Press(StartButton(game).StartGameplayButton).WaitForScreen<LivesScreen>();
        // No mode may be lined up either, or the game would start behind the lives screen.
        Assert.Equal((GameMode.MainMenu, GameMode.None), (game.Mode, game.Root.NextGameMode));
    }

    /// <summary>
    /// The coin pictures repeat after fourteen: number 15 shows picture 1 again, 27 shows 13 and 28
    /// shows 14.
    /// </summary>
    [Theory]
    [InlineData(0, 5, PrefabId.CoinMainMenu5, PrefabId.CoinMainMenu5)]      // a first visit has nothing to swap
    [InlineData(13, 15, PrefabId.CoinMainMenu13, PrefabId.CoinMainMenu1)]
    [InlineData(27, 28, PrefabId.CoinMainMenu13, PrefabId.CoinMainMenu14)]
    public void The_coin_swaps_once_to_the_newest_number(int lastShown, int newest, int firstCoin, int lastCoin)
    {
        using var game = TestGame.InMenu(newest, new() { Save = save => save.LastShownMenuCoinNumber = lastShown });
        List<int> coins = [];
        // The coin is read on every frame, so a wrong picture shown even for one frame would be
        // caught.
        for (var frame = 0; frame < 240; frame++, game.Step())
            coins.Add(Coin(game).PrefabId);

        // Distinct keeps the order of first appearance, and folds the expected pair into one where
        // no swap is due.
        Assert.Equal(new[] { firstCoin, lastCoin }.Distinct(), coins.Distinct());
        // The swap must leave the coin at its resting place and full size.
        Assert.Equal((Vector3.Zero, Vector3.One), (Coin(game).Transform.LocalPosition, Coin(game).Transform.LocalScale));
        Assert.Equal(newest, game.Save.LastShownMenuCoinNumber);
    }

    [Fact]
    public void The_swap_waits_for_an_offer_and_can_be_left_half_way()
    {
        using var game = TestGame.InMenu(5, new() { HasOfferPopups = true, Save = save => save.LastShownMenuCoinNumber = 4 });
        var offer = game.WaitForScreen<WelcomePackScreen>();
        // Two seconds pass under the offer, and the saved number must not move on before the
        // player can see the swap.
        game.Run(2);
        Assert.Equal(4, game.Save.LastShownMenuCoinNumber);

        // The new number is saved when the swap begins to count as shown, so leaving right then
        // must bring the player back to the new coin.
        game.Press(offer.CloseButton).WaitUntil(() => game.Save.LastShownMenuCoinNumber == 5);
        game.PlayFromMenu();
        game.Press(game.Hud<GoToMainMenuButtonHudElement>().Button).WaitForMode();
        Assert.Equal(PrefabId.CoinMainMenu5, Coin(game).PrefabId);
    }

    [Fact]
    public void A_game_closed_on_a_failed_board_is_reported_once_and_restarts_from_its_checkpoint()
    {
        using var game = TestGame.InMenu(9, new()
        {
            Save = save =>
            {
                // Three stacks are given for a board of five slots; the last two stay empty.
                save.CoinsPacksSnapshot = StackNotation.Parse(["9x3 8x2", "", "hidden:9x2 7x8"]);
                (save.IsBoardNoMoreMoves, save.LastFailDateTimeUtc, save.WinSteakLevel) = (true, GameTime.UtcNow, 2);
                save.LastWinStreakDynamicLevel = 2;
            },
        });
        using var later = game.Restart();

        var report = Assert.Single(later.ReadAnalytics(), entry => entry["text1"].Contains("empty_places", StringComparison.Ordinal));
        var extra = JsonNode.Parse(report["text1"])!;
        // Each place is ten minus the coins in its slot. The first holds 3 + 2 coins and has 5
        // free, the third holds 2 + 8 and has none, and the three empty slots have 10 each.
        Assert.Equal(("5", 3, "[5,10,0,10,10]"), (report["score"], (int)extra["empty_slots"]!, extra["empty_places"]!.ToJsonString()));
        Assert.Equal(0, later.Save.WinSteakLevel);

        later.PlayFromMenu();
        // These stacks are not the ones in the failed snapshot: the board has gone back to its
        // checkpoint, and the failure mark is cleared.
        Assert.Equal(["9x4", "9x6"], later.Stacks(0, 1));
        Assert.False(later.Save.IsBoardNoMoreMoves);
    }

    [Fact]
    public void An_unpaid_result_is_paid_in_the_menu()
    {
        using var game = TestGame.InMenu(5, new() { Save = save => save.FinishedLevelReward = 40 });
        // The 40 come on top of the 300 gold held at the start, and the saved reward drops to zero
        // so that it is not paid twice.
        Assert.Equal((340, 0), (game.GoldHeld, game.Save.FinishedLevelReward));
    }

    [Fact]
    public void The_strip_leads_from_the_next_number_to_the_one_that_wins_the_board()
    {
        using var game = TestGame.InMenu(12);
        var circles = game.Hud<MainMenuProgressHudElement>().TiersViews;

        Assert.Equal(Enumerable.Range(1, 15), circles.Select(circle => circle.Tier));
        // Skipping eleven leaves tiers 12 to 15. The player has made 12, works on 13, and wins the
        // board with 15.
        Assert.Equal([ProgressUiTierState.Completed, ProgressUiTierState.Current, ProgressUiTierState.Locked, ProgressUiTierState.Final],
            circles.Skip(11).Select(circle => circle.State));
    }

    [Fact]
    public void Locked_widgets_name_their_level()
    {
        using var game = TestGame.InMenu(5);
        var (calendar, events) = (game.Hud<CalendarWidgetHudElement>(), game.Hud<EventWidgetHudElement>());
        Assert.Equal(("Level 5", "Level 8"), (calendar.LocalizedTitleLabel.Label.Text, events.LocalizedTimerLabel.Label.Text));

        foreach (var (button, level) in new[] { (calendar.OpenButton, 5), (events.OpenEventButton, 8) })
        {
            var notice = $"Unlocks at level {level}";
            game.Press(button);
            // The hint of the first widget may still be up when the second is pressed, so the wait
            // is for the exact text.
            game.WaitUntil(() => Scene.Find<NotificationHintItem>()?.LocalizedHintLabel.Label.Text == notice, what: notice);
            Assert.True(game.Screens.IsNoActivity);
        }

        // Until this call the title names the level that unlocks the calendar; refreshing the
        // preview gives the widget its own title.
        calendar.UpdatePreviewData();
        Assert.Equal("Calendar", calendar.LocalizedTitleLabel.Label.Text);
    }

    [Fact]
    public void The_calendar_widget_leads_into_todays_level()
    {
        // The calendar is marked as opened already, so its button leads to the screen instead of a
        // hint.
        using var game = TestGame.InMenu(7, new() { Save = save => save.OpenedFeatures = [FeaturePreviewType.Calendar] });
        var calendar = game.Press(game.Hud<CalendarWidgetHudElement>().OpenButton).WaitForScreen<CalendarScreen>();
        game.Press(calendar.Object.FindAllInTree<CalendarPlayButtonsView>().Single().Buttons.PlaySingleLevelButton).WaitForCalendarLevel();
        Assert.Equal((GameMode.SingleLevelGameplay, GameTime.Today), (game.Mode, game.SingleLevel.CurrentDate));
    }

    private static MainMenuHudElement StartButton(TestGame game) => game.Hud<MainMenuHudElement>();

    /// <summary>
    /// The picture is a child of the pooled object, so the search goes up from the visual root to
    /// the entity that carries the PrefabId.
    /// </summary>
    private static HybridEntity Coin(TestGame game) =>
        game.Pools.MainMenuCoins.Get(game.World.Query<EcsQuery<MainMenuCoin>>().Last()).VisualRoot.Object.FindInParents<HybridEntity>()!;
}
