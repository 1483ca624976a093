/*
 * Tests the daily rewards screen: a track of five rewards paid by ads, and a gift that returns
 * after a wait. Open goes from the menu to the screen, and ClaimedAllToday prepares a save whose
 * track is used up. Most tests move the driven clock, either within a running game or across a
 * restart, because the two follow different rules. A running game renews the track at local
 * midnight, while a start compares universal dates.
 */
using System.Text.Json.Nodes;
using static Tarnwick.Game.DailyRewardItemStatus;

namespace Tarnwick.Tests;

public sealed class DailyRewardsTests
{
    [Fact]
    public void The_track_pays_in_order_for_watched_ads_only()
    {
        using var game = TestGame.InMenu(5);
        var screen = Open(game);
        var (gold, shuffles, hammers) = (game.GoldHeld, Held(game, BoosterType.Shuffle), Held(game, BoosterType.Hammer));

        // A skipped ad pays nothing, so the first reward stays ready and the second cannot be
        // claimed ahead of it.
        game.Press(screen.RewardViews[0].AdsButton).SkipAd();
        Assert.False(game.Services.DailyRewards.TryClaimReward(1, null));
        Assert.Equal([ReadyToClaim, Locked, Locked, Locked, Locked], screen.RewardViews.Select(view => view.Status));

        // Each claim unlocks the next reward, so the views have to be pressed in track order.
        foreach (var view in screen.RewardViews)
            game.Press(view.AdsButton).WatchAd();
        game.Run(0.1f);
        Assert.All(screen.RewardViews, view => Assert.Equal(Claimed, view.Status));
        // The clock starts at noon, so midnight is about twelve hours off; the hour may read 11 or
        // 12 depending on the time the ads took.
        Assert.Matches(@"^<sprite=19> New gifts in 1[12]h\u00a0\d\dm$", screen.LocalizedResetTimerLabel.Text);
        Assert.False(game.Services.DailyRewards.TryClaimReward(5, null));

        using var later = game.KillAndRestart();
        Assert.Equal((gold + 150, shuffles + 1, hammers + 1),
            (later.GoldHeld, Held(later, BoosterType.Shuffle), Held(later, BoosterType.Hammer)));
        Assert.NotNull(later.Runtime.Gameplay.TimeToEndInfinityLives);
        // The track is used up, so the one thing still counted is the timed gift.
        Assert.Equal("1", later.Hud<DailyRewardsHudElement>().WarningPointer.CounterLabel.Text);
    }

    [Fact]
    public void The_gift_waits_out_its_time_also_over_a_restart()
    {
        using var game = TestGame.InMenu(5, new() { Save = ClaimedAllToday });
        var gold = game.GoldHeld;
        game.Press(Open(game).ClaimButton);
        // The second claim comes before the wait is over and adds nothing, as the single 25 gold
        // below shows.
        game.Services.DailyRewards.ClaimRewardByTime(null);
        Assert.False(game.Hud<DailyRewardsHudElement>().WarningPointer.Object.IsActiveSelf);

        using var later = game.KillAndRestart(after: TimeSpan.FromHours(1));
        var screen = Open(later);
        // One hour of the wait passed while the game was closed and two remain, so the whole wait
        // is three hours.
        Assert.Equal((gold + 25, "<sprite=19>\u00a02h\u00a000m"), (later.GoldHeld, screen.LocalizedTimeLabel.Text));

        later.Calendar.Advance(TimeSpan.FromHours(2));
        later.Press(screen.ClaimButton);
        Assert.Equal(gold + 50, later.GoldHeld);
    }

    // The clock starts at noon, universal time.
    [Theory]
    [InlineData(0, 11.9, false)]
    [InlineData(0, 12.1, true)]
    [InlineData(0, 80, true)]       // asleep past a whole day
    [InlineData(0, -30, false)]
    [InlineData(14, 12.1, false)]
    [InlineData(14, 22.1, true)]
    [InlineData(-11, 22.9, false)]
    [InlineData(-11, 23.1, true)]
    public void A_running_game_renews_the_track_at_local_midnight(double zone, double hours, bool isRenewed)
    {
        var options = new TestGameOptions { Save = ClaimedAllToday };
        // In zone 14 noon is 02:00 local time, so midnight is 22 hours away: 12.1 hours are too
        // few and 22.1 enough. In zone -11 it is 01:00, which makes 23 hours.
        options.Files.Calendar.Zone = DrivenCalendar.ZoneAt(zone);
        using var game = TestGame.InMenu(5, options);
        var screen = Open(game);

        game.PassHours(hours);
        Assert.Equal(isRenewed ? ReadyToClaim : Claimed, screen.RewardViews[0].Status);
        Assert.Equal(!isRenewed, screen.LocalizedResetTimerLabel.Object.IsActive);
        // The time to the next reset must stay above zero, also after the clock was set back or
        // slept past a whole day.
        Assert.True(game.Services.DailyRewards.ResetTimeSpan > TimeSpan.Zero);
    }

    [Theory]
    [InlineData(11.9, false)]
    [InlineData(12.1, true)]
    [InlineData(-30, false)]
    public void A_start_renews_the_track_on_a_later_universal_day(double hours, bool isRenewed)
    {
        var options = new TestGameOptions { Save = ClaimedAllToday };
        // In zone 9 the local time is 21:00 and local midnight only 3 hours away. The row with
        // 11.9 hours passes it without a renewal, which shows that a start goes by the universal
        // date.
        options.Files.Calendar.Zone = DrivenCalendar.ZoneAt(9);
        using var game = TestGame.InMenu(5, options);
        using var later = game.Restart(after: TimeSpan.FromHours(hours));
        Assert.Equal(!isRenewed, later.Services.DailyRewards.AllRewardsClaimed);
    }

    // In both zones the local day begins at 11:00 universal time, and meets a new universal date 13 hours later.
    [Theory]
    [InlineData(13)]
    [InlineData(-11)]
    public void A_day_that_began_while_running_is_not_renewed_by_a_restart(double zone)
    {
        var options = new TestGameOptions { Save = ClaimedAllToday };
        options.Files.Calendar.Zone = DrivenCalendar.ZoneAt(zone);
        // Noon plus 23.1 hours is 11:06 universal time, just past local midnight, so the track is
        // new and its first reward can be claimed.
        using var game = TestGame.InMenu(5, options).PassHours(23.1);
        Assert.True(game.Services.DailyRewards.TryClaimReward(0, null));

        // This start falls at 01:06 on the next universal date but still within the same local
        // day, so the claim stands. Ten hours later local midnight has passed, and -1 means that
        // nothing is claimed.
        using var sameDay = game.Restart(after: TimeSpan.FromHours(14));
        Assert.Equal(0, sameDay.Services.DailyRewards.LastClaimedRewardIndex);
        Assert.Equal(-1, sameDay.PassHours(10).Services.DailyRewards.LastClaimedRewardIndex);
    }

    [Fact]
    public void A_clock_set_back_passes_its_midnights_unpaid_until_a_new_day_comes()
    {
        using var game = TestGame.InMenu(5, new() { Save = ClaimedAllToday });
        using var earlier = game.Restart(after: TimeSpan.FromHours(-48));
        // Noon two days back plus 59 hours is 23:00 on the day the save was last reset. The two
        // midnights on the way give nothing, and 1.1 hours more reach a date later than the saved
        // one.
        Assert.True(earlier.PassHours(59).Services.DailyRewards.AllRewardsClaimed);
        Assert.False(earlier.PassHours(1.1).Services.DailyRewards.AllRewardsClaimed);
    }

    [Fact]
    public void The_next_reward_waits_while_the_ads_are_used_up()
    {
        // The config value is itself JSON held in a string. It allows one ad per 3600 seconds.
        const string Limit = """{ "IsEnabled": true, "MaxRewardedAdsPerTime": 1, "RewardedAdsTimeWindowInSeconds": 3600 }""";
        using var game = TestGame.InMenu(5, new() { RemoteConfig = Json.Write(new JsonObject { ["RewardedAdsLimitConfig"] = Limit }) });
        var views = Open(game).RewardViews;

        game.Press(views[0].AdsButton).WatchAd();
        // Half the window has passed. Pressing the waiting button starts no ad, and the label
        // shows the 30 minutes left.
        game.PassHours(0.5).Press(views[1].WaitingAdsButton);
        Assert.Equal((AdsNotAvailable, "<sprite=19>\u00a00h\u00a030m"), (views[1].Status, views[1].WaitingAdsLabel.Text));

        game.PassHours(0.5);
        Assert.Equal(ReadyToClaim, views[1].Status);
    }

    /// <summary>
    /// Index 4 is the last of the five rewards. The reset date has to be today's, or the start
    /// would renew the track.
    /// </summary>
    private static void ClaimedAllToday(SaveData save) =>
        save.DailyReward = new DailyRewardSaveContent { LastClaimedRewardIndex = 4, LastResetDateUtc = GameTime.UtcNow.Date };

    private static int Held(TestGame game, BoosterType booster) => game.Runtime.Boosters[booster];

    private static DailyRewardsScreen Open(TestGame game) =>
        game.Press(game.Hud<DailyRewardsHudElement>().Button).WaitForScreen<DailyRewardsScreen>();
}
