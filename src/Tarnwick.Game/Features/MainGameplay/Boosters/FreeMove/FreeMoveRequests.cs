namespace Tarnwick.Game;

/// <summary>Makes the free move the active booster.</summary>
public struct ActivateFreeMoveRequest;

/// <summary>The free move has been made.</summary>
public struct ApplyFreeMoveRequest;

/// <summary>A tap of the free move hit no coin.</summary>
public struct FreeMoveCoinsNotSelectedEvent;
