/*
 * Ties a toggle button to a HUD element: activating the tab shows that element through HudService,
 * and deactivating hides it. Taps are heard while the component is enabled, and
 * ControlPanelHudElement can also call Activate and Deactivate directly. A tab knows nothing of
 * its neighbours; the panel listens to the two events and closes the old tab.
 */
namespace Tarnwick.Game;

/// <summary>A tab that shows one HUD element for as long as it is the active one.</summary>
public abstract class BaseControlPanelItem : SceneComponent
{
    public event Action<BaseControlPanelItem>? ActivatedEvent;
    public event Action<BaseControlPanelItem>? DeactivatedEvent;

    public required Button ToggleButton { get; init; }

    /// <summary>Seen only on the active tab.</summary>
    public required Graphic BackImage { get; init; }

    public required HudElementType ShowHudElement { get; init; }
    public WarningPointer? WarningPointer { get; init; }

    public bool IsLocked { get; set; }
    public bool IsDisabled { get; private set; }
    public bool IsActive { get; private set; }

    protected virtual bool CanShowPointer => !IsLocked;

    public void Init()
    {
        // A tab built unlocked skips the save; one built locked opens if its element is among the
        // saved OpenedControlItems.
        if (!IsLocked)
            return;

        if (Shared<SaveData>.Get().OpenedControlItems.Contains(ShowHudElement))
            Unlock(isImmediate: true);
        else
            Lock();
    }

    public void Shutdown()
    {
        if (IsActive)
            Deactivate();
        // Comes after Deactivate, whose UpdateView may have just turned the pointer on.
        WarningPointer?.CustomUpdate(isVisible: false);
    }

    public void UpdateView() => WarningPointer?.CustomUpdate(!IsActive && CanShowPointer);

    public virtual void Activate()
    {
        BackImage.Alpha = 1;
        ShowUiElement();
        // Set before UpdateView, which reads it, and before the event, so that listeners see the
        // new state.
        IsActive = true;
        UpdateView();
        ActivatedEvent?.Invoke(this);
    }

    public virtual void Deactivate()
    {
        BackImage.Alpha = 0;
        HideUiElement();
        IsActive = false;
        UpdateView();
        DeactivatedEvent?.Invoke(this);
    }

    public void Enable() => IsDisabled = false;

    /// <summary>
    /// Read by the panel when it picks a first tab; unlike IsLocked, it does not stop a tap.
    /// </summary>
    public void Disable() => IsDisabled = true;

    public virtual void Lock() { }

    public virtual void Unlock(bool isImmediate) => IsLocked = false;

    protected override void OnEnable() => ToggleButton.Clicked += ToggleButton_OnClick;

    protected override void OnDisable() => ToggleButton.Clicked -= ToggleButton_OnClick;

    private void ShowUiElement() => Shared<HudService>.Get().ShowHudElement(ShowHudElement);

    private void HideUiElement() => Shared<HudService>.Get().HideHudElement(ShowHudElement);

    private void ToggleButton_OnClick()
    {
        if (!IsLocked && !IsActive)
            Activate();
    }
}
