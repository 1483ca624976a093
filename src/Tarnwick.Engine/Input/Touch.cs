namespace Tarnwick.Engine;

/// <summary>The held mouse button, at a screen point.</summary>
public readonly record struct Touch(Vector2 Position, TouchPhase Phase);

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
