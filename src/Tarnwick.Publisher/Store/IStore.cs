namespace Tarnwick.Publisher;

/// <summary>In-app purchases. A purchase stays non-confirmed, across starts, until the game has handed out the goods.</summary>
public interface IStore
{
    void GetProducts(IReadOnlyList<ProductInfo> wanted, Action<IReadOnlyList<StoreProduct>, StoreError?> completed);

    /// <param name="completed">Gets the purchase, or null. A failure may come without an error record.</param>
    void Purchase(ProductInfo product, Action<PurchasedProduct?, StoreError?> completed);

    /// <param name="completed">Gets null on success.</param>
    void Confirm(PurchasedProduct purchase, Action<StoreError?> completed);

    void GetNonConfirmed(Action<IReadOnlyList<PurchasedProduct>, StoreError?> completed);

    void Restore(RestoreNotice notice, Action<RestoredProducts, StoreError?> completed);
}
