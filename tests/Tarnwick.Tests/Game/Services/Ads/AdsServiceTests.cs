/*
 * Plays whole games against the offline publisher and checks when interstitials, rewarded ads and
 * the banner appear, and what they do to time, gold and the saved ad count. Most tests start a
 * game, set up one obstacle or setting, advance time with Run, then read the outcome from the ads
 * service and from the publisher's overlays. Outside and IsBannerShown go through the static
 * OfflinePublisher.Current, so they are read only once a game has been created, and after a
 * restart they are read again. Playing builds the state in which an interstitial is due at once.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Tests;

public sealed class AdsServiceTests
{
    private const string AfterDeal = """{ "IsAdsAfterDealEnabled": true }""";

    private static PublisherSettings Outside => OfflinePublisher.Current.Settings;
    private static bool IsBannerShown => OfflinePublisher.Current.Overlays.IsBannerShown;

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("low level", false)]
    [InlineData("ads removed", false)]
    [InlineData("after-deal mode", false)]
    [InlineData("level-up", false)]
    [InlineData("paused", false)]
    public void An_interstitial_interrupts_only_plain_play(string obstacle, bool isShown)
    {
        // Level 5 is the lowest level used here that gets the ad, and 4 the one just below it. The
        // after-deal case differs only in its remote config.
        using var game = Playing(obstacle == "after-deal mode" ? AfterDeal : null, level: obstacle == "low level" ? 4 : 5);
        game.Services.Ads.SetAdsRemoved(obstacle == "ads removed");
        if (obstacle is "level-up" or "paused")
            game.Runtime.GameplayState = obstacle == "paused" ? GameplayState.Pause : GameplayState.LevelUp;

        // The ad counts as in progress before it covers the game: at 0.9 seconds time still runs
        // at scale 1, and at 0.9 + 0.2 = 1.1 seconds the overlay is on top and time stands still.
        // With an obstacle neither happens.
        game.Run(0.9f);
        Assert.Equal((isShown, 1f), (game.Services.Ads.IsAnyAdInProgress, Time.Scale));
        game.Run(0.2f);

        Assert.Equal(isShown, OfflinePublisher.Current.Overlays.Top is AdOverlay);
        Assert.Equal(isShown ? 0 : 1, Time.Scale);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 30)]
    public void A_player_who_comes_back_is_left_in_peace_for_a_while(bool isFromPause, float seconds)
    {
        using var game = Playing();
        var ads = game.Services.Ads;
        // When isFromPause is false both calls pass false, so the engine is never paused and the
        // wait comes from UpdateAdsAfterMainMenu instead.
        game.Engine.SetPaused(isFromPause);
        game.Engine.SetPaused(false);
        if (!isFromPause)
            ads.UpdateAdsAfterMainMenu();

        // Brackets the wait from both sides: for 5 seconds there is no ad at 4.9 and one at 5.1,
        // for 30 seconds none at 29.9 and one at 30.1. Playing sets the interstitial interval to
        // zero, so that interval adds nothing to the wait.
        game.Run(seconds - 0.1f);
        Assert.False(ads.IsAnyAdInProgress);
        game.Run(0.2f);
        Assert.True(ads.IsAnyAdInProgress);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_goes_on_after_the_ad_that_follows_a_deal_and_also_when_that_ad_is_lost(bool isLost)
    {
        using var game = Playing(AfterDeal);
        var (ads, gold) = (game.Services.Ads, game.Runtime.Resources[ResourceType.Gold]);

        ads.ShowInterstitialAfterDeal();
        Assert.True(ads.IsAnyAdInProgress);
        // Availability changes only after the ad is in progress, so the lost case is an ad that
        // vanishes between its start and its showing, not one that was refused.
        Outside.AreAdsAvailable = !isLost;
        if (isLost)
            game.Run(1.1f);
        else
            game.WatchAd();

        Assert.Equal((false, 1f), (ads.IsAnyAdInProgress, Time.Scale));
        // Gold stays the same exactly when the ad was lost; a watched one has to change it.
        Assert.Equal(isLost, game.Runtime.Resources[ResourceType.Gold] == gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_covers_no_control_of_the_board_or_the_menu_and_makes_way_for_the_bank(bool isInMenu)
    {
        using var game = isInMenu ? TestGame.InMenu(9) : TestGame.OnBoard(save => save.StandAt(9), "3x4");
        game.Run(1);
        // The banner's height is in the HUD's layout units while the controls' bounds are in
        // screen units, so it is scaled by screen height over layout height. A HUD 2000 units high
        // on a screen of 1000 would halve it.
        var banner = Murrel.BannerHeight * game.HudService.Object.Rect.ScreenBounds.Height / game.HudService.Object.Rect.Height;
        var controls = game.HudService.Object.FindAllInTree<Control>();
        Assert.True(IsBannerShown);
        // Assert.All passes on an empty collection, so the next check would prove nothing if no
        // control were found.
        Assert.NotEmpty(controls);
        Assert.All(controls, control => Assert.True(control.Rect.ScreenBounds.Min.Y >= banner, control.Object.Path));

        var bank = game.OpenScreen<BankScreen>(UiScreenType.Bank);
        Assert.False(IsBannerShown);
        game.Finger.Tap(bank.CloseButton);
        game.WaitForNoScreen();
        Assert.True(IsBannerShown);
    }

    [Theory]
    [InlineData(GameMode.MainMenu, TransitionMode.WithFastFadeIn)]
    [InlineData(GameMode.MainMenu, TransitionMode.Loading)]
    [InlineData(GameMode.MainGameplay, TransitionMode.WithFade)]
    public void The_banner_never_lies_on_a_switchs_cover_and_is_back_once_the_new_mode_shows(GameMode mode, TransitionMode cover)
    {
        using var game = TestGame.OnBoard(new TestGameOptions { UsesShippedSwitches = true, Save = save => save.StandAt(9) }, "3x4");
        game.Run(1);
        Assert.True(IsBannerShown);

        var coveredFrames = 0;
        game.Root.ChangeGameMode(mode, cover);
        // The condition doubles as the check: each time it is polled while a Transition exists,
        // the banner must be hidden. The wait ends when no next mode is pending.
        game.WaitUntil(() =>
        {
            if (Scene.Find<Transition>() is not null)
            {
                coveredFrames++;
                Assert.False(IsBannerShown, $"frame {coveredFrames} of the cover");
            }

            return game.Root.NextGameMode == GameMode.None;
        });

        // Without this, a switch that never put up a cover would pass with nothing checked.
        Assert.True(coveredFrames > 0);
        Assert.Equal((mode, true), (game.Mode, IsBannerShown));
    }

    [Fact]
    public void Only_watched_ads_count_and_the_limit_ends_a_window_after_the_first()
    {
        const string Limit = """{ "IsEnabled": true, "MaxRewardedAdsPerTime": 2, "RewardedAdsTimeWindowInSeconds": 3600 }""";
        // The limit is stored as a JSON string inside the config object, not as a nested object,
        // so its quotes are escaped by ToJsonString.
        using var game = new TestGame(new() { RemoteConfig = new JsonObject { ["RewardedAdsLimitConfig"] = Limit }.ToJsonString() });
        var (ads, heard) = (game.Services.Ads, new List<object>());
        ads.RewardCompleted += result => heard.Add(result);

        // A skipped ad answers the caller with false first and raises RewardCompleted second; the
        // shared list keeps that order.
        Play(game.SkipAd);
        Assert.Equal([false, AdRewardResult.FailedOrCanceled], heard);
        Play(game.WatchAd);
        game.Calendar.Advance(TimeSpan.FromMinutes(10));
        Assert.True(ads.AllRewardedLimitedAvailable);
        Play(game.WatchAd);
        // This is the third watched ad, one past the limit of 2. It is still rewarded, but the
        // count stays at 2.
        Play(game.WatchAd);
        Assert.Equal([true, AdRewardResult.Success], heard);
        Assert.Equal((2, false), (game.Save.RewardedAdsShownCount, ads.AllRewardedLimitedAvailable));
        // The window runs from the first watched ad: 60 minutes less the 10 advanced leaves 50,
        // minus the little time played since.
        Assert.InRange(ads.ResetAdsLimitedTimeSpan.TotalMinutes, 49, 50);

        // Together with the earlier 10 minutes this completes the hour; the step then lets the
        // game run once before the count is read as 0.
        game.Calendar.Advance(TimeSpan.FromMinutes(50));
        game.Step();
        Assert.Equal((0, true, 1f), (game.Save.RewardedAdsShownCount, ads.AllRewardedLimitedAvailable, Time.Scale));

        // Clears the list first, so each check sees the answers to the latest ad only. Time must
        // be stopped while the ad is up, before answer skips or watches it.
        void Play(Action answer)
        {
            heard.Clear();
            ads.ShowRewarded(AdPlacement.GetLife, isWatched => heard.Add(isWatched));
            Assert.Equal(0, Time.Scale);
            answer();
        }
    }

    [Fact]
    public void Without_ads_callers_are_answered_at_once_and_hear_when_one_is_back()
    {
        using var game = new TestGame();
        var (ads, heard) = (game.Services.Ads, new List<string>());
        ads.OnRewardedAdLoaded += () => heard.Add("loaded");
        ads.RewardCompleted += _ => heard.Add("completed");
        Outside.AreAdsAvailable = false;

        ads.ShowRewarded(AdPlacement.GetLife, isWatched => heard.Add($"{isWatched}"));
        // A refused interstitial returns false but still runs its continuation, so the caller's
        // flow is not stuck. The refused rewarded ad above calls back with false and raises no
        // RewardCompleted, which is why "completed" is missing from the expected list.
        Assert.False(ads.ShowInterstitial(AdPlacement.LevelUp, () => heard.Add("go on")));
        Outside.AreAdsAvailable = true;
        game.Run(5.1f);

        Assert.Equal(["False", "go on", "loaded"], heard);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("[]", 0)]
    [InlineData("{}", 0)]
    [InlineData("{ broken", 1)]
    public void A_limit_text_without_a_record_means_no_limit(string text, int warnings)
    {
        using var game = new HeadlessEngine();

        Assert.Null(RewardedAdsLimitConfig.Parse(text));
        // Only malformed JSON is worth a warning; empty text, an array and an empty object give
        // null silently.
        Assert.Equal(warnings, game.Log.Warnings.Count(line => line.StartsWith("Failed to load Rewarded Ads Config: ")));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_banner_shows_from_level_four_until_ads_are_removed_for_good(int level, bool isShown)
    {
        using var game = new TestGame(new() { Save = save => save.PlayerLevel = level });
        Assert.Equal(isShown, IsBannerShown);

        game.Services.Ads.SetAdsRemoved(true);
        Assert.False(IsBannerShown);

        // Emptying the settings file proves that the removal of ads survives a restart without it.
        game.Files[PlayerSettingsService.PathToSettingsFile] = null;
        using var restarted = game.KillAndRestart();
        Assert.Equal((true, false), (restarted.Services.Ads.IsAdsRemoved, IsBannerShown));
    }

    [Fact]
    public void Panels_make_room_for_the_banner_and_give_it_back()
    {
        using var game = new HeadlessEngine();
        BannerLayout[] layouts = [new BannerLayout(), new BankBannerLayout(), new UpgradesBannerLayout()];
        foreach (var layout in layouts)
            Ui.Node("Panel").Sized(200).Anchored(Anchor.Bottom).With(layout);
        const float Room = Murrel.BannerHeight;

        Array.ForEach(layouts, layout => layout.AddOffset());
        // The pairs follow the order of layouts. The first panel keeps its bottom and grows
        // upwards, the second lifts its bottom and keeps its top at 200, and the third moves up
        // whole at its old height.
        Assert.Equal([(0, 200 + Room), (Room, 200), (Room, 200 + Room)], layouts.Select(Edges));
        Array.ForEach(layouts, layout => layout.RemoveOffset());
        Assert.All(layouts, layout => Assert.Equal((0, 200), Edges(layout)));

        static (float Bottom, float Top) Edges(BannerLayout layout) =>
            (layout.Rect.AnchoredPosition.Y, layout.Rect.AnchoredPosition.Y + layout.Rect.Height);
    }

    private static TestGame Playing(string? remoteConfig = null, int level = 5)
    {
        var game = new TestGame(new() { RemoteConfig = remoteConfig });
        (game.Save.PlayerLevel, game.Runtime.GameplayState) = (level, GameplayState.Gameplay);
        // Set after the game is created, because Outside reads the current publisher. Zero keeps
        // the interval between interstitials from hiding the rule under test.
        Outside.InterstitialIntervalSeconds = 0;
        return game;
    }
}
