namespace Tarnwick.Game;

/// <summary>Plays its animator's clip "Blink" at regular times.</summary>
public sealed class UiBlink : SceneComponent
{
    private float timeWithoutBlink;

    public required Animator Animator { get; init; }
    public required float BlinkCooldown { get; init; }

    /// <summary>How much sooner the first blink comes.</summary>
    public float BlinkStartOffset { get; init; }

    protected override void OnCreate() => timeWithoutBlink = BlinkStartOffset;

    protected override void OnFrame()
    {
        timeWithoutBlink += Time.Delta;
        if (timeWithoutBlink < BlinkCooldown)
            return;

        Animator.Play("Blink");
        timeWithoutBlink = 0;
    }
}
