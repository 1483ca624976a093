/*
 * Builds the bar with all six boosters, each at a fixed offset from the centre. Item stacks three
 * faces in one place, a padlock slab, an activate button and a buy button, and hands their pieces
 * to the booster through BoosterItemParts. The faces start out together; the item's first
 * UpdateView, run from Init, picks the one to show. BoostersHudElement later hides the items that
 * a mode does not use.
 */
namespace Tarnwick.Game;

/// <summary>The booster bar. The main game's items flank the Deal button; those of a calendar level stand evenly without it.</summary>
internal static class BoostersTemplate
{
    private const float ItemWidth = 144;
    private const float IconSize = 108;
    private const float BadgeSize = 60;
    /// <summary>
    /// Offsets of the item centres: 440 - 280 = 160, so neighbours 144 wide stand 16 apart.
    /// </summary>
    private const float Inner = 280;
    private const float Outer = 440;

    public static SceneObject Build(HudLayout layout)
    {
        // Made before the items because the free cash item needs the label. It is passed as an
        // extra, which puts it on the activate face, so it vanishes with that face when the item
        // is locked or for sale.
        var value = Kit.Label(TextStyle.On(Tone.Booster, 34), out var valueLabel).Wide(ItemWidth).Pinned(Anchor.Bottom, 0, 14);
        // Hammer and Undo share the place at -280 and would cover each other in a mode that lists
        // both.
        BaseBoosterHudItem[] items =
        [
            Item(Art.Shuffle, -Outer, parts => new ShuffleBoosterHudItem { Parts = parts }),
            Item(Art.Hammer, -Inner, parts => new HammerBoosterHudItem { Parts = parts }),
            Item(Art.Undo, -Inner, parts => new UndoBoosterHudItem { Parts = parts }),
            Item(Art.Reverse, 0, parts => new ReverseBoosterHudItem { Parts = parts }),
            Item(Art.FreeMove, Inner, parts => new FreeMoveBoosterHudItem { Parts = parts }),
            Item(Art.FreeCash, Outer, parts => new FreeCashBoosterHudItem { Parts = parts, ValueLabel = valueLabel }, value),
        ];
        return Ui.Node("Boosters", items.Select(item => item.Object))
            .Placed(layout.Boosters)
            .With(new BoostersHudElement { BoosterItems = items })
            .SlidingByModeFrom(Anchor.Bottom)
            .AboveBanner();
    }

    private static BaseBoosterHudItem Item(
        Sprite picture, float x, Func<BoosterItemParts, BaseBoosterHudItem> create, params SceneObject[] extras)
    {
        // Both Face calls add a lip, a face and an icon, six graphics in all. The badges are left
        // out, so they keep their colours when the item dims.
        List<Graphic> tinted = [];
        var root = Ui.Node(picture.Name,
                Kit.Slab(Tone.Locked, out _, Kit.Text(TextStyle.On(Tone.Locked, 30), null, out var lockLabel).Stretched(4))
                    .Stretched().As(out var lockRoot),
                Face(picture, tinted, out var activate, out var icon, [InCorner(Kit.Badge(out var counter, size: BadgeSize)), .. extras]),
                Face(picture, tinted, out var buy, out _,
                    InCorner(Kit.Disc(Tone.GoOn, BadgeSize, Kit.Icon(Glyph.Plus, 36))).As(out var plus),
                    InCorner(Kit.Disc(Tone.Bonus, BadgeSize, Kit.Icon(Glyph.Ad, 38))).Inactive().As(out var ad)))
            .Wide(ItemWidth).StretchedTall().Shifted(x, 0)
            .With(new UiGroup(), out var group);

        // Comes last, since the component requires all the parts at construction and the tinted
        // list is copied here, after both faces have filled it.
        return root.Add(create(new BoosterItemParts
        {
            CanvasGroup = group,
            LockRoot = lockRoot,
            LocalizedLockLabel = lockLabel,
            MainRoot = activate.Object,
            ActivateButton = activate,
            Icon = icon,
            CounterLabel = counter,
            BuyRoot = buy.Object,
            BuyButton = buy,
            PlusBuyRoot = plus,
            AdsBuyRoot = ad,
            Tinted = [.. tinted],
        }));
    }

    // Unlike the kit's buttons it does not grey by itself: the item decides when it dims.
    private static SceneObject Face(Sprite picture, List<Graphic> tinted, out Button button, out Image icon, params SceneObject[] badges)
    {
        // The badges sit inside the slab with the icon, so they belong to the body that PressLook
        // is given.
        var body = Kit.Slab(Tone.Booster, out var slab, [Kit.Icon(picture, IconSize, out icon), .. badges]).Stretched();
        tinted.AddRange(slab.Lip, slab.Face, icon);
        return Ui.Node("Button", body).Stretched().With(new Button(), out button).With(new PressLook { Body = slab.Rect, Slab = slab });
    }

    /// <summary>
    /// The counter, plus and ad badges share this corner; the item shows one of them at a time.
    /// </summary>
    private static SceneObject InCorner(SceneObject badge) => badge.Pinned(Anchor.TopRight, -16, -2);
}
