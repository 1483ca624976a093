/*
 * Captures the ads, the purchase sheet and the notices that the publisher's SDK draws over the
 * game. Start creates a bare engine instead of a whole game, and the calls go straight to the SDK.
 * An overlay has to be finished or dismissed before the next one is asked for, so the order of
 * calls within a method matters.
 */
using Tarnwick.Publisher;

namespace Tarnwick.Tools;

/// <summary>What the publisher's SDK draws by itself.</summary>
public static class PublisherShots
{
    public static void Ads(Studio studio)
    {
        using var run = Start(studio);
        // A zero interval keeps the interstitial from being held back for having come too soon.
        OfflinePublisher.Current.Settings.InterstitialIntervalSeconds = 0;
        Murrel.Ads.ShowBanner();
        run.Step();
        studio.Take("ad-banner");

        Murrel.Ads.ShowInterstitial("", () => { });
        run.Run(1.2f);
        studio.Take("ad-interstitial");
        // Watching the ad to its end clears the overlay for the rewarded one.
        run.WatchAd();

        Murrel.Ads.ShowRewarded("", _ => { });
        run.Run(2.2f);
        studio.Take("ad-rewarded");
        // This comes on top of the 2.2 seconds already run, so the countdown is surely over and
        // the reward earned.
        run.Run(AdOverlay.RewardedSeconds);
        studio.Take("ad-rewarded-earned");
    }

    public static void Purchase(Studio studio)
    {
        using var run = Start(studio);
        Murrel.Store.Purchase(new ProductInfo("com.tarnwick.tycoonbundlenoads", ProductKind.NonConsumable), (_, _) => { });
        run.AwaitOverlay<PurchaseSheet>();
        studio.Take("purchase-sheet");
    }

    /// <summary>The notices in the look that the game lends them.</summary>
    public static void Notices(Studio studio)
    {
        using var run = Start(studio);
        // The game's setup has to run before the first notice, as it supplies their look.
        Game.MurrelAppInit.init();
        var address = OfflinePublisher.Current.Settings.StorePageUrl = "https://example.com/tarnwick";
        Take("consent", Murrel.Consent.Revoke);
        Take("rate-app", Murrel.Pages.ShowRateApp);
        Take("support", () => Murrel.Pages.OpenSupport(""));
        Take("link", () => Murrel.Pages.OpenLink(address));
        Take("restore", () => Murrel.Store.Restore(RestoreNotice.OnSuccess, (_, _) => { }));

        // Shows one notice, waits for its overlay and shoots it. Dismissing it at the end matters,
        // because the next wait accepts any overlay and would be met by the old one.
        void Take(string name, Action show)
        {
            show();
            run.AwaitOverlay<Overlay>();
            studio.Take($"notice-{name}");
            run.DismissNotice();
        }
    }

    /// <summary>An engine given the language's conventions as the game gives them at its start: the sheets break lines as it does.</summary>
    private static HeadlessEngine Start(Studio studio)
    {
        // The engine comes first, because the language is set on the current engine.
        var run = new HeadlessEngine(studio.Options);
        GameEngine.Current.Language = Murrel.Texts.Conventions;
        return run;
    }
}
