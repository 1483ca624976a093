/*
 * Loads the shop's items from the asset catalog and routes each purchase to the shop that takes
 * its kind of payment. InitAsync must run first: it fetches the settings and store services, fills
 * the two lookups and resumes countdowns. BuyProduct then finds a shop by cost type, lets it sell,
 * and announces success through OnItemBuy.
 */
using System.Diagnostics.CodeAnalysis;
using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Game;

/// <summary>Knows what is for sale, and sells it.</summary>
public sealed partial class ShopService : SceneComponent
{
    private readonly List<BaseShopItem> shopItems = [];
    /// <summary>
    /// Only store payments have a shop here; any other cost type is answered with Error.
    /// </summary>
    private readonly List<Shop> shops = [new InAppShop()];

    /// <summary>
    /// These three stay null until InitAsync, so IsShopItemOpen and the countdown registration
    /// cannot be used before it.
    /// </summary>
    private SettingsData settingsData = null!;
    private PlayerSettingsService playerSettingsService = null!;
    private PurchaseService purchaseService = null!;

    /// <summary>Raised for a purchase that went through, after the buyer's own callback.</summary>
    public event Action<ShopItemType>? OnItemBuy;

    public bool IsInit { get; private set; }

    public Dictionary<ShopItemType, BaseShopItem> ShopItemsSet { get; } = [];

    /// <summary>By product id.</summary>
    public Dictionary<string, ProductShopItem> ProductShopItems { get; } = [];

    public IEnumerator<Wait> InitAsync()
    {
        if (IsInit)
            yield break;

        settingsData = Shared<SettingsData>.Get();
        playerSettingsService = Shared<PlayerSettingsService>.Get();
        purchaseService = Shared<PurchaseService>.Get();
        yield return Wait.For(LoadShopItems());
        // Set last, so OnFrame leaves the countdowns alone until every item is in place.
        IsInit = true;
    }

    /// <summary>A store item counts as available until the store has said that it does not sell it.</summary>
    public bool TryGetAvailableShopItem(ShopItemType shopItemType, [NotNullWhen(true)] out BaseShopItem? item) =>
        ShopItemsSet.TryGetValue(shopItemType, out item)
        && (item is not ProductShopItem product || purchaseService.HasAvailableProduct(product.ProductId ?? ""));

    /// <summary>Whether this very item was bought; <see cref="BaseShopItem.IsOpen"/> also knows of other ways to own it.</summary>
    public bool IsShopItemOpen(BaseShopItem item) => settingsData.OpenedShopItems.Contains(item.ShopItemType);

    /// <summary>
    /// False when no shop takes this kind of payment.
    /// </summary>
    public bool CanPurchase(BaseCostValue cost, BaseShopItem item) => FindShop(cost)?.CanPurchase(cost, item) ?? false;

    public void BuyProduct(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult> callback)
    {
        if (FindShop(cost) is not { } shop)
        {
            callback(new PurchaseResult(PurchaseResultState.Error, cost, item));
            return;
        }

        shop.Buy(item, cost, result =>
        {
            callback(result);
            if (result.State == PurchaseResultState.OK)
                OnItemBuy?.Invoke(item.ShopItemType);
        });
    }

    private Shop? FindShop(BaseCostValue cost) => shops.Find(shop => shop.CostType == cost.CostType);

    private IEnumerator<Wait> LoadShopItems()
    {
        // ConvertAll requests every load before the first wait, so the items need not load one
        // after another.
        foreach (var load in Assets.KeysWithLabel(ShopAssets.ShopItemsLabel).ConvertAll(Assets.Load<BaseShopItem>))
        {
            yield return Wait.For(load);
            // An item that fails to load is left out and the rest go on.
            if (load.IsSucceeded)
                shopItems.Add(load.Result);
        }

        foreach (var item in shopItems)
        {
            // Add throws on a repeated type, and below on a repeated product id, so both must be
            // unique in the data.
            ShopItemsSet.Add(item.ShopItemType, item);
            // Items paid for outside the store have a null ProductId and stay out of this lookup.
            if (item is ProductShopItem { ProductId: { } productId } product)
                ProductShopItems.Add(productId, product);
            if (item.IsResettable)
                ResumeCountdown(item);
        }
    }
}
