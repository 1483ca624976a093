namespace Tarnwick.Game;

/// <summary>The slot is active, idle, uncovered and full of mergeable coins of one number.</summary>
public struct MergeReadySlot;
