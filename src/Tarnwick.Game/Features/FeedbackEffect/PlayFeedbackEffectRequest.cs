namespace Tarnwick.Game;

/// <summary>Asks an entity for one of its reactions. It stands on an entity of its own.</summary>
public struct PlayFeedbackEffectRequest
{
    public PackedEntity TargetEntity;
    public FeedbackEffectId Id;
    public float StartDelay;

    /// <summary>Shifts the effect objects, not the animation.</summary>
    public Vector3 Offset;
}
