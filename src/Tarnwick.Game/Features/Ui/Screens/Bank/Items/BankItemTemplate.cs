/*
 * Builds the scene objects of the bank's cards, one for each look. Of picks a template, and each
 * call of that template makes a new instance, whose button, picture and corner end up in the one
 * card it builds. The look's method adds its own parts and goes through Tile or Card, which both
 * finish in Item. The BankCellItem attached at the end receives the parts that it later fills and
 * toggles.
 */
namespace Tarnwick.Game;

/// <summary>The bank's cards. An instance holds the parts that all of them have.</summary>
internal sealed class BankItemTemplate
{
    private const string Placement = "shop";
    private const float RewardWidth = 132;

    /// <summary>
    /// Each of these has a single place in the tree, so an instance can serve for one card only.
    /// </summary>
    private readonly SceneObject button, picture;
    /// <summary>
    /// Holds whatever sits on the card's top right: the popular badge, the free item's pointer or
    /// the welcome pack's discount.
    /// </summary>
    private readonly SceneObject corner = Ui.Node("Corner").Pinned(Anchor.TopRight, -96, -6);
    private readonly PurchaseButton buy;
    private readonly Image image;

    private BankItemTemplate()
    {
        // Built without a shop item type; BankCellItem.ChangeShopItem hands over the real item
        // when it is a product.
        button = Kit.PurchaseButton(ShopItemType.None, Placement, out buy);
        picture = Kit.Icon(null, 210, out image);
    }

    /// <summary>
    /// Nothing is built here, only when the returned template is called. A look without a line of
    /// its own becomes a bundle in the booster tone.
    /// </summary>
    public static Template Of(BankItemLook look) => look switch
    {
        BankItemLook.Gold => () => new BankItemTemplate().Gold(),
        BankItemLook.Free => () => new BankItemTemplate().Free(),
        BankItemLook.NoAds => () => new BankItemTemplate().NoAds(),
        BankItemLook.WelcomePack => () => new BankItemTemplate().WelcomePack(),
        BankItemLook.Bundle => () => new BankItemTemplate().Bundle(Tone.Neutral),
        _ => () => new BankItemTemplate().Bundle(Tone.Booster),
    };

    /// <summary>
    /// Made apart from the card, since BankCellItem.Init adds it to the corner only for a popular
    /// row. It therefore sets its layer itself.
    /// </summary>
    public static SceneObject PopularBadge() => Kit.Sticker("shop_popular", out _).OnLayer(Layers.Ui);

    private SceneObject Gold() =>
        Tile(out var body, out var amount)
            .With(new BankCellItem
            {
                Body = body,
                BuyButton = buy,
                ContentImage = image,
                RewardViews = [amount],
                PopularTransform = corner.Rect,
            });

    private SceneObject Free()
    {
        // The countdown lies on the picture and the pointer in the corner.
        // FreeBankCellItem.UpdateView shows one or the other: the timer while the item renews, the
        // pointer once it can be taken.
        picture.Holding(Kit.Label(TextStyle.Light(44), out var timer).Wide(260).Pinned(Anchor.Bottom, 0, 20));
        corner.Holding(Kit.Icon(Art.Alert, 70).As(out var pointer));
        return Tile(out var body, out var amount).With(new FreeBankCellItem
        {
            Body = body,
            BuyButton = buy,
            ContentImage = image,
            RewardViews = [amount],
            PopularTransform = corner.Rect,
            WarningPointer = pointer,
            TimerLabel = timer,
            AdsButton = button.Add(new AdsButton { Button = buy.Button, Contents = [] }),
        });
    }

    /// <summary>
    /// Has no reward views, as its content is a fixed text. The base item's empty array stands in
    /// for them.
    /// </summary>
    private SceneObject NoAds() =>
        Card(Tone.Danger, Kit.Text(TextStyle.Ink(42), "shop_no_ads_text").Stretched(Insets.Symmetric(30, 10)), out var body, out var title)
            .With(new BankCellItem
            {
                Body = body,
                BuyButton = buy,
                HeaderLabel = title,
                ContentImage = image,
                PopularTransform = corner.Rect,
            });

    private SceneObject WelcomePack()
    {
        // The sticker starts without text; WelcomePackBankCellItem.Init writes the discount into
        // it.
        corner.Holding(Kit.Sticker(null, out var discount));
        return Card(Tone.Bonus, Kit.RewardRow(RewardWidth, out var rewards), out var body, out var title).With(new WelcomePackBankCellItem
        {
            Body = body,
            BuyButton = buy,
            HeaderLabel = title,
            ContentImage = image,
            RewardViews = rewards,
            PopularTransform = corner.Rect,
            LocalizedDiscountLabel = discount,
        });
    }

    private SceneObject Bundle(Tone tone)
    {
        var caption = Kit.Sticker("shop_plus_no_ads", out _).Wide(300).Turned(0, 0, 7).Shifted(-30, 240);
        // Sign and caption share one node, so that a single SetActive in
        // SpecialBankCellItemWithNoAds shows or hides both.
        picture.Holding(Ui.Node("NoAds", Kit.Icon(Art.NoAds, 104).Shifted(62, 42), caption).Pinned(Anchor.Bottom, 8).As(out var noAds));
        return Card(tone, Kit.RewardRow(RewardWidth, out var rewards), out var body, out var title).With(new SpecialBankCellItemWithNoAds
        {
            Body = body,
            BuyButton = buy,
            HeaderLabel = title,
            ContentImage = image,
            RewardViews = rewards,
            PopularTransform = corner.Rect,
            NoAdsSign = noAds,
        });
    }

    private SceneObject Tile(out UiRect body, out RewardView amount)
    {
        var row = Ui.Row(6, Kit.Icon(null, 54, out var icon),
            Kit.Label(TextStyle.On(Tone.Bonus, 56), out var label).FitContent(height: false));
        // Ties the row, its icon and its label together, so that RewardView.Fill can write the
        // item's reward into a tile that was built empty.
        amount = new RewardView(new RewardInfo(RewardType.Resource, RewardView.AnyId), row, icon, label);
        return Item(out body, Kit.Card(Tone.Bonus,
            Ui.Node(new Image(Art.Glow) { Color = Palette.Gold }).Sized(270).Pinned(Anchor.Top, 0, -134),
            picture.Pinned(Anchor.Top, 0, -134),
            row.Pinned(Anchor.Bottom, 0, 160),
            button.Sized(264, 104).Anchored(Anchor.Bottom, 0, 22)));
    }

    private SceneObject Card(Tone tone, SceneObject content, out UiRect body, out LocalizedUiTextLabel title) =>
        Item(out body, Kit.ProductCard(tone, BankCellTemplate.Width, Kit.Text(TextStyle.On(tone, 58), null, out title), picture, content,
            button));

    private SceneObject Item(out UiRect body, SceneObject card)
    {
        // The outer node takes its size from the card before the card is stretched to fill it. The
        // card's rectangle can then slide as the body while the outer one keeps its place in the
        // layout.
        body = card.Rect;
        return Ui.Node("BankItem").Sized(body.Width, body.Height).Holding(card.Holding(corner).Stretched()).OnLayer(Layers.Ui);
    }
}
