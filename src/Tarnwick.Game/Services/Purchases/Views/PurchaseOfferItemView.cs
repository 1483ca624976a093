using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Game;

/// <summary>One card of an offer: it shows a bundle's rewards, and opens the reward screen once it is bought.</summary>
public sealed class PurchaseOfferItemView : SceneComponent
{
    private RewardsContainerData? rewardContainer;
    private string rewardId = "";
    private bool shopItemHasNoAds;
    private PendingPurchase? purchase;

    /// <summary>Raised once the item is the player's, after its reward screen was asked for if it brought anything.</summary>
    public event Action? OnItemBuy;

    public required PurchaseButton PurchaseButton { get; init; }
    public required RewardView[] RewardViews { get; init; }
    public SceneObject? NoAdsIcon { get; init; }

    /// <summary>Its screen calls this when it shows, and <see cref="Shutdown"/> when it hides.</summary>
    public void Init(ResourcesShopItem shopItem)
    {
        Shutdown();
        (rewardId, shopItemHasNoAds) = (shopItem.RewardId, shopItem.HasNoAds);
        PurchaseButton.OnClick += BeginPurchase;
        PurchaseButton.OnPurchase += EndPurchase;

        if (Shared<RewardsLookup>.Get().TryGetReward(rewardId, out rewardContainer))
            RewardView.Fill(RewardViews, rewardContainer.Rewards);
        NoAdsIcon?.SetActive(!Shared<AdsService>.Get().IsAdsRemoved);
    }

    public void Shutdown()
    {
        PurchaseButton.OnClick -= BeginPurchase;
        PurchaseButton.OnPurchase -= EndPurchase;
        TakePurchase()?.Abandon();
    }

    public void SendShowAnalytic(bool isForceShown) => PurchaseButton.SendShowAnalytic(isForceShown);

    private void BeginPurchase() => purchase = new PendingPurchase(rewardContainer);

    private void EndPurchase(PurchaseResult result)
    {
        var ended = TakePurchase();
        if (result.State is not (PurchaseResultState.OK or PurchaseResultState.AlreadyPurchased))
        {
            ended?.Abandon();
            return;
        }

        // What was owned already is not handed out again, so no screen may thank for it.
        if (result.State == PurchaseResultState.AlreadyPurchased)
            ended?.Abandon();
        else if (ended is not null && rewardContainer is not null)
        {
            ended.RegisterReward(rewardId, shopItemHasNoAds);
            Shared<UiService>.Get().ShowScreen(UiScreenType.RewardOffer, isForceShown: true);
        }

        OnItemBuy?.Invoke();
    }

    private PendingPurchase? TakePurchase()
    {
        var taken = purchase;
        purchase = null;
        return taken;
    }
}
