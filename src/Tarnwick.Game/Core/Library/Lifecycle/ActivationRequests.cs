namespace Tarnwick.Game;

/// <summary>Switches the entity's scene object on.</summary>
public struct ActivateGameObjectRequest;

/// <summary>Switches the entity's scene object off.</summary>
public struct DeactivateGameObjectRequest;

/// <summary>Switches the entity's scene object on when the time has run out.</summary>
public struct ActivateGameObjectAfterTimeRequest
{
    /// <summary>Scaled seconds left.</summary>
    public float CurrentTime;
}

/// <summary>The entity's scene object was switched on by request.</summary>
public struct Active;
