using System.Diagnostics.CodeAnalysis;
using static Tarnwick.Game.PurchaseResult;

namespace Tarnwick.Game;

/// <summary>The game's store client: prices, purchases and their recovery. What a product gives is its shop item's matter.</summary>
public sealed partial class PurchaseService : SceneComponent
{
    private const string AllowedCurrencySigns = "$€£¥";

    private static readonly EngineLocal<Action?> ProductsFetchedHandlers = new();

    private RuntimeData runtimeData = null!;
    private Dictionary<string, StoreProduct> products = [];
    private Action<bool, PurchaseResultState>? purchaseComplete;
    private bool isInited;
    private bool isFetchingInProcess;

    /// <summary>The store's prices have arrived.</summary>
    public static event Action AllProductsFetched
    {
        add => ProductsFetchedHandlers.Value += value;
        remove => ProductsFetchedHandlers.Value -= value;
    }

    public bool AreProductsFetched { get; private set; }

    public void Init()
    {
        if (isInited)
            return;

        runtimeData = Shared<RuntimeData>.Get();
        FetchAvailableProducts();
        RestoreProducts(isManual: false);
        ServePendingNonConfirmedCheck();
        isInited = true;
    }

    public void Shutdown()
    {
        StopAllRoutines();
        isInited = false;
    }

    /// <summary>Asks until one answer is good; every screen that sells may call this when it opens.</summary>
    public void FetchAvailableProducts()
    {
        if (AreProductsFetched || isFetchingInProcess)
            return;

        isFetchingInProcess = true;
        Murrel.Store.GetProducts(Products.All, (received, error) =>
        {
            isFetchingInProcess = false;
            if (error is not null)
            {
                Murrel.Analytics.TrackEvent(AnalyticKeys.IapError, received.Count, text1: error.ToString());
                return;
            }

            products = received.ToDictionary(product => product.Id);
            AreProductsFetched = true;
            ProductsFetchedHandlers.Value?.Invoke();
        });
    }

    /// <summary>
    /// Empty until the store has named a price. A currency whose sign the font may lack is shown by its code, after the number
    /// written as the player's language writes it.
    /// </summary>
    public string GetPrice(string productId)
    {
        if (!TryGetProduct(productId, out var product))
            return "";
        if (product.PriceText.AsSpan().ContainsAny(AllowedCurrencySigns))
            return product.PriceText;

        return Shared<LocalizationService>.Get().Conventions.Price(product.Price, product.CurrencyCode, sign: product.CurrencyCode);
    }

    public bool TryGetProduct(string productId, [NotNullWhen(true)] out StoreProduct? product) =>
        products.TryGetValue(productId, out product);

    /// <summary>Every product counts as available until the store says otherwise.</summary>
    public bool HasAvailableProduct(string productId) => !AreProductsFetched || products.ContainsKey(productId);

    public bool TryGetProductInfo(string productId, [NotNullWhen(true)] out ProductInfo? description) =>
        (description = Products.All.FirstOrDefault(product => product.Id == productId)) is not null;

    /// <summary>The purchase is confirmed only after <paramref name="onComplete"/> has handed out the goods and they are saved.</summary>
    public void BuyProduct(string productId, Action<bool, PurchaseResultState> onComplete)
    {
        purchaseComplete = onComplete;
        if (!TryGetProductInfo(productId, out var description))
        {
            FailPurchase(productId, new StoreError(StoreErrorKind.Generic, "Product not found"));
            return;
        }

        Murrel.Store.Purchase(description, (purchase, error) =>
        {
            if (purchase is null)
            {
                FailPurchase(productId, error ?? new StoreError(StoreErrorKind.Generic, "The store gave no reason"));
                return;
            }

            // Noted before the goods are handed out, so that the save which holds them also tells that they were delivered.
            NoteDelivery(purchase);
            OnPurchaseCompleteEvent();
            StartRoutine(ConfirmOnceSaved(purchase));
        });
    }

    public void OnPurchaseCompleteEvent() => purchaseComplete?.Invoke(true, PurchaseResultState.OK);

    private void FailPurchase(string productId, StoreError error)
    {
        purchaseComplete?.Invoke(false, error.Kind switch
        {
            StoreErrorKind.NoInternet => PurchaseResultState.NoInternet,
            StoreErrorKind.UserCancelled => PurchaseResultState.UserCancelled,
            _ => PurchaseResultState.Error,
        });

        if (error.Kind is not (StoreErrorKind.UserCancelled or StoreErrorKind.PurchasePending))
            Shared<UiService>.Get().ShowScreen(UiScreenType.PurchaseFailed, true);
        Murrel.Analytics.TrackEvent(AnalyticKeys.IapPurchaseError, text1: error.ToString(), text2: productId);
    }

    // A tutorial can hold saves back and a write can fail; until one succeeds, the store's record is the only proof of payment.
    // Only a save begun after the delivery holds the goods: one begun before may still be on its way to the disk.
    private IEnumerator<Wait> ConfirmOnceSaved(PurchasedProduct purchase)
    {
        var saves = Shared<SaveDataService>.Get();
        var begunBefore = saves.BegunCount;
        yield return Wait.Until(() => saves.LastWrittenNumber > begunBefore);
        Confirm(purchase);
    }

    private void Confirm(PurchasedProduct purchase)
    {
        if (purchase.Kind is null && TryGetProductInfo(purchase.Id, out var description))
            purchase = purchase with { Kind = description.Kind };

        Murrel.Store.Confirm(purchase, error =>
        {
            if (error is not null)
                Murrel.trackEvent(AnalyticKeys.IapConfirmError, error.ToString());
            else
                Shared<SaveData>.Get().DeliveredPurchases.Remove(DeliveryKey(purchase));
        });
    }

    private static string DeliveryKey(PurchasedProduct purchase) => $"{purchase.Id}#{purchase.Receipt}";

    private static void NoteDelivery(PurchasedProduct purchase)
    {
        var delivered = Shared<SaveData>.Get().DeliveredPurchases;
        if (!delivered.Contains(DeliveryKey(purchase)))
            delivered.Add(DeliveryKey(purchase));
    }
}
