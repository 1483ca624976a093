/*
 * Ties the panel's buttons to their actions and decides from frame to frame which of them can be
 * seen and used. OnCreate subscribes everything; actions that touch the board go through
 * ListenInPlay, which drops clicks outside normal play. They reach the game by creating request
 * entities or by calling the logic classes, while slot, tier and list choices go out as events.
 * Open and Close also carry the chosen slot across a closed spell, through cachedForcedSlotEntity.
 */
namespace Tarnwick.Game;

/// <summary>
/// The developers' panel for the main board. It deals, clears and shuffles by itself. The slot and cover tools wait for
/// <see cref="Init"/> and the lists for <see cref="UpdateView"/>; what is picked there is only reported.
/// </summary>
public sealed partial class ToolsPanel : DebugPanel
{
    /// <summary>
    /// Outlives closing, so the panel reopens on the tab last shown.
    /// </summary>
    private ToolsPanelTabType currentToolsPanelTab = ToolsPanelTabType.Coins;

    public event Action<bool>? OnOpenedStateChanged;

    public required ToolsPanelTab[] Tabs { get; init; }
    public required Button DealButton { get; init; }
    public required Button SkipButton { get; init; }
    public required Button LevelUpButton { get; init; }
    public required Button ShuffleButton { get; init; }
    public required Button DestroyAllCoinsButton { get; init; }
    public required Button DestroyAllCoinsInSlotButton { get; init; }
    public required Button DestroyAllCoversButton { get; init; }
    public required Button UnlockCageButton { get; init; }
    public Color ButtonNormalColor { get; init; } = Color.White;
    public Color ButtonActiveColor { get; init; } = Color.Hex(0xffeb04);
    public Color ButtonDisabledTextColor { get; init; } = new(0.5f, 0.5f, 0.5f, 0.5f);

    private static bool CanProcessInput =>
        Shared<RuntimeData>.Find() is { GameMode: GameMode.MainGameplay, GameplayState: GameplayState.Gameplay };

    public override void Open()
    {
        SetOpened(true);
        ShowTab(currentToolsPanelTab);
        OnOpenedStateChanged?.Invoke(true);
        // Asks the listeners to mark the slot again rather than marking it here. It comes after
        // the opened event, so they already know that the panel is open.
        if (cachedForcedSlotEntity != EcsEntity.None)
            OnRestoreSlotRequested?.Invoke();
    }

    public override void Close()
    {
        if (pools is not null)
        {
            // Must be read before the mark is cleared, or the cache would always end up as None.
            cachedForcedSlotEntity = TryGetForcedSlotEntity();
            ClearForcedSlots();
        }

        base.Close();
        OnOpenedStateChanged?.Invoke(false);
    }

    public void ShowTab(ToolsPanelTabType type)
    {
        currentToolsPanelTab = type;
        foreach (var tab in Tabs)
        {
            tab.Content.SetActive(tab.Type == type);
            tab.Image.Color = TabColor(tab.Type == type);
        }
    }

    protected override void OnCreate()
    {
        foreach (var tab in Tabs)
            Listen(tab.Button, () => ShowTab(tab.Type));
        // These work on the world or the logic, so they wait for play; the slot and tier choices
        // below change only the panel and its listeners.
        ListenInPlay(DealButton, Deal);
        ListenInPlay(ShuffleButton, () => Shared<EcsWorld>.Get().NewEntityWith<ShuffleBoardRequest>());
        ListenInPlay(DestroyAllCoinsButton, () => Shared<CoinsLogic>.Get().DestroyAllCoins());
        ListenInPlay(DestroyAllCoinsInSlotButton, DestroyCoinsInForcedSlot);
        ListenInPlay(DestroyAllCoversButton, DestroyAllCovers);
        ListenInPlay(UnlockCageButton, UnlockCage);
        Listen(SelectSlotButton, SelectSlotButton_OnClick);
        Listen(ResetSlotButton, ResetSlotButton_OnClick);
        Listen(MechanicDefaultTierButton.Button, () => ToggleRandomTier(true));
        Listen(MechanicTierButton.Button, () => ToggleRandomTier(false));
        Listen(MechanicTierPlusButton.Button, () => ChangeTier(Math.Min(currentTier + 1, maxTier)));
        Listen(MechanicTierMinusButton.Button, () => ChangeTier(Math.Max(currentTier - 1, minTier)));
        SetRandomTierActive(true);
        // Comes last because the base closes the panel through the override above, which raises
        // OnOpenedStateChanged(false).
        base.OnCreate();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Shared<UiService>.Find() is not { } ui)
            return;

        // Skip takes the place of Deal while the UI reports activity. The open button also goes
        // then, which stops the base class from fading the shortcuts.
        SkipButton.Object.SetActive(ui.HasActivity);
        DealButton.Object.SetActive(ui.IsNoActivity);
        DealButton.IsInteractable = CanProcessInput;
        OpenButton.Object.SetActive(ui.IsNoActivity);
        LevelUpButton.Object.SetActive(ui.IsNoActivity);
    }

    private static void Deal()
    {
        var actions = Shared<HudService>.Get().GetHudElement<GameplayActionsHudElement>(HudElementType.GameplayActionsHud);
        // The request carries the HUD deal button's transform, so a deal from here starts from the
        // same place on the screen.
        Shared<EcsPoolsContext>.Get().TryDealCoinsRequests.NewEntity().UiSpawnTransform = actions.DealButtonTransform;
    }

    /// <summary>
    /// The state is tested at each click, not when subscribing, so a button can stay visible and do
    /// nothing, for example during a mode switch.
    /// </summary>
    private void ListenInPlay(Button button, Action action) => Listen(button, () =>
    {
        if (CanProcessInput)
            action();
    });

    private Color ButtonColor(bool isActive) => isActive ? ButtonActiveColor : ButtonNormalColor;

    private Color TextColor(bool isEnabled) => isEnabled ? Color.White : ButtonDisabledTextColor;
}
