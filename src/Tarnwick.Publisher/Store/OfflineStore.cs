/*
 * Answers the game's shop requests from the settings, the price list and the ledger on disk. A
 * purchase runs from Purchase through the test sheet to Pay and Book, which enters it as paid; it
 * stays there until Confirm moves it on. Each callback is called through App.NextFrame, so a
 * caller never gets its answer inside its own call. No ledger is kept between requests: each one
 * opens the file again, and a ledger that cannot be read or written turns into NotBooked.
 */
namespace Tarnwick.Publisher;

/// <summary>A store in which no money moves: it asks on a test sheet and keeps a <see cref="Ledger"/>.</summary>
internal sealed class OfflineStore(PublisherSettings settings, ITexts texts, Overlays overlays) : IStore
{
    private static readonly StoreError NoInternet = new(StoreErrorKind.NoInternet, "The device is offline");
    private static readonly StoreError Cancelled = new(StoreErrorKind.UserCancelled, "The player cancelled the purchase");
    private static readonly StoreError Pending = new(StoreErrorKind.PurchasePending, "The payment waits for approval");
    private static readonly StoreError AlreadyOwned = new(StoreErrorKind.AlreadyOwned, "The player owns this product");
    private static readonly StoreError NotOnSale = new(StoreErrorKind.Generic, "The product is not on sale");
    private static readonly StoreError NotBooked = new(StoreErrorKind.Generic, "The ledger cannot serve this request");
    private static readonly StoreError Provoked = new(StoreErrorKind.Generic, "The settings make this request fail");

    private readonly PriceList prices = new(settings, texts, texts.Conventions);

    /// <summary>
    /// Reads the ledger file at each call. A ledger that cannot be read gives null, and null &gt; 0
    /// is false, so it counts as nothing outstanding.
    /// </summary>
    public bool HasNonConfirmedPurchases => Ledger.Open()?.Paid.Count > 0;

    public void GetProducts(IReadOnlyList<ProductInfo> wanted, Action<IReadOnlyList<StoreProduct>, StoreError?> completed) =>
        App.NextFrame(() =>
        {
            // Products without a price entry drop out through OfType, so the answer can be shorter
            // than the wanted list and must be matched by Id, not by position.
            var error = Obstacle(StoreFailure.Products);
            completed(error is null ? [.. wanted.Select(product => prices.Find(product.Id)).OfType<StoreProduct>()] : [], error);
        });

    public void Purchase(ProductInfo product, Action<PurchasedProduct?, StoreError?> completed)
    {
        // Being offline or not on sale is settled before the sheet opens. The purchase failures
        // from the settings wait in Pay until the player has agreed, so a real cancel comes before
        // them.
        if (!settings.IsOnline)
            Answer((null, NoInternet));
        else if (prices.Find(product.Id) is not { } offer)
            Answer((null, NotOnSale));
        else
            overlays.AskToBuy(prices.TitleOf(offer.Id), offer.PriceText, isBought => Answer(isBought ? Pay(product) : (null, Cancelled)));

        void Answer((PurchasedProduct? Purchase, StoreError? Error) result) =>
            App.NextFrame(() => completed(result.Purchase, result.Error));
    }

    // The books change in the next frame, by when the game has saved the goods that it confirms now.
    public void Confirm(PurchasedProduct purchase, Action<StoreError?> completed) =>
        App.NextFrame(() => completed(Obstacle(StoreFailure.Confirm) ?? (Ledger.Open()?.TryConfirm(purchase) == true ? null : NotBooked)));

    public void GetNonConfirmed(Action<IReadOnlyList<PurchasedProduct>, StoreError?> completed) =>
        Consult(StoreFailure.NonConfirmed, (ledger, error) => completed(ledger?.Paid ?? [], error));

    public void Restore(RestoreNotice notice, Action<RestoredProducts, StoreError?> completed) =>
        Consult(StoreFailure.Restore, (ledger, error) =>
        {
            // The notice goes up before the callback runs, and a failed restore shows none because
            // its ledger is null.
            if (ledger is not null && notice == RestoreNotice.OnSuccess)
                overlays.ShowNotice(ledger.Owned.Count > 0 ? NoticeKind.Restored : NoticeKind.NothingToRestore);
            completed(new RestoredProducts(ledger?.Owned ?? [], []), error);
        });

    /// <summary>
    /// Hands the callback either a ledger or an error, never both and never neither. The file is
    /// left unopened when an obstacle already decides the answer.
    /// </summary>
    private void Consult(StoreFailure failure, Action<Ledger?, StoreError?> completed) => App.NextFrame(() =>
    {
        var error = Obstacle(failure);
        var ledger = error is null ? Ledger.Open() : null;
        completed(ledger, ledger is null ? error ?? NotBooked : null);
    });

    /// <summary>
    /// Being offline outranks a provoked failure: offline with StoreFailure.Restore set, a restore
    /// answers NoInternet, not Provoked.
    /// </summary>
    private StoreError? Obstacle(StoreFailure failure) =>
        !settings.IsOnline ? NoInternet : settings.StoreFailure == failure ? Provoked : null;

    /// <summary>
    /// The named cases book nothing, so no trace of them is left in the ledger. Settings meant for
    /// other requests, such as Confirm, fall through to Book and the purchase goes ahead.
    /// </summary>
    private (PurchasedProduct?, StoreError?) Pay(ProductInfo product) => settings.StoreFailure switch
    {
        StoreFailure.Purchase => (null, Provoked),
        StoreFailure.PurchaseNoInternet => (null, NoInternet),
        StoreFailure.PurchaseCancelled => (null, Cancelled),
        StoreFailure.PurchasePending => (null, Pending),
        StoreFailure.PurchaseWithoutError => (null, null),
        _ => Book(product),
    };

    private static (PurchasedProduct?, StoreError?) Book(ProductInfo product)
    {
        var ledger = Ledger.Open();
        // HasSold also looks at paid purchases, so a non-consumable that still waits for its
        // confirmation cannot be paid for twice. A null ledger passes this test and ends as
        // NotBooked below.
        if (product.Kind == ProductKind.NonConsumable && ledger?.HasSold(product.Id) == true)
            return (null, AlreadyOwned);

        return ledger?.TryPay(product) is { } purchase ? (purchase, null) : (null, NotBooked);
    }
}
