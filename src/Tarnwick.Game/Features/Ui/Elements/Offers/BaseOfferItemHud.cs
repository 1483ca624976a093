/*
 * Looks up the offers marked with T in the shared ECS world and mirrors them on one button: its
 * visibility, caption and time bar. Init must run first, since it creates the queries that
 * IsOfferBuy and UpdateView read. An offer counts while it is Waiting or Active, and a waiting one
 * takes precedence.
 */
namespace Tarnwick.Game;

/// <summary>A button for the offers of the mode's world that carry <typeparamref name="T"/>. Its bar shows their time.</summary>
public abstract class BaseOfferItemHud<T> : OfferItemHud
    where T : struct
{
    private const string Free = "Free";
    private const string Active = "Active";

    private EcsQuery<GameOffer, Waiting, T> waitingOfferItemsFilter = null!;
    private EcsQuery<GameOffer, Active, T> activeOfferItemsFilter = null!;
    private EcsPool<Timer> timersPool = null!;

    public required Label TextLabel { get; init; }

    public required Image FilledImage { get; init; }

    /// <summary>Takes the button's place while the offer is active.</summary>
    public SceneObject? ActiveObject { get; init; }

    public override bool IsOfferBuy => waitingOfferItemsFilter.IsEmpty() && activeOfferItemsFilter.IsEmpty();

    protected virtual string WaitingText => Free;

    protected virtual string ActiveText => Active;

    public override void Init()
    {
        var world = Shared<EcsWorld>.Get();
        waitingOfferItemsFilter = world.Query<EcsQuery<GameOffer, Waiting, T>>();
        activeOfferItemsFilter = world.Query<EcsQuery<GameOffer, Active, T>>();
        timersPool = world.Pool<Timer>();
    }

    public override void UpdateView()
    {
        var isWaiting = waitingOfferItemsFilter.TryGetFirst(out var offer);
        // The second lookup runs only if the first found nothing, so it cannot overwrite a waiting
        // offer.
        var isOffered = isWaiting || activeOfferItemsFilter.TryGetFirst(out offer);
        Object.SetActive(isOffered);
        if (!isOffered)
            return;

        if (timersPool.TryGet(offer, out var timer))
        {
            // 3 seconds left of 12 fill a quarter of the bar; 0 / 0 gives NaN, which is drawn as
            // empty.
            var share = timer.TimeLeft / timer.InitialTime;
            FilledImage.FillAmount = float.IsNaN(share) ? 0 : share;
        }

        TextLabel.Text = isWaiting ? WaitingText : ActiveText;
        // Without an ActiveObject the button itself stays in place in both states.
        if (ActiveObject is null)
            return;

        ActiveObject.SetActive(!isWaiting);
        OfferButton.Object.SetActive(isWaiting);
    }
}
