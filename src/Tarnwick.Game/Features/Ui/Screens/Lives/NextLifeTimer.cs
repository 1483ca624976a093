namespace Tarnwick.Game;

/// <summary>The minutes and seconds until the next life.</summary>
public sealed class NextLifeTimer : SceneComponent
{
    public required Label TimerLabel { get; init; }

    /// <summary>
    /// The row keeps clear of the paper's rim, so that a long caption, such as Indonesian "Nyawa berikutnya", wraps beside its
    /// time rather than reach to the rim, and keeps nearly as clear of it as a short one.
    /// </summary>
    private const float MostWidth = 720;

    public static SceneObject Build(out NextLifeTimer timer) =>
        Ui.Row(24,
                Kit.Text(TextStyle.Ink(), "lives_next_life").FitContent().Flexible(),
                Kit.AmountPill(Art.Clock, out var label, out _))
            .FitContentWide(0, MostWidth)
            .With(new NextLifeTimer { TimerLabel = label }, out timer);

    public void Refresh()
    {
        var left = Shared<RuntimeData>.Get().Gameplay.TimeUntilNextLife.GetValueOrDefault();
        TimerLabel.SetText(Shared<LocalizationService>.Get().Conventions.Clock(left.Minutes, left.Seconds));
    }
}
