namespace Tarnwick.Game;

/// <summary>Reports that the game has loaded, and whether for the first time.</summary>
public sealed class SendFirstAnalytics : InstantInitOperation
{
    protected override void Execute()
    {
        Murrel.trackApplicationLoaded();
        Shared<GameAnalyticsService>.Get().SendEvent(Shared<SaveData>.Get().SessionCount > 1 ? "open_again" : "open_first");
    }
}
