/*
 * Holds the offer controllers and a queue of those that want to be shown. Init prepares the
 * controllers and listens to level changes, purchases and the controllers' own events, each of
 * which rebuilds the queue from scratch. TryShowOffer takes offers from the front, and Shutdown
 * undoes the subscriptions. Init must come first, since IsNeedShowOffers reads the runtime data
 * that it fetches.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>Queues the offers that want to pop up, for the interface to show when it is idle.</summary>
public sealed class OffersService
{
    private const int FirstPlayerLevel = 2;

    /// <summary>
    /// The order here is the order of showing, because a rebuild enqueues the controllers as they
    /// stand.
    /// </summary>
    private readonly IOfferController[] offerControllers =
        [new WelcomePackOfferController(), new StarterPackOfferController(), new NoAdsOfferController()];

    private readonly Queue<IOfferController> offersQueue = [];

    private RuntimeData runtimeData = null!;
    private IDisposable? runtimeDataSubscription;

    // The queue is only rebuilt on levels and purchases, and the store may give an offer's goods back at any time.
    public bool IsNeedShowOffers =>
        runtimeData.PlayerLevel.Value >= FirstPlayerLevel && offersQueue.Any(offer => offer.IsAvailableForceShow);

    public void Init()
    {
        runtimeData = Shared<RuntimeData>.Get();
        foreach (var controller in offerControllers)
        {
            controller.Init();
            controller.OnStateChanged += UpdateOffersQueue;
        }

        UpdateOffersQueue();
        // A reactive property emits its current value on subscribing. Skip(1) drops that one, as
        // the queue has just been built.
        runtimeDataSubscription = runtimeData.PlayerLevel.Skip(1).Subscribe(_ => UpdateOffersQueue());
        Shared<ShopService>.Get().OnItemBuy += OnItemBuy;
    }

    public void TryShowOffer()
    {
        IOfferController? offer;
        // An entry can go stale after the last rebuild, for example when a sale runs out, so such
        // entries are discarded on the way.
        do
        {
            if (!offersQueue.TryDequeue(out offer))
                return;
        }
        while (!offer.IsAvailableForceShow);

        Shared<UiService>.Get().ShowScreen(offer.ScreenType, isForceShown: true);
        offer.SetAsShown();
    }

    public IOfferController? GetOfferController(OfferType type) => Array.Find(offerControllers, controller => controller.OfferType == type);

    public void Shutdown()
    {
        foreach (var controller in offerControllers)
        {
            controller.OnStateChanged -= UpdateOffersQueue;
            controller.Shutdown();
        }

        Shared<ShopService>.Find()?.OnItemBuy -= OnItemBuy;
        runtimeDataSubscription?.Dispose();
    }

    private void OnItemBuy(ShopItemType item) => UpdateOffersQueue();

    private void UpdateOffersQueue()
    {
        offersQueue.Clear();
        foreach (var controller in offerControllers.Where(controller => controller.IsAvailableForceShow))
            offersQueue.Enqueue(controller);
    }
}
