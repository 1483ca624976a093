/*
 * Carries the outcome of one buying attempt to the callback, with its cost and item; only OK makes
 * ShopService raise OnItemBuy.
 */
namespace Tarnwick.Game;

/// <summary>How an attempt to buy an item ended.</summary>
public sealed record PurchaseResult(PurchaseResult.PurchaseResultState State, BaseCostValue Cost, BaseShopItem ShopContentItem)
{
    public enum PurchaseResultState
    {
        None = 0,
        OK = 1,
        Error = 2,
        InsufficientFunds = 3,
        AlreadyPurchased = 4,
        UserCancelled = 5,
        NoInternet = 6,
        PurchaseIsPending = 7,
    }
}
