/*
 * Drives the HUD of a running board the way a player does, by finger taps, or by changing the save
 * and runtime state the HUD reads, and then compares what its elements show. The tests start from
 * TestGame.OnBoard, whose options choose the language, window, remote config and save. Time moves
 * only when a test runs or steps the game, so a value read between two steps shows how far an
 * animation has come. Local functions such as Shown and Look gather the visible state into one
 * tuple to compare.
 */
namespace Tarnwick.Tests;

public sealed class GameplayHudTests
{
    [Fact]
    public void The_deal_button_deals_once_a_tap_also_after_the_mode_began_anew()
    {
        using var game = TestGame.OnBoard("1x2", "2x2");
        game.SwitchTo(GameMode.MainGameplay);
        game.Run(1);
        var deal = game.Hud<GameplayActionsHudElement>().DealButton;
        var requests = 0;
        // The requests are counted inside the click, because the deal may have consumed them by
        // the time the board settles. This handler was added last and so runs after those already
        // there: a subscription left from the mode before would make the count 2.
        deal.Clicked += () => requests = game.World.Filter<TryDealCoinsRequest>().Count;
        var before = game.Stacks();

        game.Finger.Tap(deal);

        Assert.Equal(1, requests);
        // Settle lets the coins land before the stacks are read again.
        Assert.NotEqual(before, game.Settle().Stacks());
    }

    [Fact]
    public void The_deal_button_is_off_while_a_booster_waits_whose_hint_shows_instead()
    {
        using var game = TestGame.OnBoard("1x2", "2x2");
        var actions = game.Hud<GameplayActionsHudElement>();
        game.World.NewEntityWith(new ActiveBooster { Type = BoosterType.Hammer, Phase = BoosterPhase.WaitingForInput }, out var booster);
        // The HUD finds the booster through this packed reference, so creating the entity alone is
        // not enough to set up the state.
        game.Runtime.Gameplay.ActiveBoosterEntity = game.World.Pack(booster);
        game.Step(2);
        Assert.Equal((false, 0.5f, true), Look());

        // The packed reference in the runtime state stays behind. The button must come back
        // because the entity it points to is dead, not because the field was cleared.
        game.World.Delete(booster);
        game.Step(2);
        Assert.Equal((true, 1, false), Look());

        (bool, float, bool) Look() =>
            (actions.DealButton.IsInteractable, actions.DealButtonLabel.Alpha,
                game.HudService.IsHudElementVisible(HudElementType.HammerBoosterHint));
    }

    [Fact]
    public void With_manual_failing_a_full_board_refuses_the_deal_and_waits_for_the_end_button()
    {
        var options = new TestGameOptions
        {
            RemoteConfig = """{ "IsMainMenuEnabled": false, "IsManualFailedLevelEnabled": true }""",
            Save = save => save.Possess(gold: 0, lives: 5),
        };
        using var game = TestGame.OnBoard(options, TestGame.StuckStacks);
        game.Run(1);

        game.Finger.Tap(game.Hud<GameplayActionsHudElement>().DealButton);
        game.Run(0.3f);
        Assert.Equal("Not enough space!", game.Hud<NotificationHintHudElement>().Object.FindInTree<Label>()?.Text);
        // A refused deal does not fail the level by itself; the state changes only after the end
        // button is tapped.
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);

        var end = game.Hud<EndLevelButtonHudElement>();
        // Waits until the button has visibly swollen, so that the last check, which wants a scale
        // of exactly 1, proves that the pulse was undone.
        game.WaitUntil(() => end.Transform.LocalScale.X > 1.05f, limit: 3);
        game.Finger.Tap(end);
        game.Run(1);
        Assert.Equal((GameplayState.Fail, false, 1), (game.Runtime.GameplayState, end.IsShown, end.Transform.LocalScale.X));
    }

    [Fact]
    public void The_level_bar_rises_slowly_waits_full_through_a_level_up_and_drops_at_once()
    {
        using var game = TestGame.OnBoard("1x2");
        var bar = game.Hud<GameProgressHudElement>();
        Assert.Equal(("1", "0%"), Shown());

        game.Save.NextPlayerLevelProgressPercent = 60;
        game.Run(0.2f);
        // The bar must have left zero but still be well short of its target of 0.6, which shows
        // that a gain is animated.
        Assert.InRange(bar.ProgressImage.FillAmount, 0.1f, 0.5f);

        // The level-up happens during a pause, so the bar has to go on moving while the game state
        // is not Gameplay.
        game.Runtime.GameplayState = GameplayState.Pause;
        (game.Runtime.Gameplay.IsLevelUpInProgress, game.Save.PlayerLevel, game.Save.NextPlayerLevelProgressPercent) = (true, 2, 10);
        game.Run(0.8f);
        // The save already says level 2 and 10%, but the bar shows the old level filled to the end
        // for as long as the level-up lasts.
        Assert.Equal(("1", "100%"), Shown());

        game.Runtime.Gameplay.IsLevelUpInProgress = false;
        // A single frame is enough for the fall from 100% to 10%; only a rise takes time.
        game.Step();
        Assert.Equal(("2", "10%"), Shown());

        // While frozen, the bar keeps its 10% although the save moves on to 30%. Lifting the
        // freeze makes it catch up without another change to the save.
        bar.EnableFakeCounter(this);
        game.Save.NextPlayerLevelProgressPercent = 30;
        game.Run(0.8f);
        Assert.Equal(("2", "10%"), Shown());
        bar.DisableFakeCounter(this);
        game.Run(0.8f);
        Assert.Equal(("2", "30%"), Shown());

        (string, string) Shown() => (bar.LevelLabel.Text, bar.ProgressLabel.Text);
    }

    // The share is written as the language writes a percentage.
    [Theory]
    [InlineData("en", "30%")]
    [InlineData("de", "30\u00a0%")]
    [InlineData("tr", "%30")]
    [InlineData("pl", "30%")]
    public void The_level_bar_writes_its_share_as_the_language_does(string language, string shown)
    {
        using var game = TestGame.OnBoard(new TestGameOptions { SystemLanguage = language }, "1x2");
        game.Save.NextPlayerLevelProgressPercent = 30;
        // Gives the bar time to finish its rise, since the label counts along with it.
        game.Run(0.8f);
        Assert.Equal(shown, game.Hud<GameProgressHudElement>().ProgressLabel.Text);
    }

    [Fact]
    public void A_frozen_counter_counts_arrivals_until_its_last_freeze_is_lifted()
    {
        using var game = TestGame.OnBoard("1x2");
        var gold = game.Hud<GoldResourceLabel>();
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, 100);
        gold.EnableFakeCounter(this);
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, 500);
        // The same owner freezes the counter a second time. Freezes are counted, so each needs its
        // own lift.
        gold.EnableFakeCounter(this);
        // Adds 30 to the 100 that was shown when the freeze began, giving 130, whatever the real
        // amount of 500 says.
        gold.ManualUpdate(30);
        gold.DisableFakeCounter(this);
        game.Step();
        // One freeze is still in force after the first lift, so a frame must not bring the real
        // amount in.
        Assert.Equal("130", gold.ResourceLabel.Text);

        gold.DisableFakeCounter(this);
        // The last lift shows the real amount at once, with no frame in between.
        Assert.Equal("500", gold.ResourceLabel.Text);
    }

    /// <summary>
    /// 754 seconds are 12 minutes and 34 seconds, and 5400 seconds are an hour and a half. Where
    /// both times are given, the endless lives win: their symbol replaces the count, their time
    /// fills the timer and the plus goes away. With neither, the timer reads Full.
    /// </summary>
    [Theory]
    [InlineData(null, null, "5", "Full", false)]
    [InlineData(754, null, "5", "12:34", true)]
    [InlineData(754, 5400, "<size=30><sprite=60>", "1h\u00a030m", false)]
    [InlineData(754, null, "5", "12.34", true, "id")] // an Indonesian clock parts its minutes with a dot
    [InlineData(754, 5400, "<size=30><sprite=60>", "1\u202fh\u00a030\u00a0min", false, "fr")]
    public void The_lives_counter_shows_what_the_player_waits_for(
        int? nextLife, int? infinite, string count, string timer, bool hasPlus, string language = "en")
    {
        using var game = TestGame.OnBoard(new TestGameOptions { SystemLanguage = language }, "1x2");
        var lives = game.Hud<LivesResourceLabel>();
        // A null number of seconds stays null through the multiplication, so it means that there
        // is no wait, not a wait of zero.
        game.Runtime.Gameplay.TimeUntilNextLife = nextLife * TimeSpan.FromSeconds(1);
        game.Runtime.Gameplay.TimeToEndInfinityLives = infinite * TimeSpan.FromSeconds(1);

        lives.Run();

        Assert.Equal((count, timer, hasPlus),
            (lives.ResourceLabel.Text, lives.LocalizedTimerLabel.Label.Text, lives.PlusIcon.IsActiveSelf));
    }

    [Theory]
    [InlineData(HudElementType.SettingsButton, 5, UiScreenType.Settings)]
    [InlineData(HudElementType.SoftResources, 5, UiScreenType.Bank)]
    [InlineData(HudElementType.BankWidget, 5, UiScreenType.Bank)]
    [InlineData(HudElementType.LivesLabel, 4, UiScreenType.LivesScreen)]
    [InlineData(HudElementType.LivesLabel, 5, null)]
    public void A_tap_on_the_top_row_asks_for_its_screen(HudElementType element, int lives, UiScreenType? expected)
    {
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = """{ "IsMainMenuEnabled": false }""" }, "1x2");
        game.Run(0.5f);
        game.Runtime.Resources.SetResourceValue(ResourceType.Lives, lives);
        UiScreenType? asked = null;
        // Stays null if the tap asks for no screen, which is what the row with all 5 lives
        // expects.
        game.Screens.OnScreenPreShow += screen => asked = screen;

        game.Finger.Tap(game.HudService.GetHudElement<HudElement>(element));

        Assert.Equal(expected, asked);
    }

    /// <summary>
    /// Covers a tall, a common and a wide window, with and without the menu, because each changes
    /// how much room the HUD has and which buttons it shows.
    /// </summary>
    [Theory]
    [InlineData(900, 2100, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1200, 1600, true)]
    public void No_button_lies_under_another_or_the_banner_or_outside_the_window(int width, int height, bool hasMenu)
    {
        var options = new TestGameOptions
        {
            Window = (width, height),
            RemoteConfig = $$"""{ "IsMainMenuEnabled": {{(hasMenu ? "true" : "false")}}, "IsWinStreakEnabled": true }""",
            Save = save => save.StandAt(9),
        };
        using var game = TestGame.OnBoard(options, "8x2");
        game.Run(1);
        // Turns the banner's height from HUD units into pixels, the measure of the button areas. A
        // HUD of 1920 units on a window of 2100 pixels would give about 1.09 pixels to the unit.
        var bannerTop = game.HudService.Rect.ScreenBounds.Height / game.HudService.Rect.Height * Murrel.BannerHeight;

        // An element may lay several buttons on one another, and show one at a time.
        var areas = game.HudService.Object.FindAllInTree<Button>()
            .Select(button => (Element: button.Object.FindInParents<HudElement>(), Area: button.Rect.ScreenBounds))
            .ToList();

        // Assert.All passes on an empty list, so this makes sure that there are buttons to check.
        Assert.True(areas.Count >= 5);
        Assert.All(areas, button =>
        {
            var (min, max) = (button.Area.Min, button.Area.Max);
            // Y grows upwards from the bottom edge, where the banner lies, so a button's lower
            // edge must not be below the banner's top.
            Assert.True(min.X >= 0 && min.Y >= bannerTop && max.X <= width && max.Y <= height,
                $"{button.Element!.Object} is at {button.Area}");
            Assert.DoesNotContain(areas, other => other.Element != button.Element && other.Area.Overlaps(button.Area));
        });
    }

    [Fact]
    public void The_control_panel_opens_on_an_enabled_tab_and_swaps_elements_with_its_tabs()
    {
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = """{ "IsMainMenuEnabled": true }""" }, "1x2");
        var panel = game.Hud<ControlPanelHudElement>();
        var (bank, home, progress) = (panel.ControlPanelItems[0], panel.ControlPanelItems[1], panel.ControlPanelItems[2]);
        game.HudService.HideHudElement(HudElementType.GameplayActionsHud);
        game.HudService.HideHudElement(HudElementType.Boosters);
        panel.DisablePanelItem(home.ShowHudElement);
        // With home and bank disabled, progress is the one of these three tabs left for the panel
        // to open on.
        panel.DisablePanelItem(bank.ShowHudElement);
        game.HudService.ShowHudElement(HudElementType.ControlPanel);
        game.Run(1);
        Assert.Equal([progress], Shown());

        game.Finger.Tap(home).Tap(bank);
        // Home answers its tap, while the tap on bank that follows changes nothing yet.
        Assert.Equal([home], Shown());

        ((IPreviewable)bank).UpdatePreviewData();
        // Once its preview data has been updated, bank can be opened, and it takes the place of
        // home's element.
        game.Finger.TapWhenReady(bank);
        Assert.Equal([bank], Shown());

        game.HudService.HideHudElement(HudElementType.ControlPanel);
        // Hiding the panel also hides the element of the tab that was open, so nothing is left on
        // screen without its tab.
        Assert.Empty(Shown());

        IEnumerable<BaseControlPanelItem> Shown() =>
            panel.ControlPanelItems.Where(tab => game.HudService.IsHudElementVisible(tab.ShowHudElement));
    }
}
