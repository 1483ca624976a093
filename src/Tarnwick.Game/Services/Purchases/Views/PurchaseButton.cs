/*
 * Turns a shop item into a button whose state follows from its price: with a price it is
 * Available, without one NotAvailable, and Processing while a purchase runs. Sell sets the item
 * and SwitchState applies the state to label, animators and contents; the state is worked out
 * again when the button is enabled, when the store's prices arrive and when a purchase ends. Buy
 * raises OnClick, passes the item to ShopService and ends in HandleResult, which raises
 * OnPurchase. Offer, attempt and result are all reported through Report.
 */
using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Game;

/// <summary>Shows a shop item's price and buys it. What is celebrated afterwards is its owner's matter.</summary>
public class PurchaseButton : SceneComponent
{
    private const float MessageOffset = 50;
    private const float MessageSeconds = 1.35f;
    private const float ProcessingSpeed = 2;

    /// <summary>
    /// Null when the shop has no item of the type, or one that is not a ProductShopItem; the price
    /// is then empty and the button NotAvailable.
    /// </summary>
    private ProductShopItem? productShopItem;
    private bool isForceShown;

    /// <summary>A purchase starts.</summary>
    public event Action? OnClick;

    /// <summary>A purchase has ended, in whatever way.</summary>
    public event Action<PurchaseResult>? OnPurchase;

    public required Button Button { get; init; }
    public required LocalizedUiTextLabel LocalizedPriceLabel { get; init; }
    public required IReadOnlyList<PurchaseContentData> Contents { get; init; }
    public IReadOnlyList<Animator> Animators { get; init; } = [];

    /// <summary>Words that stand before the price.</summary>
    public string? PrefixLocalizationKey { get; set; }

    /// <summary>Where analytics are told that the button stands.</summary>
    public string Placement { get; set; } = "";

    public ShopItemType ShopItemType { get; private set; }
    public PurchaseButtonStateType CurrentState { get; private set; }

    protected static ShopService ShopService => Shared<ShopService>.Get();

    private string Price => productShopItem?.CostValue.GetCurrencyValue() ?? "";

    /// <summary>A button that is not running looks the item up when it is enabled.</summary>
    public void OverrideShopItem(ShopItemType shopItemType)
    {
        // The type is kept even when the button is not running, because OnEnable finds the item by
        // it.
        ShopItemType = shopItemType;
        if (IsRunning)
            Sell(ShopService.ShopItemsSet.GetValueOrDefault(shopItemType) as ProductShopItem);
    }

    public void OverrideShopItem(ProductShopItem product)
    {
        // The type is stored along with the item, since OnEnable looks the item up again by type
        // and replaces the one given here.
        ShopItemType = product.ShopItemType;
        Sell(product);
    }

    /// <summary>The attempt and the result that may follow are reported as forced or not in the same way.</summary>
    public void SendShowAnalytic(bool isForceShown)
    {
        this.isForceShown = isForceShown;
        Report(AnalyticKeys.IapOffer);
    }

    /// <summary>
    /// Runs on each switch to Available, so an override can refresh further prices along with this
    /// one.
    /// </summary>
    protected virtual void UpdateMainPrice()
    {
        var prefix = string.IsNullOrEmpty(PrefixLocalizationKey)
            ? ""
            : $"{Shared<LocalizationService>.Get().TryLocalize(PrefixLocalizationKey).Text} ";
        LocalizedPriceLabel.ForcedLocalize(prefix + Price, isText: true);
    }

    protected override void OnEnable()
    {
        // Prices can arrive after the button is shown; the event then moves it from NotAvailable
        // to Available.
        PurchaseService.AllProductsFetched += SwitchToCurrentState;
        Button.Clicked += Buy;
        Sell(ShopService.ShopItemsSet.GetValueOrDefault(ShopItemType) as ProductShopItem);
    }

    protected override void OnDisable()
    {
        PurchaseService.AllProductsFetched -= SwitchToCurrentState;
        Button.Clicked -= Buy;
        SwitchState(PurchaseButtonStateType.None);
    }

    /// <summary>
    /// The numbers go out with the result event, so changing one changes what analytics receive. A
    /// pending purchase has no number of its own and counts as 3.
    /// </summary>
    private static int ResultCode(PurchaseResultState state) => state switch
    {
        PurchaseResultState.UserCancelled => 0,
        PurchaseResultState.OK => 1,
        PurchaseResultState.NoInternet => 2,
        PurchaseResultState.AlreadyPurchased => 4,
        _ => 3,
    };

    private void Sell(ProductShopItem? product)
    {
        productShopItem = product;
        SwitchToCurrentState();
    }

    private void SwitchToCurrentState() =>
        SwitchState(Price == "" ? PurchaseButtonStateType.NotAvailable : PurchaseButtonStateType.Available);

    private void SwitchState(PurchaseButtonStateType state)
    {
        CurrentState = state;
        if (state == PurchaseButtonStateType.Available)
            UpdateMainPrice();
        foreach (var animator in Animators)
            animator.Speed = state == PurchaseButtonStateType.Processing ? ProcessingSpeed : 1;
        // A part marked Available | Processing (1 + 2 = 3) is shown in both of those states and
        // hidden in NotAvailable (4).
        foreach (var (states, context) in Contents)
            context.SetActive(states.HasFlag(state));
    }

    private void Buy()
    {
        // Processing is set before the shop is asked, so a second tap during a purchase ends here.
        if (productShopItem is not { } item || CurrentState != PurchaseButtonStateType.Available)
            return;

        // Raised before the shop is asked, because listeners prepare for the goods:
        // PurchaseOfferItemView freezes its reward counters here, and the purchase may grant at
        // once.
        OnClick?.Invoke();
        Report(AnalyticKeys.IapAttempt);

        var uiService = Shared<UiService>.Get();
        uiService.DisableInput(this, InputBlockType.All);
        SwitchState(PurchaseButtonStateType.Processing);
        ShopService.BuyProduct(item, item.CostValue, result =>
        {
            // Comes before the Exists check, so that input returns even if the button was
            // destroyed while the store was answering.
            uiService.EnableInput(this, InputBlockType.All);
            if (Exists)
                HandleResult(result);
        });
    }

    private void HandleResult(PurchaseResult result)
    {
        if (result.State is PurchaseResultState.NoInternet)
            Announce("purchase_no_internet");
        else if (result.State is PurchaseResultState.PurchaseIsPending)
            Announce("purchase_pending");

        // The state leaves Processing before OnPurchase is raised, so listeners find the button
        // settled.
        SwitchToCurrentState();
        Report(AnalyticKeys.IapResult, ResultCode(result.State));
        OnPurchase?.Invoke(result);
    }

    private void Announce(string key) => AnnouncerHelper.ShowAnnouncer(
        Transform.Position, Shared<LocalizationService>.Get().TryLocalize(key).Text, MessageOffset, MessageSeconds,
            isWithBackground: false);

    private void Report(string eventName, int resultCode = 0)
    {
        // Without a product id nothing is sent. Offers and attempts carry result code 0, which for
        // a result means cancelled, so the code has to be read together with the event name.
        if (productShopItem?.ProductId is { } productId)
            Shared<GameAnalyticsService>.Get().SendTagEvent(eventName, productId, isForceShown ? 2 : 1, resultCode, Placement);
    }
}
