namespace Tarnwick.Game;

/// <summary>What happens when a <see cref="Lifetime"/> is over.</summary>
public enum EndLifetimeType
{
    /// <summary>Nothing; the time goes on counting.</summary>
    None = 0,
    Dead = 1,
    Destroy = 2,
}

/// <summary>A timed life, in scaled seconds.</summary>
public struct Lifetime
{
    public EndLifetimeType EndLifetimeType;
    public float TotalTime;
    public float CurrentTime;

    public static Lifetime DestroyAfter(float seconds) => new() { EndLifetimeType = EndLifetimeType.Destroy, TotalTime = seconds };
}

/// <summary>The entity's lifetime has ended with <see cref="EndLifetimeType.Dead"/>.</summary>
public struct Dead;

/// <summary>Holds the entity's lifetime still.</summary>
public struct PauseLifetime;
