/*
 * Owns the booster items and drives them. Init fills each with its data, hides those that the next
 * game mode does not list, and keeps the rest in activeItems, on which the later updates work.
 * Events from resources, boosters and ads refresh the views, while Run sets each frame's
 * clickability and colours and plays activations. Shutdown must mirror the subscriptions made in
 * Init.
 */
namespace Tarnwick.Game;

/// <summary>The row of booster buttons. It holds an item for every kind; a mode shows those that belong to it.</summary>
public sealed class BoostersHudElement : HudElement, IPreviewablesProvider, IBoosterCollectTargets
{
    private readonly UiData uiData = null!;
    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly Services services = null!;
    private readonly EcsPool<BoosterActivatedEvent> activatedEvents = null!;
    private readonly EcsQuery<BoosterActivatedEvent> activatedEventsQuery = null!;
    private readonly EcsQuery<StageIndexChangedEvent> stageIndexChangedEventsQuery = null!;

    private BaseBoosterHudItem[] activeItems = [];

    public override HudElementType HudElementType => HudElementType.Boosters;

    public required IReadOnlyList<BaseBoosterHudItem> BoosterItems { get; init; }

    public IEnumerable<IPreviewable> GetPreviwables() => BoosterItems;

    /// <summary>
    /// Searches all items, hidden ones too. Null means that no item has this type or that the item
    /// found is not a T.
    /// </summary>
    public T? GetBoosterHudItem<T>(BoosterType boosterType)
        where T : class => BoosterItems.FirstOrDefault(item => item.BoosterType == boosterType) as T;

    public ICollectedHudElement? FindCollectTarget(BoosterType boosterType) => GetBoosterHudItem<ICollectedHudElement>(boosterType);

    public override void Init()
    {
        base.Init();
        foreach (var item in BoosterItems)
        {
            var data = gameplayData.Boosters[item.BoosterType];
            item.Init(data, uiData, services.Features.GetUnlockedAt(data.FeatureType), saveData, RuntimeData, World);
            // An item of another mode is still initialised, so lookups and previews that reach it
            // find its data in place.
            item.Object.SetActive(data.AvailableInGameModes.Contains(RuntimeData.NextGameMode));
        }

        // Taken once, from each item's own flag and not its parents', so a hidden bar does not
        // empty it. A change of mode needs a new Init.
        activeItems = [.. BoosterItems.Where(item => item.Object.IsActiveSelf)];
        RuntimeData.Resources.ResourceUpdated += OnResourceUpdated;
        RuntimeData.Boosters.BoosterUpdated += OnBoosterUpdated;
        services.Ads.OnRewardedLimitedUpdated += UpdateBoosterViews;
    }

    public override void Shutdown()
    {
        // The publishers can outlive this element and would go on calling it if a handler stayed
        // attached.
        RuntimeData.Resources.ResourceUpdated -= OnResourceUpdated;
        RuntimeData.Boosters.BoosterUpdated -= OnBoosterUpdated;
        services.Ads.OnRewardedLimitedUpdated -= UpdateBoosterViews;
        base.Shutdown();
    }

    public override void Run()
    {
        if (!stageIndexChangedEventsQuery.IsEmpty())
            UpdateBoosterViews();

        foreach (var item in activeItems)
        {
            // Comes before UpdateIconState, which picks the colour from this value. Both buttons
            // get it, since either may be the one on show.
            item.ActivateButton.IsInteractable = item.BuyButton.IsInteractable = item.CanBeActivated;
            item.UpdateIconState();
        }

        // Read from the event entities, so the animation answers an activation that took place and
        // not the click that asked for it.
        foreach (var entity in activatedEventsQuery)
            ShowActivation(activatedEvents.Get(entity).BoosterType);
    }

    public override void CustomAppear(bool isShowing, bool isImmediately) => SlideByMode(isShowing, isImmediately);

    public override void UpdateView() => UpdateBoosterViews();

    /// <summary>Only the boosters that the player could use start to bounce.</summary>
    public void StartTutorialBounce(IReadOnlySet<BoosterType> boosterTypes)
    {
        foreach (var item in activeItems.Where(item => boosterTypes.Contains(item.BoosterType) && item is { IsLocked: false, Count: > 0 }))
            item.StartTutorialBounce();
    }

    public void StopTutorialBounce(IReadOnlySet<BoosterType> boosterTypes)
    {
        // Unlike the start, this does not check lock or count: a booster whose count fell from 1
        // to 0 while bouncing must still be stopped.
        foreach (var item in activeItems.Where(item => boosterTypes.Contains(item.BoosterType)))
            item.StopTutorialBounce();
    }

    private void ShowActivation(BoosterType boosterType)
    {
        UpdateBoosterViews();
        // The type may belong to an item that this mode hides; then there is nothing to animate.
        Array.Find(activeItems, item => item.BoosterType == boosterType)?.PlayActivateAnimation();
    }

    private void OnResourceUpdated(ResourceType type) => UpdateBoosterViews();

    /// <summary>
    /// The type is ignored and the whole row refreshed, which costs little as UpdateView just reads
    /// the current state.
    /// </summary>
    private void OnBoosterUpdated(BoosterType type) => UpdateBoosterViews();

    private void UpdateBoosterViews()
    {
        // UpdateView is public and may be called early, when the items have no save data to read.
        if (!IsInited)
            return;

        foreach (var item in activeItems)
            item.UpdateView();
    }
}
