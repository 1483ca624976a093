/*
 * Holds tuning values that are filled from constants in the code. SetupDefaults must run first:
 * until then the numbers read 0 and interstitials are off. InitAsync ends at once and writes
 * nothing, so waiting for it does not replace that call.
 */
namespace Tarnwick.Game;

/// <summary>The older holder of remote values. The game itself reads <see cref="MurrelGameConfig"/>.</summary>
public sealed class RemoteConfigsService : SceneComponent
{
    /// <summary>
    /// On from construction. SetupDefaults does not touch it, so a value set in an object
    /// initializer survives.
    /// </summary>
    public bool IsOfflineRewardEnabled { get; init; } = true;
    public bool IsInterstitialEnabled { get; private set; }
    public int FirstInterstitialShowDelay { get; private set; }
    public int InterstitialShowDelay { get; private set; }
    public int BannerStart { get; private set; }
    public int DailyQuestsCount { get; private set; }
    public int EnergyBoosterCount { get; private set; }
    public int EnergyBoosterCooldownMinutes { get; private set; }

    /// <summary>
    /// Only logs. Cancellation is tested before failure, and a success writes no line and changes
    /// no value.
    /// </summary>
    public static void OnFetchAndActivateComplete(bool isCanceled, bool isFaulted)
    {
        if (isCanceled)
            Log.Info("[Remote Config] Fetch and activate canceled.");
        else if (isFaulted)
            Log.Info("[Remote Config] Fetch and activate encountered an error.");
    }

    public void SetupDefaults()
    {
        IsInterstitialEnabled = true;
        FirstInterstitialShowDelay = 75;
        InterstitialShowDelay = 45;
        BannerStart = 20;
        DailyQuestsCount = 5;
        EnergyBoosterCount = 5;
        EnergyBoosterCooldownMinutes = 300;
    }

    /// <summary>There is nothing to fetch, so the wait is over at once.</summary>
    public Wait InitAsync() => Wait.Until(() => true);

    /// <summary>
    /// Prints what the properties hold at the moment of the call, so before SetupDefaults each line
    /// shows 0.
    /// </summary>
    public void LogValues()
    {
        Log.Info($" -FirstInterstitialShowDelay: {FirstInterstitialShowDelay}");
        Log.Info($" -InterstitialShowDelay: {InterstitialShowDelay}");
        Log.Info($" -BannerStart: {BannerStart}");
        Log.Info($" -EnergyBoosterCount: {EnergyBoosterCount}");
        Log.Info($" -EnergyBoosterCooldownMinutes: {EnergyBoosterCooldownMinutes}");
    }
}
