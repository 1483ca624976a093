/*
 * Keeps the player's amounts in a dictionary, and announces changes to them through events. Init
 * must come first: it fills the dictionary from the save data and fetches the analytics service
 * that the placement overloads need. Those overloads report to analytics and then pass on to the
 * plain ones, which change the amount and raise the events.
 */
namespace Tarnwick.Game;

/// <summary>The player's gold, lives and other amounts. A change that names a placement is also reported to analytics.</summary>
public sealed class ResourcesController
{
    private readonly Dictionary<ResourceType, int> resourcesSet = [];
    private GameAnalyticsService analyticsService = null!;

    public event Action<ResourceType>? ResourceUpdated;

    /// <summary>The buyer, when there is one, is the object on which the price was paid.</summary>
    public event Action<SceneObject?, ResourceType, int>? OnResourceSpent;

    public IReadOnlyDictionary<ResourceType, int> ResourcesSet => resourcesSet;

    public int this[ResourceType type] => resourcesSet[type];

    public void Init()
    {
        analyticsService = Shared<GameAnalyticsService>.Get();
        resourcesSet.Clear();
        // Each type gets a zero first, so that one missing from the save can still be read and
        // changed; the lookups throw on an absent key.
        foreach (var type in Enum.GetValues<ResourceType>().Where(type => type != ResourceType.None))
            resourcesSet[type] = 0;
        foreach (var saved in Shared<SaveData>.Get().Resources)
            resourcesSet[saved.ResourceType] = saved.Count;
    }

    public int GetResourceValue(ResourceType type) => resourcesSet[type];

    public void IncrementResourceValue(ResourceType type, int value, bool sendEvent = true)
    {
        resourcesSet[type] += value;
        if (sendEvent)
            ResourceUpdated?.Invoke(type);
    }

    public void IncrementResourceValue(ResourceType type, int value, string placement, bool sendEvent = true)
    {
        // Reported before the change, so analytics gets the old balance: 50 added to 100 is sent
        // with 100. Turning sendEvent off silences ResourceUpdated, not this report.
        analyticsService.SendIncomeResourceEvent(type, value, resourcesSet[type], placement);
        IncrementResourceValue(type, value, sendEvent);
    }

    public bool CanDecrementResourceValue(ResourceType type, int value) => resourcesSet[type] >= value;

    public bool TryDecrementResourceValue(ResourceType type, int value, SceneObject? buyer = null)
    {
        if (!CanDecrementResourceValue(type, value))
            return false;

        DecrementResourceValue(type, value, buyer);
        return true;
    }

    public bool TryDecrementResourceValue(ResourceType type, int value, string placement, SceneObject? buyer = null)
    {
        // The report needs the balance from before the payment, so the check is made here and
        // again in the plain overload.
        if (CanDecrementResourceValue(type, value))
            analyticsService.SendOutcomeResourceEvent(type, value, resourcesSet[type], placement);
        return TryDecrementResourceValue(type, value, buyer);
    }

    /// <summary>Takes the amount whether or not the player has it.</summary>
    public void DecrementResourceValue(ResourceType type, int value, SceneObject? buyer = null)
    {
        // Taking 5 from 3 leaves -2. Both events follow the change, so their listeners read the
        // new amount.
        resourcesSet[type] -= value;
        OnResourceSpent?.Invoke(buyer, type, value);
        ResourceUpdated?.Invoke(type);
    }

    public void SetResourceValue(ResourceType type, int value)
    {
        // Negative values become 0 before the comparison, so setting -5 on an amount of 0 raises
        // no event.
        value = Math.Max(value, 0);
        if (value == resourcesSet[type])
            return;

        resourcesSet[type] = value;
        ResourceUpdated?.Invoke(type);
    }
}
