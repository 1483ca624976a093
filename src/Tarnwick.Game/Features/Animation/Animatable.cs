namespace Tarnwick.Game;

/// <summary>An entity whose animator changes clips on request.</summary>
public struct Animatable
{
    public Animator Animator;
    public string? LastAnimationName;
}

/// <summary>Cross-fades the entity's animator to a clip.</summary>
public struct ChangeAnimationRequest
{
    public string AnimationName;

    /// <summary>As a share of the length of the clip that is left.</summary>
    public float TransitionDuration;

    /// <summary>Where the new clip starts, from 0 to 1.</summary>
    public float Offset;

    /// <summary>Starts the clip again even if it was the last one asked for.</summary>
    public bool IsInterruptsItself;
}
