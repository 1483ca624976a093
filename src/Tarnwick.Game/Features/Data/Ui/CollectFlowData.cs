namespace Tarnwick.Game;

/// <summary>The icons that fly to the counters.</summary>
public sealed class CollectFlowData
{
    public required CollectedObject[] CollectedObjects { get; init; }
    public MinMaxFloat CollectDuration { get; init; }
    public Curve CollectVelocityCurve { get; init; } = Curve.Linear;
    public float RewardFlyDelay { get; init; } = 0.5f;
    public float CreateOffset { get; init; } = 0.075f;
    public int MaxCount { get; init; } = 30;

    public IEnumerable<UiCollectedType> UiCollectedTypes => CollectedObjects.Select(collected => collected.Type).Distinct();

    /// <summary>A kind without an object of its own flies as the first one.</summary>
    public CollectedObject this[UiCollectedType type] => Find(type) ?? CollectedObjects[0];

    public string? GetSpawnEffect(UiCollectedType type) => Find(type)?.SpawnEffect;

    public string? GetFinishEffect(UiCollectedType type) => Find(type)?.FinishEffect;

    public static UiCollectedType ConvertResourceToCollect(ResourceType resourceType) => resourceType switch
    {
        ResourceType.Gold => UiCollectedType.Gold,
        ResourceType.Lives => UiCollectedType.Lives,
        ResourceType.Experience => UiCollectedType.Experience,
        ResourceType.WinStreakGold => UiCollectedType.WinStreakGold,
        _ => UiCollectedType.None,
    };

    private CollectedObject? Find(UiCollectedType type) => Array.Find(CollectedObjects, collected => collected.Type == type);
}

/// <summary>One kind of flying icon. Its effects are templates, by asset key.</summary>
public sealed class CollectedObject
{
    public required UiCollectedType Type { get; init; }

    /// <summary>The picture that flies.</summary>
    public required Sprite Icon { get; init; }

    public string? SpawnEffect { get; init; }
    public string? FinishEffect { get; init; }
    public float StartScaleDuration { get; init; }

    /// <summary>Seconds from popping up to flying off.</summary>
    public float DelayFlyValue { get; init; }
}
