namespace Tarnwick.Game;

/// <summary>One booster's counts in the save file: owned, taken for free today, and used on the current level.</summary>
public record struct BoosterSaveContent(BoosterType BoosterType, int Count, int GetFreeUsedCount, int UsedCountOnLevel);
