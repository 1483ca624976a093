namespace Tarnwick.Game;

/// <summary>Asks the interface flow to choose its HUD again.</summary>
public struct ChangeHudRequest;
