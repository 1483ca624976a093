/*
 * Holds the authored timings, easings and press scale of the tutorial's finger, with no defaults,
 * so a number left out of the data is 0.
 */
namespace Tarnwick.Game;

/// <summary>The motion of the tutorial's finger.</summary>
public sealed class TutorialData
{
    public float MoveDuration { get; init; }
    public float FadeDuration { get; init; }
    public float ScaleDuration { get; init; }
    public Ease ScaleStartEase { get; init; }
    public Ease ScaleEndEase { get; init; }
    public float PauseBeforePressDuration { get; init; }
    public float PressScaleDuration { get; init; }
    /// <summary>
    /// A factor of size, not a duration like its neighbours.
    /// </summary>
    public float PressScaleSizeFactor { get; init; }
    public float PauseBeforeScaleDuration { get; init; }
    public float PauseAtEndDuration { get; init; }
}
