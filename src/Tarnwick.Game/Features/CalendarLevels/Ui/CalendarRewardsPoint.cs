/*
 * Draws a chest of the track with its day number and one of two backgrounds, for collected or not.
 * The progress bar's calls end up in Init, Activate, Complete and Reset, each of which runs the
 * base step first and then brings the calendar's own parts in line.
 */
namespace Tarnwick.Game;

/// <summary>A chest on the calendar's track, with the number of days that earn it.</summary>
public sealed class CalendarRewardsPoint : RewardsPoint
{
    public required Label DayLabel { get; init; }
    public required SceneObject UncollectedBackground { get; init; }
    public required SceneObject CollectedBackground { get; init; }

    public bool IsCollected
    {
        get;
        private set
        {
            field = value;
            CollectedBackground.SetActive(value);
            UncollectedBackground.SetActive(!value);
        }
    }

    public override void Init(IReadOnlyList<VisualReward> rewards, int progress = 0, bool isCollected = false)
    {
        base.Init(rewards, progress, isCollected);
        // Progress counts from 0 and the label from 1: a chest with day index 6 reads 7 and is
        // earned by seven won days.
        DayLabel.SetNumber(progress + 1);
        IsCollected = isCollected;
    }

    public override bool Activate(float delay)
    {
        // When the base refuses the activation, there is no bump either.
        if (!base.Activate(delay))
            return false;

        Tween.Sequence(delay, this)
            .Chain(Tween.Scale(UncollectedBackground.Transform, 1.25f, 0.15f, Ease.InOutSine))
            .Chain(Tween.Scale(UncollectedBackground.Transform, 1, 0.05f, Ease.InOutSine));
        return true;
    }

    public override void Complete()
    {
        base.Complete();
        IsCollected = true;
    }

    public override void Reset()
    {
        base.Reset();
        IsCollected = false;
    }
}
