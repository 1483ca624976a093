/*
 * Keeps the menu's offers stacked without gaps. Each run first drops the items whose IsOfferBuy
 * has turned true, then updates the items and raises those newly wanted. The list showedItems is
 * the shared state: an item's index in it is its place in the column, from which its height is
 * worked out.
 */
namespace Tarnwick.Game;

/// <summary>The menu's column of offers. A new one rises into the next free place, and the rest close up behind one that is gone.</summary>
public sealed class WidgetsHudElement : HudElement, IPreviewablesProvider
{
    public static readonly Vector2 OfferItemSize = new(176.8f, 189.2f);

    private const float SpaceValue = 55;
    private const float RiseDepth = 150;
    private const float RiseSeconds = 0.25f;
    private const float CloseUpSeconds = 0.1f;

    private readonly List<OfferItemHud> showedItems = [];

    public override HudElementType HudElementType => HudElementType.Widgets;

    /// <summary>Of those that arrive together, an earlier one stands higher.</summary>
    public required OfferItemHud[] OfferItemHuds { get; init; }

    /// <summary>How far the middle of a place lies below the column's top.</summary>
    public static float CalculateYPosition(int place) => (OfferItemSize.Y + SpaceValue) * place + OfferItemSize.Y / 2;

    public override void Init()
    {
        base.Init();
        foreach (var item in OfferItemHuds)
        {
            item.Init();
            if (item.IsOfferBuy)
                item.Object.SetActive(false);
            item.Rect.AnchoredPosition = new Vector2(0, CalculateYPosition(0));
        }
    }

    public override void RunFromEcs()
    {
        if (!IsInited)
            return;

        // Runs backwards so that RemoveAt does not shift items still to be checked. Removal comes
        // before raising, so that a newcomer gets a place counted without the gaps.
        for (var i = showedItems.Count - 1; i >= 0; i--)
        {
            if (!showedItems[i].IsOfferBuy)
                continue;

            showedItems[i].Object.SetActive(false);
            showedItems.RemoveAt(i);
            UpdateOffersPosition();
        }

        foreach (var item in OfferItemHuds)
        {
            // An item is updated even while it is out of the column, before the test that may
            // raise it.
            item.UpdateView();
            if (!item.IsOfferBuy && !showedItems.Contains(item))
                Raise(item);
        }
    }

    public override void Shutdown()
    {
        base.Shutdown();
        showedItems.Clear();
    }

    public void UpdateOffersPosition()
    {
        foreach (var (place, item) in showedItems.Index())
            Slide(item, place, CloseUpSeconds);
    }

    public IEnumerable<IPreviewable> GetPreviwables() => OfferItemHuds.OfType<IPreviewable>();

    private static void Slide(OfferItemHud item, int place, float seconds)
    {
        // The running tween is stopped first, or an item still rising would be pulled towards two
        // heights when the column closes up.
        item.RaiseUpTween.Stop();
        item.RaiseUpTween = Tween.AnchoredPosition(item.Rect, Axis.Y, -CalculateYPosition(place), seconds);
    }

    private void Raise(OfferItemHud item)
    {
        // Read before the item is added, so the old count is the new item's index.
        var place = showedItems.Count;
        showedItems.Add(item);
        item.Object.SetActive(true);
        // Place 1 lies at (189.2 + 55) * 1 + 94.6 = 338.8, so the item starts at -488.8 and rises
        // to -338.8.
        item.Rect.AnchoredPosition = new Vector2(0, -CalculateYPosition(place) - RiseDepth);
        Slide(item, place, RiseSeconds);
    }
}
