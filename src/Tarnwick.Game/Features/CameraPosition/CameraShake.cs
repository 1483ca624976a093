namespace Tarnwick.Game;

/// <summary>A running shake of the main camera. It stands on an entity of its own.</summary>
public struct CameraShake
{
    public Vector3 OriginalPosition;
    public float Magnitude;

    /// <summary>The seconds left.</summary>
    public float Duration;
}

/// <summary>Shakes the camera, unless it is shaking already. It stands on an entity of its own.</summary>
public struct CameraShakeRequest;
