/*
 * Sells a revive for gold or, the first time, for an ad. Show computes the price from the fail
 * chain in the save data, decides whether the ad is offered and writes the labels. Both buttons
 * end in Revive, which lengthens the chain, asks the ECS world to shuffle and continue, and hides
 * the screen. ProgressionItemsLossModule reuses all of this for its own page.
 */
namespace Tarnwick.Game;

/// <summary>Offers to shuffle a failed board and play on. Each revive at a level costs more, and brings extra slots with it.</summary>
public class ShuffleOfferModule : BaseScreenModule
{
    private const string RevivePlacement = "GetOnRevive";

    private readonly Services services = Shared<Services>.Get();
    private readonly EconomicsData economicsData = Shared<EconomicsData>.Get();
    private readonly SaveData saveData = Shared<SaveData>.Get();
    private readonly RuntimeData runtimeData = Shared<RuntimeData>.Get();
    private readonly EcsWorld world = Shared<EcsWorld>.Get();

    public required LocalizedUiTextLabel LocalizedDescriptionLabel { get; init; }
    public SceneObject? RentSlotBoosterView { get; init; }
    public Label? RentSlotCountLabel { get; init; }
    public required Button ShuffleButton { get; init; }
    public required Button AdsShuffleButton { get; init; }
    public required Button SkipButton { get; init; }
    public required LocalizedUiTextLabel LocalizedAdsShuffleCostLabel { get; init; }
    public required LocalizedUiTextLabel LocalizedShuffleCostLabel { get; init; }

    private int Revives => saveData.FailLevelChain;

    /// <summary>
    /// The price grows by a fixed step per revive until the cap. With a base of 100, a step of 50
    /// and a cap of 3, no revives cost 100, two cost 200, and three or more cost 250.
    /// </summary>
    public int GetCurrentRevivePrice() =>
        economicsData.ReviveBoardPrice + economicsData.ReviveIncreasePrice * Math.Min(Revives, economicsData.MaxRevivesCount);

    public override void Show()
    {
        base.Show();
        ListenWithClick(ShuffleButton, ShuffleButton_OnClick);
        ListenWithClick(AdsShuffleButton, AdsShuffleButton_OnClick);
        ListenWithClick(SkipButton, ParentScreen.SwitchToNextModule);

        var price = GetCurrentRevivePrice();
        // With a limit of 3, two used ads leave one and three leave none. AdInsteadOfGold looks at
        // this only while the rewarded ads limit is off.
        var hasFreeUses = runtimeData.Boosters.GetFreeUsedBoostersCount[BoosterType.Shuffle] < economicsData.FreeUsedBoostersCount;
        AdInsteadOfGold.Offer(AdsShuffleButton, AdPlacement.Shuffle, price, hasFreeUses, isAllowed: Revives == 0);

        // The number shown is the number of slots a paid revive grants: none at first, then x1, x2
        // and so on. Pages without the booster view skip these lines and keep their own
        // description.
        RentSlotBoosterView?.SetActive(Revives > 0);
        RentSlotCountLabel?.Text = $"x{Revives}";
        if (RentSlotBoosterView is not null && Revives > 0)
            LocalizedDescriptionLabel.ForcedLocalize(LocalizationKeys.LevelOutOfSpaceWithBooster);

        LocalizedAdsShuffleCostLabel.ForcedLocalize(GetAdsPriceFullText(LocalizationKeys.LevelFlowPlayOn), isText: true);
        LocalizedShuffleCostLabel.ForcedLocalize(GetPriceFullText(LocalizationKeys.LevelFlowPlayOn, price), isText: true);
    }

    private void ShuffleButton_OnClick()
    {
        ParentScreen.SendButtonClickEvent(AnalyticButtons.SoftButton);
        // If the gold is short, TryPay opens the bank and this page stays as it was, with nothing
        // granted.
        if (!GoldPayment.TryPay(GetCurrentRevivePrice(), ResourcePlacement.Shuffle, "nmm_shuffle_screen"))
            return;

        // The slots must be granted before Revive, which raises the count. At two revives the
        // player gets the two slots shown; the other way round it could be three.
        if (Revives > 0)
            GrantRentSlots(Revives);
        Revive();
    }

    private void AdsShuffleButton_OnClick()
    {
        ParentScreen.SendButtonClickEvent(AnalyticButtons.AdsButton);
        services.Ads.ShowRewarded(AdPlacement.Shuffle, isReceived =>
        {
            // An ad that gave no reward uses up no free use and does not revive.
            if (!isReceived)
                return;

            runtimeData.Boosters.GetFreeUsedBoostersCount[BoosterType.Shuffle]++;
            Revive();
        });
    }

    private void GrantRentSlots(int count)
    {
        var extra = Shared<LogicModules>.Get().Boosters.GetIncomeData(RevivePlacement);
        runtimeData.Boosters.IncrementBoosterValue(BoosterType.RentSlot, count, extra);
    }

    private void Revive()
    {
        // The clamp keeps the chain at the cap, so price and slots stop growing there. With the
        // fail chain disabled the count is left as it is.
        if (runtimeData.IsFailChainEnabled)
            saveData.FailLevelChain = Math.Clamp(Revives + 1, 0, economicsData.MaxRevivesCount);
        world.NewEntityWith<ShuffleBoardRequest>();
        world.NewEntityWith<ContinueGameplayRequest>();
        ParentScreen.HideScreen();
    }
}
