/*
 * Keeps at most one tab current and moves between tabs, whether the change comes from a tap or
 * from ShowHudElement. Init subscribes to the tabs' events, and those handlers keep
 * CurrentControlPanelItem in step with what the tabs do. UpdateView opens a first tab when none is
 * current, then refreshes the warning pointers, as do resource changes and a reset of the free
 * shop item. Shutdown undoes the subscriptions.
 */
namespace Tarnwick.Game;

/// <summary>A row of tabs, of which one is active while the row is shown.</summary>
public sealed class ControlPanelHudElement : HudElement, IPreviewablesProvider
{
    /// <summary>
    /// False until the first activation after Init, which is therefore silent.
    /// </summary>
    private bool isFirstSoundIgnored;

    public override HudElementType HudElementType => HudElementType.ControlPanel;

    /// <summary>In the order in which they stand.</summary>
    public required IReadOnlyList<BaseControlPanelItem> ControlPanelItems { get; init; }

    public required HudElementType DefaultControlPanelItemType { get; init; }

    /// <summary>The tab to open with in place of the default one.</summary>
    public HudElementType OverrideControlPanelItemType { get; set; }

    public BaseControlPanelItem? CurrentControlPanelItem { get; private set; }

    /// <summary>The tab being switched to, while the old one is deactivated.</summary>
    public HudElementType NextControlPanelItemType { get; private set; }

    public override void Init()
    {
        base.Init();
        isFirstSoundIgnored = false;
        RuntimeData.Resources.ResourceUpdated += OnResourceUpdated;
        Shared<ShopService>.Get().OnResetFreeShopItem += UpdateItems;
        foreach (var item in ControlPanelItems)
        {
            item.Init();
            item.ActivatedEvent += OnItemActivated;
            item.DeactivatedEvent += OnItemDeactivated;
        }
    }

    public override void Shutdown()
    {
        foreach (var item in ControlPanelItems)
        {
            item.ActivatedEvent -= OnItemActivated;
            item.DeactivatedEvent -= OnItemDeactivated;
            item.Shutdown();
        }

        // Find with a null check, unlike the Get in Init, lets the shutdown go on when the service
        // is no longer there.
        Shared<RuntimeData>.Find()?.Resources.ResourceUpdated -= OnResourceUpdated;
        Shared<ShopService>.Find()?.OnResetFreeShopItem -= UpdateItems;
        base.Shutdown();
    }

    public override void Hide()
    {
        // Its event clears CurrentControlPanelItem, so the next UpdateView chooses a first tab
        // again.
        CurrentControlPanelItem?.Deactivate();
        base.Hide();
    }

    public override void UpdateView()
    {
        if (!IsInited)
            return;

        if (CurrentControlPanelItem is null)
            ShowFirstTab();
        UpdateItems();
    }

    public void ShowHudElement(HudElementType type)
    {
        if (FindItem(type) is not { } item || item == CurrentControlPanelItem)
            return;

        // Makes the item current before it activates, so the SwitchTo in OnItemActivated returns
        // at once.
        SwitchTo(item);
        item.Activate();
    }

    public void HideHudElement(HudElementType type)
    {
        if (CurrentControlPanelItem?.ShowHudElement == type)
            CurrentControlPanelItem.Deactivate();
    }

    public void UnlockControlPanelItem(HudElementType type)
    {
        // A missing tab throws here, while the other lookups by type quietly do nothing.
        var item = FindItem(type) ?? throw new InvalidOperationException($"ControlPanelItem with type {type} not found");
        item.Unlock(isImmediate: true);
        // Unlocking can change whether the pointer may show, so it is refreshed.
        item.UpdateView();
    }

    public void EnablePanelItem(HudElementType type) => FindItem(type)?.Enable();

    /// <summary>The panel does not open with a disabled tab; it can still be tapped.</summary>
    public void DisablePanelItem(HudElementType type) => FindItem(type)?.Disable();

    public IEnumerable<IPreviewable> GetPreviwables() => ControlPanelItems.OfType<IPreviewable>();

    private BaseControlPanelItem? FindItem(HudElementType type) => ControlPanelItems.FirstOrDefault(item => item.ShowHudElement == type);

    /// <summary>
    /// Takes the override unless it is None, else the default. If that tab is disabled, the first
    /// enabled one in the row opens instead; if all are disabled, none does.
    /// </summary>
    private void ShowFirstTab()
    {
        var wanted = OverrideControlPanelItemType == HudElementType.None ? DefaultControlPanelItemType : OverrideControlPanelItemType;
        if (FindItem(wanted) is not { IsDisabled: true })
            ShowHudElement(wanted);
        else if (ControlPanelItems.FirstOrDefault(item => !item.IsDisabled) is { } enabled)
            ShowHudElement(enabled.ShowHudElement);
    }

    /// <summary>
    /// A tapped tab arrives here from its own event, with its element already shown before the old
    /// one is hidden. Through ShowHudElement the old tab closes first.
    /// </summary>
    private void SwitchTo(BaseControlPanelItem item)
    {
        if (item == CurrentControlPanelItem)
            return;

        // Set before the old tab closes, so code that runs during Deactivate can see where the
        // panel is going. From MainMenu to MainMenuProgress it reads MainMenuProgress, then
        // returns to None.
        NextControlPanelItemType = item.ShowHudElement;
        CurrentControlPanelItem?.Deactivate();
        (CurrentControlPanelItem, NextControlPanelItemType) = (item, HudElementType.None);
    }

    private void OnItemActivated(BaseControlPanelItem item)
    {
        SwitchTo(item);
        if (isFirstSoundIgnored)
            SoundHelper.PlayUiSound(World, SoundId.UiButtonClick);
        isFirstSoundIgnored = true;
    }

    private void OnItemDeactivated(BaseControlPanelItem item)
    {
        // A tab that is not current may close without disturbing the one that is.
        if (item == CurrentControlPanelItem)
            CurrentControlPanelItem = null;
    }

    private void OnResourceUpdated(ResourceType type) => UpdateItems();

    private void UpdateItems()
    {
        for (var i = 0; i < ControlPanelItems.Count; i++)
            ControlPanelItems[i].UpdateView();
    }
}
