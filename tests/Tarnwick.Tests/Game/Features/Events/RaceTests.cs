/*
 * Follows the timed race against four rivals from its offer to its prize, including restarts,
 * clock changes, ads and damaged storage. Tests begin either before the race (BeforeRace) or
 * inside a prepared one (InRace), then move time with PassHours or Restart. A free race and one
 * started by an ad take turns, with cooldowns in the save deciding which is offered. Rivals live
 * in their own storage file, apart from the save, so several tests compare both sides after a
 * restart.
 */
using System.Text.Json.Nodes;
using static Tarnwick.Game.EventStateType;
using static Tarnwick.Game.TournamentEventController;

namespace Tarnwick.Tests;

public sealed class RaceTests
{
    /// <summary>
    /// Final scores of the rivals, best first. The goal is 18 points, so no Slow rival can reach it
    /// and the race runs out of time, while each Fast one can end it early.
    /// </summary>
    private static readonly int[] Slow = [16, 12, 8, 4];
    private static readonly int[] Fast = [22, 21, 20, 19];

    [Fact]
    public void Race_is_offered_at_the_launch_level_and_not_before()
    {
        // One level below the launch level there is no race controller yet, although the widget is
        // already wanted. The next level brings the offer.
        using var game = TestGame.BeforeRace(highestNumber: 8);
        Assert.Null(game.Services.Events.EventController.CurrentValue);
        Assert.True(game.Services.Events.IsNeedShowEventWidget);

        game.GainRaceLevel().WaitForScreen<TournamentScreen>();
        Assert.Equal((EventType.Tournament, EventStateType.Waiting, "26"), (game.Race.EventType, State(game), game.Race.TargetVisualValue));
    }

    [Fact]
    public void Started_race_scores_levels_and_keeps_its_rivals_across_a_restart()
    {
        using var game = TestGame.BeforeRace();
        var screen = game.WaitForScreen<TournamentScreen>();
        game.Press(screen.StartButton);
        Assert.True(screen.ContentRoot.IsActiveSelf && !screen.WaitingRoot.IsActiveSelf);

        // The level won is worth one point, and three hours give the rivals time to score.
        game.Press(screen.CloseButton).GainRaceLevel().PassHours(3);
        var rivals = Rivals(game);
        Assert.Equal(4, rivals.DistinctBy(rival => rival.Name).Count());
        Assert.Contains(rivals, rival => rival.Score > 1);
        Assert.Equal(["race_event_start"], RaceEvents(game));

        using var again = game.Restart();
        Assert.Equal((InProgress, 1), (State(again), again.Race.LeaderboardController.PlayerProgressData!.CurrentProgress));
        Assert.Equal(rivals, Rivals(again));
        // A race lasts 12 hours, so 9 remain after 3, and the restart must not begin the count
        // again.
        Assert.Equal(9, again.Race.EventTime.CurrentValue.TotalHours, 0.01);
    }

    [Fact]
    public void Winner_is_paid_once_however_long_the_prize_waits()
    {
        // The level gained lifts the score from 17 to the goal of 18, which ends the race in the
        // player's favour.
        using var game = TestGame.InRace(score: 17, hoursGone: 2, Fast);
        CloseRace(game).GainRaceLevel();
        // A waiting prize must be claimed, so the screen offers no way to close it.
        Assert.False(game.WaitForScreen<TournamentScreen>().CloseButton.Object.IsActiveSelf);
        var stored = JsonNode.Parse(game.Files[PathToLeaderboardStorageFile]!)!.AsObject();
        // EndProgress is written beside the rivals when the race ends. It freezes the standings,
        // so that the two days that follow cannot cost the player first place.
        Assert.Equal(["BotSaveContents", "EndProgress"], stored.Select(member => member.Key));

        // By now every rival would have passed the player.
        using var later = game.Restart(TimeSpan.FromDays(2));
        var screen = later.WaitForScreen<TournamentScreen>();
        var gold = later.GoldHeld;
        Assert.Equal(screen.RewardViews[0].Transform.Position.X, screen.PlayerItemView.Widgets.Marker.Position.X, 0.01f);
        later.Press(screen.ClaimRewardButton).CollectRewards();
        Assert.Equal(gold + 600, later.GoldHeld);
        Assert.Equal(["race_event_end_1"], RaceEvents(later));
        // Claiming removes the storage file. The killed restart below then shows that the payment
        // was already saved and that no second one follows.
        Assert.Null(later.Files[PathToLeaderboardStorageFile]);

        using var after = later.KillAndRestart();
        Assert.Equal((gold + 600, EventType.AdsTournament, EventStateType.Waiting), (after.GoldHeld, after.Race.EventType, State(after)));
    }

    /// <summary>
    /// A favourite heading for 16 never reaches 18, so 1 + 13 hours runs past the 12-hour limit.
    /// One heading for 22 gets there earlier, within 1 + 10 hours. Each ending is tried with the
    /// game running and with it closed.
    /// </summary>
    [Theory]
    [InlineData(16, 13, EndedByTime, false)]
    [InlineData(16, 13, EndedByTime, true)]
    [InlineData(22, 10, EndedByProgress, false)]
    [InlineData(22, 10, EndedByProgress, true)]
    public void Idle_player_loses_and_is_paid_nothing(int favourite, int hours, EventStateType end, bool isClosedMeanwhile)
    {
        using var first = TestGame.InRace(score: 1, hoursGone: 1, [favourite, 12, 8, 4]);
        CloseRace(first);
        using var game = isClosedMeanwhile ? first.Restart(TimeSpan.FromHours(hours)).PassHours(0) : first.PassHours(hours);
        var screen = game.WaitForScreen<TournamentScreen>();
        Assert.Equal(end, State(game));
        Assert.Equal("Biscuit won the race", screen.LocalizedRaceStateTextLabel.Label.Text);
        Assert.False(screen.ClaimRoot.Object.IsActiveSelf);

        var gold = game.GoldHeld;
        CloseRace(game);
        Assert.Equal((gold, EventType.AdsTournament), (game.GoldHeld, game.Race.EventType));
        // The number at the end of the event name is the player's place: one point against 12, 8,
        // 4 and the favourite is fifth.
        Assert.Equal(["race_event_end_5"], RaceEvents(game));
    }

    /// <summary>
    /// The Slow rivals finish on 16, 12, 8 and 4. With 12 points the player shares second place and
    /// wins it for 300; with 11 the place is third, for 100.
    /// </summary>
    [Theory]
    [InlineData(12, 300)] // a tie goes to the player
    [InlineData(11, 100)]
    public void Place_at_the_end_of_time_decides_the_prize(int score, int prize)
    {
        using var first = TestGame.InRace(score, hoursGone: 1, Slow);
        // Time runs out while the race screen is closed, and the restart before claiming checks
        // that the place survives it.
        CloseRace(first).PassHours(12);
        using var game = first.Restart();
        var gold = game.GoldHeld;
        var screen = game.WaitForScreen<TournamentScreen>();

        // The rules can be left although the screen itself cannot.
        game.Press(screen.InfoButton).Press(screen.InfoCloseButton).Press(screen.ClaimRewardButton).CollectRewards();
        Assert.Equal(gold + prize, game.GoldHeld);
    }

    [Fact]
    public void With_a_main_menu_the_prize_is_claimed_there_and_the_widget_starts_the_next_race()
    {
        using var first = TestGame.InRace(score: 18, hoursGone: 1, Slow, new() { RemoteConfig = TestGame.WithMenu });
        using var game = first.Restart();
        var gold = game.GoldHeld;
        game.Press(game.WaitForScreen<TournamentScreen>().ClaimRewardButton).CollectRewards();
        // The prize is collected without leaving the menu, since the mode is still MainMenu
        // afterwards.
        Assert.Equal((GameMode.MainMenu, gold + 600), (game.Mode, game.GoldHeld));

        var widget = game.Hud<EventWidgetHudElement>();
        game.Press(widget.OpenEventButton).Press(game.WaitForScreen<TournamentScreen>().StartAdsButton).WatchAd();
        game.WaitUntil(() => State(game) == InProgress);
        // At the start nobody has scored, and as ties go to the player the widget shows place 1.
        Assert.Equal("1", widget.PlayerPositionLabel.Text);
    }

    [Fact]
    public void Rivals_wait_outside_the_game_and_a_clock_set_back_does_not_finish_them()
    {
        using var game = TestGame.InRace(score: 0, hoursGone: 1, Fast);
        CloseRace(game).OpenScreen<SettingsScreen>(UiScreenType.Settings);
        var rivals = Rivals(game);
        // With the settings screen open, the five hours must leave the rivals' scores as they
        // were.
        Assert.Equal(rivals, Rivals(game.PassHours(5)));

        // One hour gone plus five passed makes six, so going back 6.1 puts the clock 0.1 hours
        // before the start. Negative elapsed time must not end the race.
        using var earlier = game.Restart(TimeSpan.FromHours(-6.1));
        Assert.Equal(InProgress, State(earlier));
    }

    [Fact]
    public void Skipped_race_leaves_one_that_starts_only_for_a_whole_ad()
    {
        using var game = TestGame.BeforeRace();
        // Closing an offer that was not started skips it. The ad race that replaces it must wait
        // to be opened and not appear by itself.
        CloseRace(game).Run(0.2f);
        Assert.True(game.Screens.IsNoActivity);

        var screen = game.OpenScreen<TournamentScreen>(UiScreenType.Tournament);
        game.Press(screen.StartAdsButton).SkipAd();
        // An ad broken off leaves the race waiting, so the same button can be pressed again, and
        // only the whole ad adds a start event.
        Assert.Equal(EventStateType.Waiting, State(game));
        game.Press(screen.StartAdsButton).WatchAd();
        game.WaitUntil(() => State(game) == InProgress);
        Assert.Equal(["race_event_skip", "ads_race_event_start"], RaceEvents(game));
    }

    [Fact]
    public void Offer_for_an_ad_gives_way_once_the_free_race_has_rested()
    {
        using var game = TestGame.BeforeRace();
        CloseRace(game).OpenScreen<TournamentScreen>(UiScreenType.Tournament);
        // The free race rests for 8 hours. At 7.9 the ad race is still on offer, and the last 0.1
        // brings the free one back.
        Assert.Equal(EventType.AdsTournament, game.PassHours(7.9).Race.EventType);

        game.PassHours(0.1);
        Assert.True(game.WaitForScreen<TournamentScreen>().StartButton.Object.IsActiveSelf);
        // The ad race that was pushed aside now has a cooldown of its own, while the entry of the
        // free race is gone.
        Assert.Equal([EventType.AdsTournament], game.Save.EventsSaveContent.EventsCooldown.Select(entry => entry.EventType));
    }

    [Fact]
    public void With_limited_ads_the_free_offer_stays_and_opens_only_once()
    {
        // The limit is added to the menu-less configuration, so the two tests differ only in that
        // setting.
        var config = JsonNode.Parse(TestGame.WithoutMenu)!;
        config["RewardedAdsLimitConfig"] = Json.Write(new RewardedAdsLimitConfig { IsEnabled = true });
        using var game = TestGame.BeforeRace(new() { RemoteConfig = config.ToJsonString() });

        using var again = CloseRace(game).Restart();
        // With the limit on, closing does not hand over to the ad race. The free offer stays but
        // no longer opens by itself, even after a restart.
        Assert.Equal((EventType.Tournament, false), (again.Race.EventType, again.Race.IsNeedShowScreen));
        Assert.True(again.Screens.IsNoActivity);
    }

    [Fact]
    public void While_every_race_rests_there_is_no_widget_until_the_next_start()
    {
        // Stamps a cooldown with the current time, so that both kinds of race are resting when the
        // game starts.
        EventCooldownSaveContent Resting(EventType type) => new() { EventType = type, LastLaunchedDateTime = WallClock.Now };
        using var game = TestGame.BeforeRace(new()
        {
            Save = save => save.EventsSaveContent.EventsCooldown.AddRange([Resting(EventType.Tournament), Resting(EventType.AdsTournament)]),
        });
        game.Run(1);
        Assert.Null(game.Services.Events.EventController.CurrentValue);
        Assert.False(game.HudService.IsHudElementVisible(HudElementType.EventsWidget));

        // Three hours are enough for the ad race but not for the free one, which needs 8, so the
        // widget returns with the ad race.
        using var later = game.Restart(TimeSpan.FromHours(3));
        later.Run(1);
        Assert.Equal(EventType.AdsTournament, later.Race.EventType);
        Assert.True(later.HudService.IsHudElementVisible(HudElementType.EventsWidget));
    }

    [Fact]
    public void Race_saved_without_its_record_is_cleared_unpaid()
    {
        // The score had reached the goal, but with the record removed there is nothing to pay by.
        // The race is put on cooldown without a reward chest and the next one is offered.
        using var game = TestGame.InRace(score: 18, hoursGone: 1, Slow, new() { Save = save => save.TournamentSaveContent = null });
        Assert.Equal((EventType.AdsTournament, EventStateType.Waiting), (game.Race.EventType, State(game)));
        Assert.Equal([EventType.Tournament], game.Save.EventsSaveContent.EventsCooldown.Select(entry => entry.EventType));
        Assert.False(game.Services.Rewards.HasRewardChests);
    }

    /// <summary>
    /// Text that cannot be parsed is logged as an error. Readable text with no list, too few
    /// rivals, an empty entry or a CurveId of 9 is replaced without one.
    /// </summary>
    [Theory]
    [InlineData("""{"BotSaveContents":[{"Na""", true)]
    [InlineData("null", false)]
    [InlineData("{}", false)]
    [InlineData("""{"BotSaveContents":[{"Name":"A"}]}""", false)]
    [InlineData("""{"BotSaveContents":[{"Name":"A"},{"Name":"B"},{"Name":"C"},null]}""", false)]
    [InlineData("""{"BotSaveContents":[{"Name":"A"},{"Name":"B"},{"Name":"C"},{"Name":"D","CurveId":9}]}""", false)]
    public void Unusable_storage_is_replaced_by_new_rivals(string text, bool isError)
    {
        var options = new TestGameOptions { ExpectedErrors = isError ? ["Can't read leaderboard storage file. "] : [] };
        options.Files[PathToLeaderboardStorageFile] = text;
        // No target scores are passed, so the text planted in the options is what the game finds
        // as storage.
        using var game = TestGame.InRace(score: 0, hoursGone: 1, [], options);

        var stored = JsonNode.Parse(game.Files[PathToLeaderboardStorageFile]!)!.AsObject();
        // A lone member shows that new rivals were stored without an end result, as the race is
        // still running.
        Assert.Equal("BotSaveContents", Assert.Single(stored).Key);
        Assert.Equal(Rivals(game).Select(rival => rival.Name), stored[0]!.AsArray().Select(bot => (string)bot!["Name"]!).Order());
        Assert.Equal((InProgress, 4, isError), (State(game), Rivals(game).Length, game.Log.Errors.Any()));
    }

    [Fact]
    public void Cut_off_write_leaves_the_stored_rivals_whole()
    {
        using var game = TestGame.InRace(score: 17, hoursGone: 1, Slow);
        var stored = game.Files[PathToLeaderboardStorageFile];
        game.Log.ExpectError("Can't write leaderboard storage file. ");
        // The write set off by the winning point fails. The race must still end in memory, and the
        // earlier file must stay readable instead of being half overwritten.
        game.Files.FailOperation(0);
        game.Race.LeaderboardController.AddPlayerScore(1);
        Assert.Equal((EndedByProgress, stored), (State(game), game.Files[PathToLeaderboardStorageFile]));
    }

    [Fact]
    public void Lanes_follow_the_standings_and_one_bubble_is_open_at_a_time()
    {
        // Just before the end the rivals stand close to 16, 12, 8 and 4, so 9 points put the
        // player third. The same 9 of 18 points place the marker at half the track's width.
        using var game = TestGame.InRace(score: 9, hoursGone: 11.99, Slow);
        var screen = game.WaitForScreen<TournamentScreen>();
        var lanes = screen.BotItemViews.Select(row => row.Widgets).Append(screen.PlayerItemView.Widgets);
        Assert.Equal(["Biscuit", "Fennick", "You", "Marlow", "Tuppence"],
            lanes.OrderByDescending(lane => lane.Track.Position.Y).Select(lane => lane.NameLabel.Text));
        var player = screen.PlayerItemView.Widgets;
        Assert.Equal(player.Track.Width / 2, player.Marker.AnchoredPosition.X, 0.01f);
        Assert.Equal($"{TestGame.RacerLevel} <sprite=83>", player.ProgressLabel.Text);

        // Opening the third bubble has to close the first, and a tap elsewhere closes the last one
        // on the following step.
        game.Press(screen.RewardViews[0].Button).Press(screen.RewardViews[2].Button);
        Assert.Equal([false, false, true], screen.RewardViews.Select(point => point.BubbleRoot.IsActiveSelf));
        game.Finger.Tap(player.Track.ScreenBounds.Center);
        game.Step();
        Assert.DoesNotContain(screen.RewardViews, point => point.BubbleRoot.IsActiveSelf);
    }

    private static EventStateType State(TestGame game) => game.Race.EventState.CurrentValue;

    /// <summary>
    /// Works in any state that has a close button, and the effect depends on it: an offer is
    /// skipped, a running race is only hidden and a lost one is finished. It waits until no screen
    /// is left, so calls can be chained.
    /// </summary>
    private static TestGame CloseRace(TestGame game)
    {
        game.Press(game.WaitForScreen<TournamentScreen>().CloseButton).WaitForNoScreen();
        return game;
    }

    /// <summary>
    /// Sorting by name makes two snapshots comparable even when the standings have changed in
    /// between.
    /// </summary>
    private static (string Name, int Score)[] Rivals(TestGame game) =>
        [.. game.Race.LeaderboardController.Bots.Select(bot => (bot.Name, bot.CurrentProgress)).Order()];

    /// <summary>
    /// Matches part of the name, so events of the ad race are included, in the order they were
    /// logged.
    /// </summary>
    private static IEnumerable<string> RaceEvents(TestGame game) =>
        game.ReadAnalytics().Select(entry => entry.Name).Where(name => name.Contains("race_event", StringComparison.Ordinal));
}
