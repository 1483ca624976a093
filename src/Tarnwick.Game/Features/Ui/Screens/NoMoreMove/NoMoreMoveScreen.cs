/*
 * Leads the player through the pages that follow a failed board. Show picks the first page with
 * DetermineInitialState, and the pages then move on through SwitchToNextModule, which hides the
 * current one and chooses the next from the state, the win streak and any pending refill. Lives
 * are not changed here directly: ChargeLife adds a request to the ECS world and clears the fail
 * time, which later marks the failure as paid. Buying the bundle leaves the pages altogether and
 * requests that play continue.
 */
namespace Tarnwick.Game;

/// <summary>What follows a failed board: a revive, or else a life paid, lives refilled and a new attempt.</summary>
public sealed class NoMoreMoveScreen : ModuleScreen<NoMoreMoveScreen.ModuleState>
{
    private const string BundleDiscount = "55";

    /// <summary>
    /// Feeds the text of a label in Init and grants nothing by itself.
    /// </summary>
    private static readonly TimeSpan BundleInfiniteLives = TimeSpan.FromHours(1);

    private readonly Services services = Shared<Services>.Get();
    private readonly SaveData saveData = Shared<SaveData>.Get();
    private readonly RuntimeData runtimeData = Shared<RuntimeData>.Get();
    private readonly EcsWorld world = Shared<EcsWorld>.Get();

    /// <summary>Its pages. The names go out with the analytics events.</summary>
    public enum ModuleState
    {
        ShuffleOffer = 0,
        WinStreakLoss = 1,
        RefillLife = 2,
        Restart = 3,
        FullLives = 4,
    }

    public required ShuffleOfferModule ShuffleOfferModule { get; init; }
    /// <summary>
    /// Shares its type with the shuffle offer, and SwitchToNextModule relies on that: leaving
    /// either page for the restart costs the life.
    /// </summary>
    public required ShuffleOfferModule ProgressionItemsLossModule { get; init; }
    public required RefillLifeModule RefillLifeModule { get; init; }
    public required RestartModule RestartModule { get; init; }
    public required FullLivesModule FullLivesModule { get; init; }
    public required PurchaseOfferItemView PurchaseOfferItemView { get; init; }
    public required LocalizedUiTextLabel LocalizedInfinityLivesLabel { get; init; }
    public required LocalizedUiTextLabel LocalizedDiscountLabel { get; init; }

    public override UiScreenType ScreenType => UiScreenType.NoMoreMove;

    protected override BaseScreenModule[] Modules =>
        [ShuffleOfferModule, ProgressionItemsLossModule, RestartModule, RefillLifeModule, FullLivesModule];

    /// <summary>
    /// Follows CurrentState, so it names a different module as soon as the state changes.
    /// </summary>
    protected override BaseScreenModule CurrentModule => CurrentState switch
    {
        ModuleState.WinStreakLoss => ProgressionItemsLossModule,
        ModuleState.RefillLife => RefillLifeModule,
        ModuleState.Restart => RestartModule,
        ModuleState.FullLives => FullLivesModule,
        _ => ShuffleOfferModule,
    };

    public override void Init()
    {
        base.Init();
        PurchaseOfferItemView.Init((ResourcesShopItem)services.Shop.ShopItemsSet[ShopItemType.ReviveBundle]);
        var texts = services.Localization;
        LocalizedInfinityLivesLabel.ForcedLocalize(texts.TryLocalizeTimeCompact(BundleInfiniteLives).Text, isText: true);
        LocalizedDiscountLabel.ForcedLocalize(texts.TryLocalize(LocalizationKeys.OfferDiscountLabel, BundleDiscount).Text, isText: true);
    }

    public override void Shutdown() => PurchaseOfferItemView.Shutdown();

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        services.Purchase.FetchAvailableProducts();
        ShowModule(DetermineInitialState());

        PurchaseOfferItemView.SendShowAnalytic(isForceShown);
        PurchaseOfferItemView.OnItemBuy += OnBundleBought;
        UntilHidden(() => PurchaseOfferItemView.OnItemBuy -= OnBundleBought);
        return duration;
    }

    public override void SwitchToNextModule()
    {
        // Has to come before ShowModule, while CurrentModule is still the page being left.
        CurrentModule.Hide();
        // With a streak the path is ShuffleOffer, WinStreakLoss, Restart; without one it skips the
        // middle page. RefillLife goes to FullLives only while a RefillAllLivesRequest, such as
        // LivesSale creates, is still in the world; otherwise it goes straight to Restart.
        var next = CurrentState switch
        {
            ModuleState.ShuffleOffer when saveData.WinSteakLevel > 0 => ModuleState.WinStreakLoss,
            ModuleState.RefillLife when !world.Filter<RefillAllLivesRequest>().IsEmpty() => ModuleState.FullLives,
            ModuleState.Restart => ModuleState.RefillLife,
            _ => ModuleState.Restart,
        };

        // Only turning the revive down costs the life; coming back from the refill does not cost it again.
        if (next == ModuleState.Restart && CurrentModule is ShuffleOfferModule)
            ChargeLife();
        // Stays last, because the check above needs to know which page is being left.
        ShowModule(next);
    }

    private ModuleState DetermineInitialState()
    {
        // Comes before the forced restart, so a player without lives is not charged, and the flag
        // stays set.
        if (runtimeData.Resources[ResourceType.Lives] <= 0)
            return ModuleState.RefillLife;

        if (runtimeData.Gameplay.ForceRestartLevel)
        {
            ChargeLife();
            // Cleared along with the charge, so that the next showing does not take another life.
            runtimeData.Gameplay.ForceRestartLevel = false;
            return ModuleState.Restart;
        }

        // A board that is out of moves but has no fail time has already cost its life, since
        // ChargeLife clears that time. Offering the revive again would lead to a second charge, so
        // the restart page comes first, unless the main menu is enabled.
        var isPaidFor = saveData is { IsBoardNoMoreMoves: true, LastFailDateTimeUtc: null };
        return isPaidFor && !runtimeData.IsMainMenuEnabled ? ModuleState.Restart : ModuleState.ShuffleOffer;
    }

    /// <summary>
    /// The request and the cleared time belong together: without the second, DetermineInitialState
    /// would not see that the life was paid.
    /// </summary>
    private void ChargeLife()
    {
        world.NewEntityWith<RemoveOneLifeRequest>();
        saveData.LastFailDateTimeUtc = null;
    }

    private void OnBundleBought()
    {
        // No life is charged on this path, because the failed board is played on.
        HideScreen();
        world.NewEntityWith<ContinueGameplayRequest>();
    }
}
