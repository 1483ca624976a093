namespace Tarnwick.Game;

/// <summary>Plays its animator's clip "Blink" at regular times.</summary>
public sealed class UiBlink : SceneComponent
{
    private float currentTimeWithoutBlink;

    public required Animator Animator { get; init; }
    public required float BlinkCooldown { get; init; }

    /// <summary>How much sooner the first blink comes.</summary>
    public float BlinkStartOffset { get; init; }

    protected override void OnCreate() => currentTimeWithoutBlink = BlinkStartOffset;

    protected override void OnFrame()
    {
        currentTimeWithoutBlink += Time.Delta;
        if (currentTimeWithoutBlink < BlinkCooldown)
            return;

        Animator.Play("Blink");
        currentTimeWithoutBlink = 0;
    }
}
