namespace Tarnwick.Game;

/// <summary>Takes back the player's last move.</summary>
public struct UndoBoardRequest;
