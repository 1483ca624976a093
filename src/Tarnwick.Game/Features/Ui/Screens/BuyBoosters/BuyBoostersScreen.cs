/*
 * Offers more of one booster and grants it after payment in gold or a watched ad. Offer is the way
 * in: it calls Setup, which keeps the booster and its pack and fills the labels, and then shows
 * the screen. Both buttons end in Grant and FlyBoosterAndClose, the gold one with the whole pack
 * and the ad one with a single booster. The booster type also shapes the analytics name and the ad
 * placement.
 */
namespace Tarnwick.Game;

/// <summary>Sells a pack of one booster for gold, or a single one for an ad.</summary>
public sealed class BuyBoostersScreen : PausingScreen
{
    private const string GoldSource = "BuyOnSoft";
    private const string AdSource = "BuyOnAds";

    private readonly Services services = null!;
    private readonly LogicModules logic = null!;

    /// <summary>
    /// Set by Setup and read by everything after it, the ad's callback included.
    /// </summary>
    private BoosterType boosterType;
    private BoosterEconomicData pack;

    public override UiScreenType ScreenType => UiScreenType.BuyBoosters;

    public required Button CloseButton { get; init; }

    public required LocalizedUiTextLabel LocalizedHeaderLabel { get; init; }

    public required Image BoosterImage { get; init; }

    public required LocalizedUiTextLabel LocalizedAdditionalTextLabel { get; init; }

    public required Button BuyButton { get; init; }

    public required Label PriceLabel { get; init; }

    public required Label CountLabel { get; init; }

    public required Button AdsButton { get; init; }

    /// <summary>
    /// Tells the boosters apart in analytics, as in "BuyBoosters_Hammer".
    /// </summary>
    protected override string AnalyticsName => $"{ScreenType}_{boosterType}";

    private static EconomicsData Economics => Shared<EconomicsData>.Get();

    private string AdsPlacement => AdPlacement.GetBooster + boosterType;

    /// <summary>Opens the screen for that booster.</summary>
    public static void Offer(BoosterData boosterData)
    {
        // Without a registered screen the offer is dropped silently.
        if (!UiService.TryGetScreen<BuyBoostersScreen>(UiScreenType.BuyBoosters, out var screen))
            return;

        screen.Setup(boosterData);
        UiService.ShowScreen(UiScreenType.BuyBoosters);
    }

    /// <summary>Must come before every showing.</summary>
    public void Setup(BoosterData boosterData)
    {
        boosterType = boosterData.Type;
        // A booster without economic data stops here, before any label changes and before Offer
        // shows the screen.
        if (!Economics.TryGetBoosterEconomicData(boosterType, out pack))
            throw new InvalidOperationException($"The booster {boosterType} has no price.");

        PriceLabel.Text = $"<sprite=0> {Amounts.Text(pack.Price)}";
        CountLabel.Text = $"x{pack.Count}";
        BoosterImage.Sprite = boosterData.BigIcon;
        LocalizedHeaderLabel.ForcedLocalize(boosterData.Name);
        LocalizedAdditionalTextLabel.ForcedLocalize(boosterData.AdditionalText);
    }

    public override float Show(bool isForceShown)
    {
        Listen(CloseButton, CloseWithClick);
        Listen(BuyButton, BuyButton_OnClick);
        Listen(AdsButton, AdsButton_OnClick);
        // Counts the boosters already had for ads against the limit: with a limit of 2, uses 0 and
        // 1 still qualify and 2 does not. It is read anew at each showing.
        var hasFreeUses = RuntimeData.Boosters.GetFreeUsedBoostersCount[boosterType] < Economics.FreeUsedBoostersCount;
        AdInsteadOfGold.Offer(AdsButton, AdsPlacement, pack.Price, hasFreeUses);
        return base.Show(isForceShown);
    }

    private void BuyButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        SendClickEvent(AnalyticButtons.SoftButton);
        // A payment that does not go through grants nothing and leaves this screen open.
        if (!GoldPayment.TryPay(pack.Price, $"Booster_{boosterType}", $"buy_booster_{boosterType}_screen"))
            return;

        Grant(pack.Count, GoldSource);
        FlyBoosterAndClose(pack.Count);
    }

    private void AdsButton_OnClick()
    {
        SendClickEvent(AnalyticButtons.AdsButton);
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        // The grant waits for the callback. An ad that brings no reward changes neither the
        // booster count nor the used count, and the screen stays.
        services.Ads.ShowRewarded(AdsPlacement, isReceived =>
        {
            if (!isReceived)
                return;

            Grant(1, AdSource);
            // Counted only for a received reward; the next Show compares this number with the
            // limit.
            RuntimeData.Boosters.GetFreeUsedBoostersCount[boosterType]++;
            FlyBoosterAndClose(1);
        });
    }

    // Without the event, so that the bar's count changes when the icon lands.
    private void Grant(int count, string source) =>
        RuntimeData.Boosters.IncrementBoosterValue(boosterType, count, logic.Boosters.GetIncomeData(source), sendEvent: false);

    /// <summary>
    /// Call it after Grant: it only shows the gain and closes, and adds nothing itself. The icon
    /// starts from the screen's own picture.
    /// </summary>
    private void FlyBoosterAndClose(int count)
    {
        // The extra slot's count stands on the board, not on the bar.
        if (boosterType != BoosterType.RentSlot)
        {
            services.UiCollectCurrency.FlySingleBooster(
                boosterType, count, BoosterImage.Rect, () => SoundHelper.PlayUiSound(SoundId.RewardCompleteBooster));
        }
        // Does not wait for the flight, which the collecting service carries on.
        Close();
    }
}
