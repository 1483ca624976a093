namespace Tarnwick.Game;

/// <summary>The application as its publisher knows it. The key and the secret are settings of the build, and are never logged.</summary>
public static class MurrelApp
{
    public const bool IsNotificationsEnabled = true;
    public const bool IsPurchasesEnabled = true;
    public const string InterstitialPlacement = "ad_interstitial";
    public const string RewardedPlacement = "ad_rewarded";

    public static string AndroidAppKey => Content.Load<Credentials>("data/murrel-app.json").AndroidAppKey;

    private sealed class Credentials
    {
        public required string AndroidAppKey { get; init; }
        public required string AndroidAppSecret { get; init; }
    }
}
