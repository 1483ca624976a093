/*
 * Checks the running version against the configured minimum, and opens the store page.
 * CheckForcedUpdateModeOnStartup returns the mode and leaves showing the screen to its caller, but
 * the analytics event for that mode is already sent here.
 */
namespace Tarnwick.Game;

/// <summary>Decides whether this version of the game may still be played.</summary>
public sealed class ForcedUpdateService
{
    public static string GetBuildVersion() => RuntimeConfig.Load().BuildVersion;

    /// <summary>
    /// An App.Version of 1.4.2 and build 37 give 1.4.2.37. Version4 takes at most four parts, so
    /// App.Version may have no more than three.
    /// </summary>
    public static string GetFullVersion() => $"{App.Version}.{GetBuildVersion()}";

    /// <summary>Never throws: a fault in the check must not shut the player out.</summary>
    public ForcedUpdateMode CheckForcedUpdateModeOnStartup()
    {
        try
        {
            var current = Version4.Parse(GetFullVersion());
            var config = MurrelGameConfig.Current;
            // A minimum that cannot be read asks for nothing, and a version equal to the minimum
            // is new enough.
            if (!Version4.TryParse(config.MinVersion, out var minimum) || current >= minimum)
                return ForcedUpdateMode.None;

            var (mode, eventName) = config.IsHardForcedUpdate
                ? (ForcedUpdateMode.HardForcedUpdate, AnalyticKeys.ForcedUpdatedHardModeShown)
                : (ForcedUpdateMode.SoftForcedUpdate, AnalyticKeys.ForcedUpdatedSoftModeShown);
            Shared<GameAnalyticsService>.Get().SendEvent(eventName);
            Log.Info($"[ForcedUpdate] currentVersion: {current}, minVersion: {minimum}, mode: {mode}");
            return mode;
        }
        catch (Exception exception)
        {
            var message = $"[ForcedUpdate] error: {exception.Message}, stacktrace: {exception.StackTrace}";
            Log.Error(message);
            Murrel.Errors.Report(message);
            return ForcedUpdateMode.None;
        }
    }

    public void OpenStore() => Murrel.Pages.OpenLink(RuntimeConfig.Load().StoreUrl);
}
