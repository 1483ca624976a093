namespace Tarnwick.Game;

/// <summary>One resource's amount in the save file.</summary>
public record struct ResourceSaveContent(ResourceType ResourceType, int Count);
