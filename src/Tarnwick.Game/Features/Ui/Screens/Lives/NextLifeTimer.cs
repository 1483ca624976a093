namespace Tarnwick.Game;

/// <summary>The minutes and seconds until the next life.</summary>
public sealed class NextLifeTimer : SceneComponent
{
    public required Label TimerLabel { get; init; }

    public static SceneObject Build(out NextLifeTimer timer) =>
        Ui.Row(24,
                Kit.Text(TextStyle.Ink(), "lives_next_life").FitContent(height: false),
                Kit.AmountPill(Art.Clock, out var label, out _))
            .With(new NextLifeTimer { TimerLabel = label }, out timer);

    public void Refresh()
    {
        var left = Shared<RuntimeData>.Get().Gameplay.TimeUntilNextLife.GetValueOrDefault();
        TimerLabel.SetText(Shared<LocalizationService>.Get().Conventions.Clock(left.Minutes, left.Seconds));
    }
}
