namespace Tarnwick.Game;

public static partial class Kit
{
    private const float PriceSize = 56;
    private const float CardFooter = 140;
    private const float GoldRoomShare = 1.5f;

    /// <summary>The room between two amounts in a row of rewards, in ems: their outlines and more than a blank.</summary>
    internal const float AmountGap = 0.65f;

    /// <summary>
    /// What an amount at the end of a row keeps free on each side beyond its gap, in ems, so that a long one that fills its view, as
    /// the Turkish hours do, stays as clear of the rim of the card that it is written on as a short one.
    /// </summary>
    internal const float AmountRim = 0.1f;

    /// <summary>Offers something for a rewarded ad. Dots take the place of its sign while no ad is ready.</summary>
    public static SceneObject AdButton(string? key, out Button button, out LocalizedUiTextLabel label, float textSize = 60)
    {
        var side = textSize * 1.4f;
        var sign = Ui.Node("Sign", Ui.Picture(Glyph.Ad, side).As(out var ready), WaitingDots(side / 5, out _).As(out var loading))
            .Sized(side);
        return Button(Tone.Bonus, key, sign, out button, out label, textSize).With(new AdsButton
        {
            Button = button,
            Contents =
            [
                new(AdsButtonStateType.ReadyForWatchAds, ready),
                new(AdsButtonStateType.WatchingAds, ready),
                new(AdsButtonStateType.Loading, loading),
            ],
        });
    }

    /// <summary>
    /// An ad button that sits beside a gold price: its sign goes into the second line of its caption, where the other has its coin,
    /// so that both captions have the same room. Only the waiting dots stand apart, in the corner.
    /// </summary>
    public static SceneObject AdPriceButton(out Button button, out LocalizedUiTextLabel label, float textSize)
    {
        var caption = Text(TextStyle.On(Tone.Bonus, textSize), null, out label);
        var loading = WaitingDots(textSize / 4, out _).Pinned(Anchor.TopRight, -30, -24);
        return Button(Tone.Bonus, out button, caption.Stretched(Insets.Symmetric(CaptionInset, 4)), loading)
            .With(new AdsButton { Button = button, Contents = [new(AdsButtonStateType.Loading, loading)] });
    }

    public static SceneObject AdButton(string? key, out Button button) => AdButton(key, out button, out _);

    /// <summary>Sells a shop item. Dots take the place of its price while the store is asked.</summary>
    public static SceneObject PurchaseButton(ShopItemType item, string placement, out PurchaseButton purchase, string? prefixKey = null)
    {
        var face = PriceFace(out var button, out var price, out var contents, out var dots);
        purchase = new PurchaseButton { Button = button, LocalizedPriceLabel = price, Contents = contents, Animators = [dots] };
        return Selling(face, purchase, item, placement, prefixKey);
    }

    /// <summary>A purchase button with the struck-out price of another product on its upper edge.</summary>
    public static SceneObject DiscountPurchaseButton(ShopItemType item, string placement, string fullPriceProductId,
        out PurchaseButton purchase)
    {
        var stroke = Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Tone.Danger.Face }).Tall(7).StretchedWide(-6).Turned(0, 0, 8);
        var face = PriceFace(out var button, out var price, out var contents, out var dots)
            .Holding(Text(TextStyle.Light(40), null, out var fullPrice).Holding(stroke).Pinned(Anchor.Top, 0, 8));
        var discount = new DiscountPurchaseButton
        {
            Button = button,
            LocalizedPriceLabel = price,
            Contents = [.. contents, new(PurchaseButtonStateType.Available, fullPrice.Object)],
            Animators = [dots],
            DiscountPriceLabel = fullPrice,
        };
        discount.OverrideDiscountProductId(fullPriceProductId);
        return Selling(face, purchase = discount, item, placement, prefixKey: null);
    }

    /// <summary>A reward's icon over its amount, on paper.</summary>
    /// <param name="room">How wide the view stands in its row, where that differs from the picture's measure.</param>
    public static SceneObject RewardView(RewardInfo info, float width, out RewardView view, float? room = null)
    {
        // A quantity under a small picture is what the player compares, so it never drops to the smallest size. It keeps a gap to
        // either side, so that views in a row never run their amounts together.
        var style = AmountStyle(width);
        var root = Ui.Node("Reward",
                Ui.Picture(null, width * 0.84f, out var icon).Anchored(Anchor.Top),
                Label(style, out var amount).Wide((room ?? width) - style.Size * AmountGap).Anchored(Anchor.Bottom))
            .Sized(room ?? width, width * 1.24f);
        view = new RewardView(info, root, icon, amount);
        return root;
    }

    private static TextStyle AmountStyle(float width) => TextStyle.Light(MathF.Max(width * 0.4f, 38));

    /// <summary>Views for all that a bundle can hold: gold, three kinds of booster and endless lives. The used ones close up.</summary>
    public static SceneObject RewardRow(float viewWidth, out RewardView[] views)
    {
        var booster = new RewardInfo(RewardType.Booster, Game.RewardView.AnyId);
        RewardInfo[] kinds = [ResourceType.Gold, booster, booster, booster, RewardInfo.InfinityLives];
        views = new RewardView[kinds.Length];
        var row = Ui.Row(0);

        // Gold is a number of four or five digits beside a short "x3": it takes some of the others' room, to read at their size.
        var otherRoom = viewWidth * (kinds.Length - GoldRoomShare) / (kinds.Length - 1);
        var rooms = new float[kinds.Length];
        foreach (var (index, kind) in kinds.Index())
        {
            rooms[index] = index == 0 ? viewWidth * GoldRoomShare : otherRoom;
            row.Holding(RewardView(kind, viewWidth, out views[index], rooms[index]));
        }

        var size = AmountStyle(viewWidth).Size;
        return row.With(new RewardRowRoom(rooms, size * AmountGap, size * AmountRim));
    }

    /// <summary>A wide card: a picture and what it stands for on paper, over a footer with a title and a button.</summary>
    public static SceneObject ProductCard(Tone tone, float width, SceneObject title, SceneObject picture, SceneObject content,
        SceneObject button)
    {
        var side = picture.Rect.Width + 36;
        var frame = new Shape
        {
            CornerRadius = 52,
            Fill = tone.Light,
            FillEnd = tone.Face,
            Shadow = new Shadow(tone.Lip, new Vector2(0, -14), 0),
        };
        var paper = Ui.Node(new Shape { CornerRadius = 40, Fill = Palette.Paper, FillEnd = Palette.PaperEnd },
            Ui.Node("Picture", Ui.Node(new Image(Art.Glow) { Color = Palette.Gold }).Sized(side - 12), picture).Wide(side)
                .Anchored(Anchor.Left),
            Well(content).Stretched(new Insets(side, 18, 18, 18)));
        title.Get<Label>().Align = TextAlign.Left;
        return Ui.Node(frame,
                paper.Stretched(new Insets(14, 14, 14, CardFooter)),
                title.Wide(width - 400).Pivoted(Anchor.Left).Pinned(Anchor.BottomLeft, 40, CardFooter / 2),
                button.Sized(300, 112).Pinned(Anchor.BottomRight, -176, CardFooter / 2))
            .Sized(width, side + CardFooter).Named("ProductCard");
    }

    /// <summary>A product card for a bundle, ready for <see cref="PurchaseOfferItemView.Init"/>.</summary>
    public static SceneObject OfferCard(Tone tone, string titleKey, Sprite picture, ShopItemType item, string placement,
        out PurchaseOfferItemView view, float width = ContentWidth) =>
        ProductCard(tone, width, Text(TextStyle.On(tone, 52), titleKey), Icon(picture, width * 0.22f),
                RewardRow(width * 0.134f, out var rewards), PurchaseButton(item, placement, out var button))
            .With(new PurchaseOfferItemView { PurchaseButton = button, RewardViews = rewards }, out view);

    /// <summary>A slanted tag for the corner of a card. Its one line shrinks to fit.</summary>
    public static SceneObject Sticker(string? key, out LocalizedUiTextLabel label, Tone? tone = null)
    {
        tone ??= Tone.Danger;
        var tag = new Shape
        {
            CornerRadius = Shape.Pill,
            Fill = tone.Light,
            FillEnd = tone.Face,
            StrokeColor = Color.White,
            StrokeWidth = 5,
        };
        var text = Text(TextStyle.On(tone, 36), key, out label);
        text.Get<Label>().Wraps = false;
        return Ui.Node(tag, text.Stretched(Insets.Symmetric(14, 2))).Sized(210, 64).Turned(0, 0, -7).Named("Sticker");
    }

    private static SceneObject PriceFace(out Button button, out LocalizedUiTextLabel price, out PurchaseContentData[] contents,
        out Animator dots)
    {
        var label = Text(TextStyle.On(Tone.GoOn, PriceSize), null, out price).Stretched(Insets.Symmetric(18, 2));
        var waiting = WaitingDots(22, out dots);
        contents = [new(PurchaseButtonStateType.Available, label),
            new(PurchaseButtonStateType.Processing | PurchaseButtonStateType.NotAvailable, waiting)];
        return Button(Tone.GoOn, out button, label, waiting);
    }

    private static SceneObject Selling(SceneObject face, PurchaseButton purchase, ShopItemType item, string placement, string? prefixKey)
    {
        (purchase.Placement, purchase.PrefixLocalizationKey) = (placement, prefixKey);
        face.With(purchase);
        purchase.OverrideShopItem(item);
        return face;
    }

    private static SceneObject WaitingDots(float size, out Animator animator)
    {
        const float Beat = 0.15f;
        var (root, hops) = (Ui.Node("Dots").Sized(size * 5, size * 2), new AnimationClip("Wait", 1) { IsLooping = true });
        for (var i = 0; i < 3; i++)
        {
            root.Holding(Ui.Node(new Shape { CornerRadius = Shape.Pill }).Sized(size).Shifted((i - 1) * size * 1.6f, 0).As(out var dot));
            hops.LocalPosition(dot.Rect, Axis.Y, (Beat * i, 0), (Beat * (i + 1.5f), size * 0.7f), (Beat * (i + 3), 0));
        }

        return root.With(new Animator(hops) { DefaultClip = "Wait", IsUnscaled = true }, out animator);
    }
}
