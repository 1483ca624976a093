namespace Tarnwick.Game;

/// <summary>A level event that waits in the runtime state until there is a board to measure.</summary>
public sealed record ProgressAnalyticEventRequest(ProgressionStatus Status, int PlayerLevel, int StageIndex);
