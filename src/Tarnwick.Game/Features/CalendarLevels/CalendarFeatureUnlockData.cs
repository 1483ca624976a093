namespace Tarnwick.Game;

/// <summary>A feature that opens once so many calendar levels are won.</summary>
public sealed record CalendarFeatureUnlockData(int TotalLevelsCompleted, FeatureType FeatureType);
