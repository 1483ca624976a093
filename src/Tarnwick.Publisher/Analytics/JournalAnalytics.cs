namespace Tarnwick.Publisher;

/// <summary>Analytics as lines of the journal, each with every argument of its call.</summary>
internal sealed class JournalAnalytics(Journal journal) : IAnalytics
{
    public void TrackApplicationLoaded() => journal.Write("application_loaded");

    public void TrackEvent(string name, long number1, long number2, long number3, string text1, string text2, string context) =>
        journal.Write("event", ("name", name), ("number1", number1), ("number2", number2), ("number3", number3),
            ("text1", text1), ("text2", text2), ("context", context));

    public void TrackTag(string name, string tag, long number1, long number2, string text1, string text2) =>
        journal.Write("tag", ("name", name), ("tag", tag), ("number1", number1), ("number2", number2), ("text1", text1), ("text2", text2));

    public void TrackLevel(ProgressStep step, LevelReport level) => WriteLevel(TypeOf("level", step), level);

    public void TrackExtraLevel(ProgressStep step, LevelReport level) => WriteLevel(TypeOf("extra_level", step), level);

    public void TrackStage(ProgressStep step, int stage, int score) =>
        journal.Write(TypeOf("stage", step), ("stage", stage), ("score", score));

    public void TrackTutorialStep(string name, string step) => journal.Write("tutorial_step", ("name", name), ("step", step));

    public void TrackTutorialCompleted() => journal.Write("tutorial_completed");

    public void TrackScreen(string name) => journal.Write("screen", ("name", name));

    public void TrackClick(string screen, string element) => journal.Write("click", ("screen", screen), ("element", element));

    public void TrackSoftIncome(int amount, int total, string placement, string context) =>
        WriteCurrency("soft_income", amount, total, placement, context);

    public void TrackSoftOutcome(int amount, int total, string placement, string context) =>
        WriteCurrency("soft_outcome", amount, total, placement, context);

    public void TrackRewardedOffer(string placement, string context, bool isEventLimited) =>
        journal.Write("rewarded_offer", ("placement", placement), ("context", context), ("isEventLimited", isEventLimited));

    private static string TypeOf(string subject, ProgressStep step) => $"{subject}_{step.ToString().ToLowerInvariant()}";

    private void WriteLevel(string type, LevelReport level) =>
        journal.Write(type, ("tag", level.Tag), ("level", level.Level), ("score", level.Score), ("text1", level.Text1),
            ("number", level.Number), ("text2", level.Text2), ("context", level.Context));

    private void WriteCurrency(string type, int amount, int total, string placement, string context) =>
        journal.Write(type, ("amount", amount), ("total", total), ("placement", placement), ("context", context));
}
