namespace Tarnwick.Game;

/// <summary>A clock and the time left. It can be told the time every frame, and writes once a second.</summary>
/// <param name="key">A text that takes the time as its value.</param>
public sealed class CountdownLabel(LocalizedUiTextLabel label, string? key = null)
{
    private long shownSeconds = long.MinValue;

    public SceneObject Object => label.Object;

    public string Text => label.Label.Text;

    public void Show(TimeSpan timeLeft)
    {
        var seconds = (long)Math.Ceiling(timeLeft.TotalSeconds);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var localization = Shared<LocalizationService>.Get();
        var time = localization.TryLocalizeTime(timeLeft).Text;
        // The clock holds to a bare time as its units hold together, so that the two never part over two lines.
        label.ForcedLocalize(key is null ? $"<sprite=19>\u00a0{time}" : $"<sprite=19> {localization.TryLocalize(key, time).Text}", isText: true);
    }
}
