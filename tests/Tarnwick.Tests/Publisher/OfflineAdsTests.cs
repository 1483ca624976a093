/*
 * Checks when ads may be shown and what they answer, on a headless engine whose time the tests
 * move on themselves. Settings come from a JSON file in the engine's store; an interval of 0 takes
 * the pacing out of the way where a test is about something else. Answers are collected in a
 * counter or a list, so a missing or repeated one fails as well.
 */
namespace Tarnwick.Tests;

public sealed class OfflineAdsTests
{
    private static IAds Ads => Murrel.Ads;

    [Fact]
    public void Interstitials_are_paced_and_close_only_after_their_time_while_the_game_stands_still()
    {
        using var game = new HeadlessEngine();
        var closes = 0;
        // The pause applies from the start of the game, before any ad was shown. This refused call
        // must not run its callback, or the count of closes below would be 2.
        Assert.False(Ads.ShowInterstitial("", () => closes++));
        game.StepBy(179);
        Assert.False(Ads.IsInterstitialAvailable(""));
        // 179 seconds are too few and 180.5 are enough, so the default pause ends between them.
        game.StepBy(1.5f);

        (Time.Scale, Input.IsInterfaceEnabled) = (0, false);
        // The game's time scale is 0 and its input is off by now, yet the ad must still run to its
        // end and close.
        Assert.True(Ads.ShowInterstitial("", () => closes++));
        var ad = game.AwaitOverlay<AdOverlay>();
        game.Run(1.5f);
        Assert.False(ad.DismissButton.CanInteract || ad.AcceptButton!.CanInteract);
        game.WatchAd();

        Assert.Equal(1, closes);
        game.StepBy(179);
        Assert.False(Ads.IsInterstitialAvailable(""));
        game.StepBy(1.5f);
        Assert.True(Ads.IsInterstitialAvailable(""));
    }

    [Fact]
    public void Rewarded_ad_pays_only_when_watched_to_its_end()
    {
        using var game = new HeadlessEngine();
        var answers = new List<bool>();

        Ads.ShowRewarded("", answers.Add);
        // The ad is left 4.5 seconds in, before its end, which answers false; the second one is
        // watched through and answers true.
        game.Run(4.5f);
        game.SkipAd();
        Ads.ShowRewarded("", answers.Add);
        game.WatchAd();

        Assert.Equal([false, true], answers);
    }

    [Theory]
    [InlineData("""{ "AreAdsAvailable": false, "InterstitialIntervalSeconds": 0 }""")]
    [InlineData("""{ "IsOnline": false, "InterstitialIntervalSeconds": 0 }""")]
    public void Without_ads_a_rewarded_one_is_refused_in_a_later_frame(string settings)
    {
        using var game = new HeadlessEngine(new() { Files = new() { [PublisherFiles.Settings] = settings } });
        var answers = new List<bool>();

        Ads.ShowBanner();
        Ads.ShowRewarded("", answers.Add);
        // The answer must not come inside the call itself, only in one of the frames stepped next.
        Assert.Empty(answers);
        game.Step(3);

        Assert.Equal([false], answers);
        Assert.False(Ads.IsInterstitialAvailable("") || OfflinePublisher.Current.Overlays.IsBannerShown);
    }

    [Fact]
    public void A_pause_between_interstitials_below_none_leaves_the_outside_world_as_it_comes()
    {
        var settings = """{ "IsOnline": false, "InterstitialIntervalSeconds": -5 }""";
        using var game = new HeadlessEngine(new() { Files = new() { [PublisherFiles.Settings] = settings } });

        // One bad value drops the whole file, so its IsOnline of false does not count either. The
        // default pause holds too, which is why no interstitial is available yet.
        Assert.True(OfflinePublisher.Current.Settings.IsOnline);
        Assert.False(Ads.IsInterstitialAvailable(""));
        Assert.Contains(game.Log.Warnings, line => line.StartsWith($"[Murrel] {PublisherFiles.Settings} is ignored: ", StringComparison.Ordinal)
            && line.Contains("InterstitialIntervalSeconds is -5", StringComparison.Ordinal));
    }

    [Fact]
    public void Premium_outlasts_a_restart_and_leaves_only_rewarded_ads()
    {
        var options = new HeadlessOptions { Files = new() { [PublisherFiles.Settings] = """{ "InterstitialIntervalSeconds": 0 }""" } };
        using (new HeadlessEngine(options))
        {
            Ads.ShowBanner();
            // Both are there before the purchase of premium, so their absence after the restart
            // can't be put down to pacing or settings.
            Assert.True(Ads.IsInterstitialAvailable("") && OfflinePublisher.Current.Overlays.IsBannerShown);
            Ads.EnablePremium();
        }

        using var restarted = new HeadlessEngine(options);
        Ads.ShowBanner();
        Assert.False(Ads.IsInterstitialAvailable("") || OfflinePublisher.Current.Overlays.IsBannerShown);
        Assert.True(Ads.IsRewardedAvailable(""));
    }
}
