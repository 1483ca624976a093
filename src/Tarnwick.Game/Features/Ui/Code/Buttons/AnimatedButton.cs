/*
 * Listens to its button only while enabled, and answers a click with a short scale tween.
 */
namespace Tarnwick.Game;

/// <summary>Bounces when its button is clicked.</summary>
public sealed class AnimatedButton : SceneComponent
{
    private Tween bounce;

    public required Button Button { get; init; }

    /// <summary>What bounces, if not its own object.</summary>
    public Transform? TargetTransform { get; init; }

    public float BounceValue { get; init; } = 0.8f;
    public float BounceTime { get; init; } = 0.1f;
    public Ease BounceEase { get; init; } = Ease.OutCubic;

    protected override void OnEnable() => Button.Clicked += Bounce;

    protected override void OnDisable() => Button.Clicked -= Bounce;

    protected override void OnDestroy() => bounce.Complete();

    private void Bounce()
    {
        // Two yoyo cycles shrink to 0.8 and return, 0.1 s each by default. Clicks during a bounce
        // are ignored, as a new tween would take the half-shrunk scale for its resting size.
        if (!bounce.IsAlive)
            bounce = Tween.Scale(TargetTransform ?? Transform, BounceValue, BounceTime, BounceEase).Repeat(2, CycleMode.Yoyo);
    }
}
