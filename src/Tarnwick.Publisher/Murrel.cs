namespace Tarnwick.Publisher;

/// <summary>
/// The publisher's SDK, one interface per concern. Every completion comes once, on the main thread, in a later frame than its call.
/// </summary>
public static class Murrel
{
    /// <summary>The room that the banner takes at the bottom of the screen, in canvas units.</summary>
    public const float BannerHeight = 130;

    public static IRemoteConfig RemoteConfig => Publisher.RemoteConfig;
    public static ITexts Texts => Publisher.Texts;
    public static IAnalytics Analytics => Publisher.Analytics;
    public static IErrorReports Errors => Publisher.Errors;
    public static IConsent Consent => Publisher.Consent;
    public static IPages Pages => Publisher.Pages;
    public static IAds Ads => Publisher.Ads;
    public static IStore Store => Publisher.Store;

    public static bool IsOnline => Publisher.Settings.IsOnline;

    private static OfflinePublisher Publisher => OfflinePublisher.Current;

    /// <summary>Starts the initialisation, which runs on its own and always reaches <see cref="InitState.Done"/>.</summary>
    public static void init(MurrelConfig config) => Publisher.Start(config);

    public static InitState GetInitState() => Publisher.State;

    /// <summary>A language name that begins with the language's two-letter code.</summary>
    public static string GetFullCurrentLanguage() => Texts.Language;

    public static void trackEvent(string name, string text = "") => Analytics.TrackEvent(name, text1: text);

    public static void trackApplicationLoaded() => Analytics.TrackApplicationLoaded();
}
