namespace Tarnwick.Game;

/// <summary>Asks to step one stage forward.</summary>
public struct DebugIncrementStageIndexRequest;
