namespace Tarnwick.Game;

/// <summary>Lets scaled time pass.</summary>
public sealed class WaitForSecondsAction(float waitTime) : NarrativeAction
{
    private float elapsed;

    public override void OnStart() => elapsed = 0;

    public override bool Execute() => (elapsed += Time.Delta) >= waitTime;
}

/// <summary>Marks the profile as being inside a chain of sequences.</summary>
public sealed class BeginNarrativeChainAction : NarrativeAction
{
    public override void OnStart() => NarrativeProgress.IsNarrativeChainInProgress = true;
}

/// <summary>Clears the mark of <see cref="BeginNarrativeChainAction"/>.</summary>
public sealed class EndNarrativeChainAction : NarrativeAction
{
    public override void OnStart() => NarrativeProgress.IsNarrativeChainInProgress = false;
}

/// <summary>Writes a line to the log.</summary>
public sealed class DebugLogAction(string message) : NarrativeAction
{
    public override void OnStart() => Log.Info($"[Action] {message}]");
}

/// <summary>Reports one of the <see cref="TutorialKeys"/>; the empty one reports the end of the tutorial.</summary>
public sealed class SendAnalyticsEventAction(string analyticsEvent, string step) : NarrativeAction
{
    public override void OnStart() => Shared<GameAnalyticsService>.Get().SendTutorialEvent(analyticsEvent, step);
}
