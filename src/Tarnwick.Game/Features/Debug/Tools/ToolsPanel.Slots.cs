/*
 * Marks one slot with the ForcedSelectedSlot component and runs the tools that act on it, on
 * covers or on a cage. The mark in the world is the real selection; cachedForcedSlotEntity only
 * carries it over the time the panel is closed. Init must run first, since it supplies both the
 * pools and the queries, and until then the tools do nothing. Select mode is only a flag here:
 * picking the slot is left to the code that hears the events and calls SetForcedSlot.
 */
namespace Tarnwick.Game;

// The tools that work on one chosen slot, or on covers.
public sealed partial class ToolsPanel
{
    /// <summary>
    /// Filled in by InjectQueries in Init. A null pools field stands for all of them being unset,
    /// so test it before using a query.
    /// </summary>
    private readonly EcsQuery<Slot, ActiveSlot, ForcedSelectedSlot> forcedSlotsQuery = null!;
    private readonly EcsQuery<CoveredGroup>.Exc<DestroyRequest> coversQuery = null!;
    private readonly EcsQuery<CageGroup>.Exc<DestroyRequest> cagesQuery = null!;
    private EcsPoolsContext? pools;

    /// <summary>Remembers the chosen slot while the panel is closed.</summary>
    private int cachedForcedSlotEntity = EcsEntity.None;

    public event Action? OnSelectSlotClicked;
    public event Action? OnResetSlotClicked;
    public event Action? OnRestoreSlotRequested;

    public required Button SelectSlotButton { get; init; }
    public required Graphic SelectSlotButtonImage { get; init; }
    public required Button ResetSlotButton { get; init; }
    public required Label ResetSlotButtonLabel { get; init; }

    public bool IsSelectSlotMode { get; private set; }
    public bool HasForcedSlot => TryGetForcedSlotEntity() != EcsEntity.None;

    /// <summary>Binds the panel to the running mode's world.</summary>
    public void Init()
    {
        pools = Shared<EcsPoolsContext>.Get();
        EcsInjectionUtils.InjectQueries(this, Shared<EcsWorld>.Get());
    }

    public int GetCachedForcedSlotEntity() => cachedForcedSlotEntity;

    /// <summary>The chosen slot, or <see cref="EcsEntity.None"/>.</summary>
    public int TryGetForcedSlotEntity() => pools is not null && forcedSlotsQuery.TryGetFirst(out var slot) ? slot : EcsEntity.None;

    /// <summary>
    /// Clears the old mark first, so that one slot at most is marked. An entity that is not an
    /// active slot leaves nothing marked, and the cached slot unchanged.
    /// </summary>
    public void SetForcedSlot(int slotEntity)
    {
        ClearForcedSlots();
        if (pools is null || !pools.ActiveSlots.Has(slotEntity))
            return;

        cachedForcedSlotEntity = slotEntity;
        pools.ForcedSelectedSlots.Add(slotEntity);
    }

    public void ClearForcedSlots() =>
        pools?.ForcedSelectedSlots.World.Filter<ForcedSelectedSlot>().RemoveAllComponents<ForcedSelectedSlot>();

    public void ClearForcedSlotsAndCache()
    {
        cachedForcedSlotEntity = EcsEntity.None;
        ClearForcedSlots();
    }

    public void SetSelectSlotActive(bool isActive)
    {
        IsSelectSlotMode = isActive;
        SelectSlotButtonImage.Color = ButtonColor(isActive);
    }

    /// <summary>
    /// Has to be called again after the selection or the mode changes, because nothing here
    /// refreshes the button by itself.
    /// </summary>
    public void SetResetSlotInteractable()
    {
        ResetSlotButton.IsInteractable = HasForcedSlot || IsSelectSlotMode;
        ResetSlotButtonLabel.Color = TextColor(ResetSlotButton.IsInteractable);
    }

    private void SelectSlotButton_OnClick()
    {
        // Switched before the event, so that listeners read the new mode.
        SetSelectSlotActive(!IsSelectSlotMode);
        OnSelectSlotClicked?.Invoke();
    }

    private void ResetSlotButton_OnClick()
    {
        SetSelectSlotActive(false);
        // The mark itself is not removed here but left to the listeners; the button is refreshed
        // after them so that it reflects what they did.
        OnResetSlotClicked?.Invoke();
        SetResetSlotInteractable();
    }

    private void DestroyCoinsInForcedSlot()
    {
        if (!HasForcedSlot)
            return;

        var (slot, logic) = (TryGetForcedSlotEntity(), Shared<LogicModules>.Get());
        logic.Coins.TryResetSelectionInSlot(slot);
        logic.Covered.DestroyCoveredGroupsInSlot(slot);
        logic.Coins.DestroyCoinsInSlot(slot, isWithEffects: true);
    }

    private void DestroyAllCovers()
    {
        if (pools is null)
            return;

        // Only requests destruction. The query excludes covers that already have a request, so a
        // repeated press does not add a second one.
        foreach (var cover in coversQuery)
            pools.DestroyRequests.Add(cover);
    }

    /// <summary>
    /// Opens one cage per press, the first without a pending request.
    /// </summary>
    private void UnlockCage()
    {
        if (pools is not null && cagesQuery.TryGetFirst(out var cage))
            pools.DestroyRequests.Add(cage);
    }
}
