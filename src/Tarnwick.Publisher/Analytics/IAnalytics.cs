namespace Tarnwick.Publisher;

/// <summary>What the game tells the publisher about how it is played.</summary>
public interface IAnalytics
{
    void TrackApplicationLoaded();

    void TrackEvent(string name, long number1 = 0, long number2 = 0, long number3 = 0, string text1 = "", string text2 = "",
        string context = "");

    void TrackTag(string name, string tag, long number1, long number2, string text1, string text2);

    void TrackLevel(ProgressStep step, LevelReport level);

    /// <summary>A level beside the main progression.</summary>
    void TrackExtraLevel(ProgressStep step, LevelReport level);

    void TrackStage(ProgressStep step, int stage, int score);

    void TrackTutorialStep(string name, string step);

    void TrackTutorialCompleted();

    void TrackScreen(string name);

    void TrackClick(string screen, string element);

    void TrackSoftIncome(int amount, int total, string placement, string context);

    void TrackSoftOutcome(int amount, int total, string placement, string context);

    void TrackRewardedOffer(string placement, string context, bool isEventLimited);
}
