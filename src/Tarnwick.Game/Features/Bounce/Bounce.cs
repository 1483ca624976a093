namespace Tarnwick.Game;

/// <summary>A transform whose scale can pulse. Times are in scaled seconds.</summary>
public struct Bounce
{
    public Transform TargetTransform;
    public bool IsStartOnEnable;
    public bool IsLoop;

    /// <summary><see cref="ScaleTarget"/> is added to the present scale instead of replacing it.</summary>
    public bool IncreaseScaleTarget;

    /// <summary>How often it goes out and back.</summary>
    public int BounceCount;

    public Vector3 ScaleTarget;

    /// <summary>One way of one pulse.</summary>
    public float Duration;

    public Ease Ease;
    public float DelayLoopDuration;
    public float CurrentDelayLoop;
    public Tween BounceTween;
}

/// <summary>Starts the entity's bounce, unless it is bouncing already.</summary>
public struct StartBounceRequest;

/// <summary>Ends the entity's bounce at the scale that it began with.</summary>
public struct StopBounceRequest;

/// <summary>The entity is bouncing, or resting between two loops.</summary>
public struct BounceInProgress;
