namespace Tarnwick.Game;

/// <summary>What an animation step drives, and so what its target value means.</summary>
public enum CodeAnimationType
{
    None = 0,

    /// <summary>A world offset from where the owner stood when the effect was put together.</summary>
    Position = 10,

    LocalPosition = 11,
    Scale = 20,

    /// <summary>World angles, reached the shortest way round.</summary>
    Rotation = 30,

    /// <summary>World angles, run through as numbers.</summary>
    EulerAngles = 40,

    /// <summary>As <see cref="Position"/>, for the owner's physics body.</summary>
    RigidbodyPosition = 100,
}

/// <summary>One tween of a feedback effect.</summary>
public readonly record struct CodeAnimationStep(
    CodeAnimationType AnimationType, Transform TargetTransform, Vector3 TargetValue,
    float Duration, Ease Ease, bool IsGroupWithPreviousStep);
