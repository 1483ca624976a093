namespace Tarnwick.Game;

/// <summary>Asks for a fresh try at the current level.</summary>
public struct NewAttemptRequest
{
    public bool IsUseCheckPointCoinsPacksSnapshot;
}

/// <summary>Asks to go on playing after a level-up or a revive.</summary>
public struct ContinueGameplayRequest;

/// <summary>The player gives the level up by hand.</summary>
public struct LevelFailedRequest;

/// <summary>The board is stuck.</summary>
public struct NoMoreMoveRequest;

/// <summary>A failed attempt goes on.</summary>
public struct AttemptContinuedEvent;
