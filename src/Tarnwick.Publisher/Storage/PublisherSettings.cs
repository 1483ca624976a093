using System.Text.Json;

namespace Tarnwick.Publisher;

/// <summary>The optional file publisher/settings.json. It plays the outside world, so that every path of the game can be walked.</summary>
public sealed class PublisherSettings
{
    public bool IsOnline { get; set; } = true;

    /// <summary>The group of players whose remote configuration this is.</summary>
    public int Segment { get; set; }

    /// <summary>Whether consent rules apply to the player; null is "not known".</summary>
    public bool? DoConsentRulesApply { get; set; } = true;

    public bool AreAdsAvailable { get; set; } = true;

    /// <summary>The least time before the first interstitial, and between two; a time below none is a slip of the hand.</summary>
    public float InterstitialIntervalSeconds
    {
        get;
        set => field = value >= 0 ? value : throw new JsonException($"InterstitialIntervalSeconds is {value}; it must be 0 or more.");
    } = 180;

    public string CurrencyCode { get; set; } = "USD";

    public StoreFailure StoreFailure { get; set; }

    /// <summary>With <see cref="SupportPageUrl"/>, the only address that may be handed to the browser.</summary>
    public string StorePageUrl { get; set; } = "";

    public string SupportPageUrl { get; set; } = "";
}
