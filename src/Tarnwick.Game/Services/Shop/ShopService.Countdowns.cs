/*
 * Keeps a running countdown for each taken item that will be offered again. RegisterTimeShopItem
 * stores the time of taking and starts the countdown, OnFrame wears it down, and ResumeCountdown
 * rebuilds it from the stored time when items load.
 */
namespace Tarnwick.Game;

// A resettable item comes back some hours after it was taken. Only the time of taking is stored.
public sealed partial class ShopService
{
    private readonly Dictionary<ShopItemType, TimeSpan> timeShopItemsSet = [];

    /// <summary>The countdown of an item has run out.</summary>
    public event Action? OnResetFreeShopItem;

    public bool IsShopItemResets(BaseShopItem item) => timeShopItemsSet.ContainsKey(item.ShopItemType);

    /// <summary>
    /// Zero for an item with no countdown.
    /// </summary>
    public TimeSpan GetFreeShopItemTimer(ShopItemType shopItemType) => timeShopItemsSet.GetValueOrDefault(shopItemType);

    public void RegisterTimeShopItem(BaseShopItem item)
    {
        // Taking an item again overwrites both entries and restarts the full wait.
        settingsData.FreeOpenedShopItemsTime[item.ShopItemType] = GameTime.UtcNow;
        timeShopItemsSet[item.ShopItemType] = TimeSpan.FromHours(item.ResetTimerInHour);
        playerSettingsService.SaveSettings();
    }

    public void UnregisterFreeShopItem(ShopItemType shopItemType)
    {
        timeShopItemsSet.Remove(shopItemType);
        settingsData.FreeOpenedShopItemsTime.Remove(shopItemType);
        playerSettingsService.SaveSettings();
    }

    protected override void OnFrame()
    {
        if (!IsInit || timeShopItemsSet.Count == 0)
            return;

        var step = TimeSpan.FromSeconds(Time.UnscaledDelta);
        // The keys are copied because expired entries are removed inside the loop.
        foreach (var type in timeShopItemsSet.Keys.ToArray())
        {
            // A listener of the reset event may have removed a later type, hence the second look.
            // Exactly zero still waits one more frame.
            if (!timeShopItemsSet.ContainsKey(type) || (timeShopItemsSet[type] -= step) >= TimeSpan.Zero)
                continue;

            UnregisterFreeShopItem(type);
            OnResetFreeShopItem?.Invoke();
        }
    }

    private void ResumeCountdown(BaseShopItem item)
    {
        if (!settingsData.FreeOpenedShopItemsTime.TryGetValue(item.ShopItemType, out var takenAt))
            return;

        // With a 24-hour reset, an item taken 5 hours ago resumes at 19 hours; one taken 30 hours
        // ago gives -6 and is dropped without raising the event.
        var remaining = TimeSpan.FromHours(item.ResetTimerInHour) - (GameTime.UtcNow - takenAt);
        if (remaining < TimeSpan.Zero)
            settingsData.FreeOpenedShopItemsTime.Remove(item.ShopItemType);
        else
            timeShopItemsSet.Add(item.ShopItemType, remaining);
    }
}
