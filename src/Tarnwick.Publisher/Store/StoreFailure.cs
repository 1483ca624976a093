namespace Tarnwick.Publisher;

/// <summary>The failure that the settings make the store answer with.</summary>
public enum StoreFailure
{
    None,
    Products,
    Purchase,
    PurchaseNoInternet,
    PurchaseCancelled,
    PurchasePending,
    PurchaseWithoutError,
    Confirm,
    NonConfirmed,
    Restore,
}
