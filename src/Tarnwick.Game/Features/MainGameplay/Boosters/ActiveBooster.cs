namespace Tarnwick.Game;

/// <summary>The one booster that waits for its target.</summary>
public struct ActiveBooster
{
    public BoosterType Type;
    public BoosterPhase Phase;
}

/// <summary>How far an active booster has come.</summary>
public enum BoosterPhase
{
    None = 0,
    WaitingForInput = 10,
    Applying = 20,
}

/// <summary>Puts the active booster away unused.</summary>
public struct CancelActiveBoosterRequest;
