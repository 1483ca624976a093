/*
 * Waits in routines until store and shop are ready, then opens the items that the store's answer
 * names. Restore runs from Init or a manual call and opens what is not open yet. The check for
 * unconfirmed purchases starts from a flag that TriggerNonConfirmedPurchaseCheck raises, asks the
 * store once a game mode runs, and passes each purchase to Deliver. Deliver uses the notes in
 * SaveData.DeliveredPurchases to tell goods already handed out, and leaves the confirmation of new
 * ones to ConfirmOnceSaved.
 */
using System.Runtime.CompilerServices;

namespace Tarnwick.Game;

// Two ways for paid goods to come back: a purchase that was cut short is delivered, and a lasting one is restored.
public sealed partial class PurchaseService
{
    private const int IapSucceeded = 1;
    private const int IapByRestore = 4;

    private static readonly EngineLocal<StrongBox<bool>> PendingNonConfirmedPurchaseCheck = new(() => new());

    private Routine? restoring;
    private Routine? checkingNonConfirmed;

    private bool IsModeRunning => runtimeData.GameMode is not (GameMode.None or GameMode.Switching);

    /// <summary>The SDK's hook. It may be called before the service exists.</summary>
    public static void TriggerNonConfirmedPurchaseCheck()
    {
        // Raised before the service is looked for: if none is inited yet, the flag stays up until
        // Init serves it.
        PendingNonConfirmedPurchaseCheck.Value.Value = true;
        if (Shared<PurchaseService>.Find() is { isInited: true } service)
            service.ServePendingNonConfirmedCheck();
    }

    public void RestoreProducts(bool isManual)
    {
        // A call that comes while a restore runs is dropped, and its isManual with it.
        if (restoring is not { IsDone: false })
            restoring = StartRoutine(Restore(isManual));
    }

    private static void RestoreProduct(ShopService shop, string productId, bool isManual)
    {
        if (!shop.ProductShopItems.TryGetValue(productId, out var item) || item.IsOpen)
            return;

        item.Open(OpenItemMethodType.Restore);
        var source = isManual ? "settings" : "game_start";
        Shared<GameAnalyticsService>.Get().SendTagEvent(AnalyticKeys.IapResult, productId, IapSucceeded, IapByRestore, source);
    }

    private IEnumerator<Wait> Restore(bool isManual)
    {
        yield return Wait.Until(() => AreProductsFetched);

        (RestoredProducts Products, StoreError? Error)? answer = null;
        // The callback only fills a local that the routine polls, so the items are opened from the
        // routine and not inside the store's call.
        Murrel.Store.Restore(isManual ? RestoreNotice.OnSuccess : RestoreNotice.Never, (owned, failure) => answer = (owned, failure));
        yield return Wait.Until(() => answer.HasValue);

        var (restored, error) = answer!.Value;
        if (error is not null)
        {
            Murrel.Analytics.TrackEvent(AnalyticKeys.IapRestoreError, restored.Ids.Count, restored.Subscriptions.Count,
                text1: error.ToString());
            yield break;
        }

        // The store may answer before the shop is set up, and the items to open are found through
        // the shop.
        yield return Wait.Until(() => Shared<ShopService>.Find() is { IsInit: true });
        foreach (var productId in restored.Ids)
            RestoreProduct(Shared<ShopService>.Get(), productId, isManual);
    }

    private void ServePendingNonConfirmedCheck()
    {
        var isPending = PendingNonConfirmedPurchaseCheck.Value;
        // A check still running has yet to ask the store, as that is its last step, so it covers
        // this request too and the flag can drop either way.
        if (isPending.Value && checkingNonConfirmed is not { IsDone: false })
            checkingNonConfirmed = StartRoutine(CheckNonConfirmed());
        isPending.Value = false;
    }

    private IEnumerator<Wait> CheckNonConfirmed()
    {
        yield return Wait.Until(() => AreProductsFetched && IsModeRunning);

        Murrel.Store.GetNonConfirmed((purchases, error) =>
        {
            if (error is not null)
            {
                Murrel.trackEvent(AnalyticKeys.IapNonConfirmedError, error.ToString());
                return;
            }

            // The mode can end while the store is answering; this answer is then discarded and a
            // new check waits for the next mode.
            if (!IsModeRunning)
            {
                TriggerNonConfirmedPurchaseCheck();
                return;
            }

            // What the store no longer counts as undelivered needs no note.
            var keys = purchases.Select(DeliveryKey).ToHashSet();
            Shared<SaveData>.Get().DeliveredPurchases.RemoveAll(key => !keys.Contains(key));
            foreach (var purchase in purchases)
                Deliver(purchase);
        });
    }

    private void Deliver(PurchasedProduct purchase)
    {
        // The game may have died after its save held the goods and before the store heard of it: then they are here already.
        var isDelivered = Shared<SaveData>.Get().DeliveredPurchases.Contains(DeliveryKey(purchase));
        if (isDelivered || !Shared<ShopService>.Get().ProductShopItems.TryGetValue(purchase.Id, out var item))
        {
            Confirm(purchase);
            return;
        }

        // The note goes in before the goods, so that a save holding the goods holds the note too.
        // Without a world no save is requested here, and the confirmation waits for one begun
        // elsewhere.
        NoteDelivery(purchase);
        item.OpenNonConfirmed();
        Shared<EcsWorld>.Find()?.NewEntityWith(new SaveProgressRequest { Reason = SaveReason.NonConfirmed });
        StartRoutine(ConfirmOnceSaved(purchase));
    }
}
