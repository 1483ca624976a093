namespace Tarnwick.Game;

/// <summary>Takes one kind of payment.</summary>
public abstract class Shop
{
    public abstract CostType CostType { get; }

    public abstract bool CanPurchase(BaseCostValue cost, BaseShopItem item);

    /// <summary>Takes the payment and opens the item; answers exactly once.</summary>
    public abstract void Buy(BaseShopItem item, BaseCostValue cost, Action<PurchaseResult> callback);
}
