namespace Tarnwick.Game;

/// <summary>How each resource is pictured.</summary>
public sealed class ResourcesData : DataSection
{
    private Dictionary<ResourceType, ResourceData> resourcesSet = [];

    public ResourceData[] Resources { get; init; } = [];

    public ResourceData this[ResourceType type] => resourcesSet[type];

    public override void Init() => resourcesSet = Resources.ToDictionary(resource => resource.ResourceType);
}

/// <summary>A resource's icon, and the index of the same icon inside texts.</summary>
public sealed record ResourceData(ResourceType ResourceType, int SpriteIndex, Sprite Sprite);
