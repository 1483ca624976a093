namespace Tarnwick.Game;

/// <summary>A mark that rocks to say that something waits for the player.</summary>
public class WarningPointer : SceneComponent
{
    private const float SwingDegrees = 15;
    private const float SwingSeconds = 1.5f;

    private Tween idleAnimationTween;

    /// <summary>What rocks; without it the mark stands still.</summary>
    public Transform? AnimationTransform { get; init; }

    public void CustomUpdate(bool isVisible)
    {
        Object.SetActive(isVisible);
        if (!isVisible)
        {
            idleAnimationTween.Stop();
        }
        else if (AnimationTransform is { } rocker && !idleAnimationTween.IsAlive)
        {
            rocker.LocalRotation = Quaternion.Euler(0, 0, -SwingDegrees);
            idleAnimationTween = Tween.LocalRotation(rocker, Quaternion.Euler(0, 0, SwingDegrees), SwingSeconds)
                .Repeat(Tween.Endless, CycleMode.Yoyo);
        }
    }

    protected override void OnDisable() => idleAnimationTween.Stop();
}

/// <summary>A rocking mark that says how many things wait.</summary>
public sealed class WarningPointerWithCounter : WarningPointer
{
    public required Label CounterLabel { get; init; }

    public void SetCounter(int count) => CounterLabel.SetText($"{count}");
}
