namespace Tarnwick.Game;

/// <summary>The application as its publisher knows it. The key and the secret are settings of the build, and are never logged.</summary>
public static class MurrelApp
{
    public const bool IsNotificationsEnabled = true;
    public const bool IsPurchasesEnabled = true;
    public const string InterstitialPlacement = "ad_interstitial";
    public const string RewardedPlacement = "ad_rewarded";

    private const string CredentialsPath = "data/murrel-app.json";

    public static string AndroidAppKey => Content.Load<Credentials>(CredentialsPath).AndroidAppKey;

    /// <summary>The file of the key, which the SDK is given first of all, for rehearsing its reading.</summary>
    internal static (Type Type, string Text) CredentialsFile(ContentFolder content) => (typeof(Credentials), content.ReadText(CredentialsPath));

    private sealed class Credentials
    {
        public required string AndroidAppKey { get; init; }
        public required string AndroidAppSecret { get; init; }
    }
}
