namespace Tarnwick.Game;

/// <summary>The state of the one touch.</summary>
public struct PlayerInput
{
    public PlayerInputMode Mode;

    /// <summary>A screen point; empty without a touch.</summary>
    public Vector3? CurrentTouchPosition;
}

/// <summary>Whether the touch began over the interface.</summary>
public enum PlayerInputMode
{
    None = 0,
    Default = 1,
    TouchingUi = 2,
}
