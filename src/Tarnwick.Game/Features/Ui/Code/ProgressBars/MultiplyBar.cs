/*
 * Sweeps an arrow between 0 and ArrowMaxPosition and reads off the multiplier it stops over.
 * LaunchArrow sets the flag without which CustomUpdate does nothing; CustomUpdate moves the arrow
 * by the frame's time, so it has to be called once a frame. StopArrow clears the flag and looks
 * the arrow's place up among the sections' widths. Position and direction outlast a stop, so a
 * later launch goes on from there.
 */
namespace Tarnwick.Game;

/// <param name="WidthFactor">Its share of the bar.</param>
public sealed record MultiplyBarSection(float Multiplier, float WidthFactor, Transform MultiplierTextTransform);

/// <summary>An arrow that sweeps to and fro over multipliers until it is stopped.</summary>
public sealed class MultiplyBar : SceneComponent
{
    private const float HighlightScale = 1.5f;
    private const float HighlightSeconds = 0.2f;
    private const float HighlightPause = 0.1f;

    private bool isStarted;
    private float direction = 1;
    private float arrowPosition;
    private Tween multiplyTextHighlightSequence;

    public required UiRect ArrowTransform { get; init; }
    public required float ArrowMaxPosition { get; init; }
    public required float ArrowSpeed { get; init; }
    public required IReadOnlyList<MultiplyBarSection> Sections { get; init; }

    /// <summary>Scales the speed along the bar. It must stay above 0, or the arrow stalls there.</summary>
    public Curve ArrowSpeedCurve { get; init; } = new((0, 1), (1, 1));

    public void Init()
    {
        foreach (var section in Sections)
            section.MultiplierTextTransform.LocalScale = Vector3.One;
    }

    public void Shutdown() => multiplyTextHighlightSequence.Complete();

    public void LaunchArrow() => isStarted = true;

    public void CustomUpdate()
    {
        if (!isStarted)
            return;

        // The arrow's share of the bar is scaled to the time of the curve's last point, so the
        // curve spans the whole bar however long it is.
        var speed = ArrowSpeed * ArrowSpeedCurve.Evaluate(arrowPosition / ArrowMaxPosition * ArrowSpeedCurve.Points[^1].Time);
        arrowPosition += direction * speed * Time.Delta;
        // An overshoot is mirrored back: with a maximum of 100, a step to 104 lands on 96 and
        // turns the arrow round.
        if (arrowPosition > ArrowMaxPosition)
            (arrowPosition, direction) = (2 * ArrowMaxPosition - arrowPosition, -1);
        else if (arrowPosition < 0)
            (arrowPosition, direction) = (-arrowPosition, 1);
        ArrowTransform.AnchoredPosition = ArrowTransform.AnchoredPosition with { X = arrowPosition };
    }

    /// <returns>The multiplier under the arrow.</returns>
    public float StopArrow(bool isWithAnimation)
    {
        isStarted = false;
        var (reach, arrow) = (0f, arrowPosition / ArrowMaxPosition);
        // The widths are summed until they pass the arrow: with 0.25, 0.5 and 0.25, an arrow at
        // 0.6 gets the second section, whose sum is 0.75.
        var (multiplier, _, text) = Sections.FirstOrDefault(section => (reach += section.WidthFactor) > arrow, Sections[0]);
        if (isWithAnimation)
        {
            multiplyTextHighlightSequence = Tween.Sequence()
                .Chain(Tween.Scale(text, HighlightScale, HighlightSeconds, Ease.Linear))
                .ChainDelay(HighlightPause)
                .Chain(Tween.Scale(text, 1, HighlightSeconds, Ease.Linear))
                .Repeat(2);
        }

        return multiplier;
    }
}
