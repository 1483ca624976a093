namespace Tarnwick.Game;

/// <summary>An entity that can pop in from nothing. Times are in scaled seconds.</summary>
public struct VisualAppearable
{
    public float AppearDelay;
    public float AppearDuration;
    public Ease AppearEase;

    /// <summary>Produced when the growing starts.</summary>
    public int EffectPrefabId;

    public Tween AppearTween;
}

/// <summary>Makes the entity pop in.</summary>
public struct AppearAnimationRequest;

/// <summary>The entity is popping in.</summary>
public struct Appearable;
