/*
 * Builds the menu's offer column: three tiles, each with the component that decides when it is
 * wanted, under a node whose WidgetsHudElement shows, hides and stacks them. The tiles are only
 * created here; their places in the column are worked out later.
 */
namespace Tarnwick.Game;

internal static class OfferColumnTemplate
{
    /// <summary>
    /// All tiles share this one place at the top, because the column element moves each of them to
    /// its own height when it is raised.
    /// </summary>
    private static readonly HudPlace ItemPlace = new(Anchor.Top, Vector2.Zero, WidgetsHudElement.OfferItemSize);

    public static SceneObject Build(HudLayout layout)
    {
        SceneObject[] items =
        [
            // The first of the column, which arrives with the menu and only leaves, so that it always stands in the menu's top row.
            WidgetTemplate.Tile(ItemPlace, Tone.Bonus, Art.NoAds, out var noAds, out _, out _, LocalizationKeys.NoAdsTitle, PlateReach.Leftwards,
                    HudLayout.MenuTopRowRoom)
                .With(new NoAdsOfferItemHud { OfferButton = noAds, ShowScreenType = UiScreenType.NoAds }),
            WidgetTemplate.Tile(ItemPlace, Tone.Bonus, Art.ChestRoyal, out var starter, out _, out _, "offer_starter_widget", PlateReach.Leftwards)
                .With(new StarterBundleOfferItemHud { OfferButton = starter, ShowScreenType = UiScreenType.StarterPack }),
            WidgetTemplate.Tile(ItemPlace, Tone.GoOn, Art.FreeCash, out var freeCash, out _, out var caption, reach: PlateReach.Leftwards)
                .Holding(Kit.Bar(out var timeLeft, height: 28, Art.OrangeBar).Wide(140).Pinned(Anchor.Top))
                .With(new FreeCashOfferItemHud
                {
                    OfferButton = freeCash,
                    ShowScreenType = UiScreenType.FreeCash,
                    TextLabel = caption.Label,
                    FilledImage = timeLeft,
                }),
        ];
        // The array serves twice, as the node's children and as the source of OfferItemHuds, so
        // its order also decides which of several simultaneous offers stands higher.
        return Ui.Node("Offers", items)
            .Placed(layout.Offers)
            .With(new WidgetsHudElement { OfferItemHuds = [.. items.Select(item => item.Get<OfferItemHud>())] })
            .SlidingFrom(Anchor.Right);
    }
}
