/*
 * Shows one shop item in the bank and carries its purchase through to the reward screen. Init
 * stores the row and passes the item to ChangeShopItem, which looks up the rewards that the
 * labels, the pending purchase and the reward registration share. A click on the button opens a
 * PendingPurchase, and the button's result ends it in EndPurchase. Subclasses extend Init and
 * UpdateView, and call the base first.
 */
using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Game;

/// <summary>One item of the bank: its picture, its rewards and its price.</summary>
public class BankCellItem : SceneComponent
{
    /// <summary>
    /// Opened for free along with a successful purchase; null when there is none.
    /// </summary>
    private BaseShopItem? firstPurchaseShopItem;
    private RewardsContainerData? rewardContainer;
    private string rewardId = "";
    private PendingPurchase? purchase;

    /// <summary>Raised after the reward screen was asked for.</summary>
    public event Action? OnItemBuy;

    /// <summary>What slides in. The item's own rectangle is left to the layout.</summary>
    public required UiRect Body { get; init; }

    public required PurchaseButton BuyButton { get; init; }
    public LocalizedUiTextLabel? HeaderLabel { get; init; }
    public required Image ContentImage { get; init; }
    public RewardView[] RewardViews { get; init; } = [];
    public required UiRect PopularTransform { get; init; }
    public SceneObject? WarningPointer { get; init; }

    public BankCellItemData Row { get; private set; } = null!;
    public BaseShopItem ShopItem { get; private set; } = null!;

    protected static ShopService ShopService => Shared<ShopService>.Get();

    protected bool ShopItemHasNoAds => ShopItem is ResourcesShopItem { HasNoAds: true };

    public virtual void Init(BankCellItemData cellItemData, BaseShopItem shopItem, BaseShopItem? firstPurchaseShopItem)
    {
        (Row, this.firstPurchaseShopItem) = (cellItemData, firstPurchaseShopItem);
        // Row must be set by now, since ChangeShopItem is virtual and an override may read it.
        ChangeShopItem(shopItem);
        if (cellItemData.Header != "")
            HeaderLabel?.ForcedLocalize(cellItemData.Header);
        if (cellItemData.IsPopular)
            PopularTransform.Object.Holding(BankItemTemplate.PopularBadge());
    }

    public virtual void ChangeShopItem(BaseShopItem shopItem)
    {
        ShopItem = shopItem;
        if (shopItem is ProductShopItem product)
            BuyButton.OverrideShopItem(product);

        // A currency item's id wins, then a resource item's; any other kind looks up the empty id.
        rewardId = (shopItem as CurrencyShopItem)?.RewardId ?? (shopItem as ResourcesShopItem)?.RewardId ?? "";
        Shared<RewardsLookup>.Get().TryGetReward(rewardId, out rewardContainer);
        UpdateValueLabel();
        // An item without a sprite keeps the picture that is already shown.
        ContentImage.Sprite = shopItem.ShopItemSprite ?? ContentImage.Sprite;
    }

    public void Show(bool isForceShown) => BuyButton.SendShowAnalytic(isForceShown);

    public virtual void UpdateView()
    {
        UpdateValueLabel();
        UpdateWarningPointer();
    }

    protected virtual void UpdateWarningPointer() => WarningPointer?.SetActive(ShopService.CanPurchase(ShopItem.CostValue, ShopItem));

    protected virtual void UpdateValueLabel()
    {
        if (rewardContainer is not null)
            RewardView.Fill(RewardViews, rewardContainer.Rewards);
    }

    protected override void OnCreate()
    {
        // The purchase holds the rewards known at the click and has to exist before OnPurchase
        // arrives, because EndPurchase takes it as given.
        BuyButton.OnClick += () => purchase = new PendingPurchase(rewardContainer);
        BuyButton.OnPurchase += EndPurchase;
    }

    protected override void OnDestroy() => purchase?.Abandon();

    private void EndPurchase(PurchaseResult result)
    {
        var ended = purchase!;
        // Cleared before anything else runs, so that OnDestroy cannot abandon a purchase that has
        // already ended.
        purchase = null;
        if (result.State != PurchaseResultState.OK)
        {
            ended.Abandon();
            return;
        }

        firstPurchaseShopItem?.Open(OpenItemMethodType.Free);
        RegisterAndShowRewards(ended);
        OnItemBuy?.Invoke();
    }

    private void RegisterAndShowRewards(PendingPurchase ended)
    {
        // Rewards go through the pending purchase, while a pure ad removal is registered on its
        // own. An item with neither returns early, so the bank stays open and no reward screen
        // comes.
        if (rewardContainer is not null)
            ended.RegisterReward(rewardId, ShopItemHasNoAds);
        else if (ShopItem is NoAdsShopItem)
            Shared<RewardsService>.Get().RegisterNoAdsReward();
        else
            return;

        var uiService = Shared<UiService>.Get();
        uiService.HideScreen(UiScreenType.Bank);
        uiService.ShowScreen(UiScreenType.RewardOffer, isForceShown: true);
    }
}
