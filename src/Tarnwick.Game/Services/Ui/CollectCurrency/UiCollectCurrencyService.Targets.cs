/*
 * Decides which HUD element an earned resource or booster flies to, and freezes or thaws the count
 * it shows. FindTargets fills the usual elements when the service is initialised and its shutdown
 * empties them, while overrides stay until they are cleared. CounterOf and TargetOf let an
 * override win over the usual element; the methods that freeze or thaw all counters of a resource
 * read both dictionaries instead. Flights of single boosters thaw with PurchaseFakeCounterSender,
 * so a freeze meant to end with them has to be made with that same object.
 */
namespace Tarnwick.Game;

public sealed partial class UiCollectCurrencyService
{
    /// <summary>The sender of every freeze made for purchases and reward screens.</summary>
    public static readonly object PurchaseFakeCounterSender = new();

    private readonly Dictionary<ResourceType, ICollectCurrencyHudElement> counters = [];
    private readonly Dictionary<ResourceType, ICollectCurrencyHudElement> overrideCounters = [];
    /// <summary>
    /// A value is null when the booster bar yields no target; lookups treat that like a missing
    /// key.
    /// </summary>
    private readonly Dictionary<UiCollectedType, ICollectedHudElement?> targets = [];
    private readonly Dictionary<UiCollectedType, ICollectedHudElement> overrideTargets = [];

    /// <summary>
    /// A booster without a case becomes None, for which FindTargets registers nothing. Unless None
    /// is overridden, HasBoosterHud is then false and FlySingleBooster completes at once without a
    /// flight.
    /// </summary>
    public static UiCollectedType GetCollectedBoosterType(BoosterType boosterType) => boosterType switch
    {
        BoosterType.Shuffle => UiCollectedType.ShuffleBooster,
        BoosterType.Hammer => UiCollectedType.HammerBooster,
        BoosterType.Undo => UiCollectedType.UndoBooster,
        BoosterType.FreeMove => UiCollectedType.FreeMoveBooster,
        BoosterType.Reverse => UiCollectedType.ReverseBooster,
        _ => UiCollectedType.None,
    };

    /// <summary>
    /// False for a missing counter as well as a hidden one, the same test by which FlyCurrency
    /// decides whether to fly or to complete at once.
    /// </summary>
    public bool HasCurrencyHud(ResourceType resourceType) => CounterOf(resourceType) is { IsHidden: false };

    public bool HasBoosterHud(BoosterType boosterType) => TargetOf(boosterType) is { IsHidden: false };

    public void OverrideCollectedHudElement(UiCollectedType type, ICollectedHudElement target) => overrideTargets[type] = target;

    public void ClearOverrideCollectedHudElement(UiCollectedType type) => overrideTargets.Remove(type);

    public void OverrideCollectedCurrencyHud(ResourceType resourceType, ICollectCurrencyHudElement counter) =>
        overrideCounters[resourceType] = counter;

    public void ClearOverrideCollectedCurrencyHud(ResourceType resourceType)
    {
        // Removing hands back the counter, so its purchase freeze can still be lifted once lookups
        // no longer reach it. Without an override nothing happens.
        if (overrideCounters.Remove(resourceType, out var counter))
            counter.DisableFakeCounter(PurchaseFakeCounterSender);
    }

    /// <summary>
    /// Freezes just the counter in effect: while an override is set, the usual counter keeps
    /// running.
    /// </summary>
    public void EnableResourceFakeCounter(object sender, ResourceType resourceType) =>
        CounterOrWarn(resourceType)?.EnableFakeCounter(sender);

    public void DisableResourceFakeCounter(object sender, ResourceType resourceType)
    {
        // Thaws the counter in effect, which is the override if there is one, and warns if there
        // is none.
        CounterOrWarn(resourceType)?.DisableFakeCounter(sender);

        // The freeze may be older than the override, and lie on the usual counter.
        if (overrideCounters.ContainsKey(resourceType))
            counters.GetValueOrDefault(resourceType)?.DisableFakeCounter(sender);
    }

    /// <summary>Freezes the usual counter as well as the one that overrides it.</summary>
    public void EnableAllResourceFakeCounters(object sender, ResourceType resourceType)
    {
        // Reads the dictionaries directly, so a resource with neither counter is passed over
        // without a warning.
        overrideCounters.GetValueOrDefault(resourceType)?.EnableFakeCounter(sender);
        counters.GetValueOrDefault(resourceType)?.EnableFakeCounter(sender);
    }

    public void DisableAllResourceFakeCounters(object sender, ResourceType resourceType)
    {
        overrideCounters.GetValueOrDefault(resourceType)?.DisableFakeCounter(sender);
        counters.GetValueOrDefault(resourceType)?.DisableFakeCounter(sender);
    }

    public void EnableBoosterFakeCounter(object sender, BoosterType boosterType) => CounterOrWarn(boosterType)?.EnableFakeCounter(sender);

    public void DisableBoosterFakeCounter(object sender, BoosterType boosterType) => CounterOrWarn(boosterType)?.DisableFakeCounter(sender);

    /// <summary>
    /// Assigns by key, so running it again replaces the elements instead of failing on duplicates.
    /// Overrides are not touched.
    /// </summary>
    private void FindTargets(HudService hud)
    {
        counters[ResourceType.Gold] = hud.GetHudElement<ICollectCurrencyHudElement>(HudElementType.SoftResources);
        counters[ResourceType.Lives] = hud.GetHudElement<ICollectCurrencyHudElement>(HudElementType.LivesLabel);
        counters[ResourceType.Experience] = hud.GetHudElement<ICollectCurrencyHudElement>(HudElementType.GameProgress);
        // With the win streak off the key stays absent, so FlyCurrency for this resource runs its
        // completion at once unless an override is set.
        if (Shared<RuntimeData>.Get().IsWinStreakEnabled)
            counters[ResourceType.WinStreakGold] = hud.GetHudElement<ICollectCurrencyHudElement>(HudElementType.WinStreakSoftResources);

        targets[UiCollectedType.EventValue] = hud.GetHudElement<ICollectedHudElement>(HudElementType.EventsWidget);
        var bar = hud.GetHudElement<IBoosterCollectTargets>(HudElementType.Boosters);
        // Each of the three gets its own place on the bar.
        foreach (var booster in (ReadOnlySpan<BoosterType>)[BoosterType.Shuffle, BoosterType.Hammer, BoosterType.FreeMove])
            targets[GetCollectedBoosterType(booster)] = bar.FindCollectTarget(booster);

        // Undo and reverse serve the calendar's levels, so outside of those they fly to its widget.
        targets[UiCollectedType.UndoBooster] = targets[UiCollectedType.ReverseBooster] = targets[UiCollectedType.CalendarWidget] =
            hud.GetHudElement<ICollectedHudElement>(HudElementType.CalendarWidget);
    }

    private ICollectCurrencyHudElement? CounterOf(ResourceType type) =>
        overrideCounters.GetValueOrDefault(type) ?? counters.GetValueOrDefault(type);

    private ICollectedHudElement? TargetOf(UiCollectedType type) =>
        overrideTargets.GetValueOrDefault(type) ?? targets.GetValueOrDefault(type);

    /// <summary>
    /// Goes through the collected type, so an override set for HammerBooster, for example, also
    /// redirects lookups by BoosterType.Hammer.
    /// </summary>
    private ICollectedHudElement? TargetOf(BoosterType type) => TargetOf(GetCollectedBoosterType(type));

    private ICollectCurrencyHudElement? CounterOrWarn(ResourceType type)
    {
        var counter = CounterOf(type);
        if (counter is null)
            Log.Warning($"Counter for resource type {type} not found.");
        return counter;
    }

    // A target without a count, such as the calendar, is a landing place all the same: only no target at all is worth a warning.
    private ICollectCurrencyHudElement? CounterOrWarn(BoosterType type)
    {
        var target = TargetOf(type);
        if (target is null)
            Log.Warning($"Counter for booster type {type} not found.");
        return target as ICollectCurrencyHudElement;
    }
}
