/*
 * Builds the starter offer: a row of three bundle cards, and below it a wide card for all of them.
 * Bundle makes one card from its reward kinds, and Lives makes the infinite lives view that two of
 * the cards add at the end of their row. The labels and cards come back through out parameters and
 * are given to StarterPackOfferScreen, which fills and sells them.
 */
namespace Tarnwick.Game;

internal static class StarterPackOfferScreenTemplate
{
    private const string Placement = "starter_pack";
    private const float CardWidth = 256;

    // Beside endless lives, whose hours are short, the gold's four digits take the larger share of the card.
    private const float GoldRoom = 128;
    /// <summary>
    /// Together with GoldRoom and the row's gap of 2 this takes 230 of the card's 256, which leaves
    /// 13 on either side.
    /// </summary>
    private const float LivesRoom = 100;

    /// <summary>
    /// Names no particular booster; the second bundle uses it three times, once for each view in
    /// its row.
    /// </summary>
    private static readonly RewardInfo AnyBooster = new(RewardType.Booster, RewardView.AnyId);

    public static SceneObject Build()
    {
        // Three cards of 256 and two gaps of 16 make the row 800 wide. The order here is that of
        // OfferViews below and of ShopItems in the screen.
        var bundles = Ui.Row(16,
            Bundle(Tone.GoOn, Art.GoldPile, ShopItemType.PickOneBundle1, out var first, [ResourceType.Gold], Lives(out var shortLives)),
            Bundle(Tone.Booster, Art.Gift, ShopItemType.PickOneBundle2, out var second, [AnyBooster, AnyBooster, AnyBooster]),
            Bundle(Tone.Danger, Art.GoldBag, ShopItemType.PickOneBundle3, out var third, [ResourceType.Gold], Lives(out var longLives)));
        // BlinkImage is found below by searching this card for the ChestRoyal sprite. First throws
        // if no image has it, so a new picture must be changed in both places.
        var all = Kit.OfferCard(Tone.Bonus, "offer_starter_all", Art.ChestRoyal, ShopItemType.PickOneBundleAll, Placement, out var whole)
            .Holding(Kit.Sticker(null, out var discount).Pinned(Anchor.TopLeft, 110, 2));

        return Kit.Dialog(title: "offer_starter_title", out var close,
                Kit.Caption("offer_starter_pick"), bundles, Kit.Caption("offer_starter_or"), all, Ui.Gap(0))
            .With(new StarterPackOfferScreen
            {
                CloseButton = close,
                LocalizedInfiniteLives1Label = shortLives,
                LocalizedInfiniteLives2Label = longLives,
                LocalizedDiscountLabel = discount,
                BlinkImage = all.FindAllInTree<Image>(includeInactive: true).First(image => image.Sprite == Art.ChestRoyal),
                OfferViews = [first, second, third, whole],
            });
    }

    /// <summary>
    /// A card without lives shows its rewards at size 76 with no set room, so three boosters fit
    /// side by side. With lives the size is 110 and each kind gets GoldRoom; RewardRowRoom below
    /// knows just two rooms, so such a card takes a single kind.
    /// </summary>
    private static SceneObject Bundle(Tone tone, Sprite picture, ShopItemType item, out PurchaseOfferItemView card, RewardInfo[] kinds,
        RewardView? lives = null)
    {
        var (row, views) = (Ui.Row(2), new RewardView[kinds.Length]);
        foreach (var (index, kind) in kinds.Index())
            row.Holding(Kit.RewardView(kind, lives is null ? 76 : 110, out views[index], lives is null ? null : GoldRoom));
        if (lives is not null)
        {
            // The gold and the hours share the card's row by what each needs, so that a language's longer hours, as Polish
            // "3 godz.", take room from the gold rather than shrink alone.
            var size = lives.Label.Format.Size;
            // Gap and rim are factors of the text size, so they are turned into lengths before the
            // row shares out its room.
            row.Holding(lives.Root).With(new RewardRowRoom([GoldRoom, LivesRoom], size * Kit.AmountGap, size * Kit.AmountRim));
            // The lives view goes last, as it does in the row.
            views = [.. views, lives];
        }

        return Kit.Card(tone,
                Ui.Node(new Image(Art.Glow) { Color = tone.Light }, Kit.Icon(picture, 170)).Sized(236).Pinned(Anchor.Top, 0, -116),
                row.Shifted(0, -38),
                Kit.PurchaseButton(item, Placement, out var buy).Sized(CardWidth - 36, 104).Pinned(Anchor.Bottom, 0, 74))
            .Sized(CardWidth, 510)
            .With(new PurchaseOfferItemView { PurchaseButton = buy, RewardViews = views }, out card);
    }

    private static RewardView Lives(out LocalizedUiTextLabel hours)
    {
        // The hours end the card's row, by its rim.
        Kit.RewardView(RewardInfo.InfinityLives, 110, out var view, LivesRoom);
        // The text gets what the gap and two rims leave of the room. If the size were 40, the gap
        // 0.1 and the rim 0.05, that would be 100 - 40 * 0.2 = 92.
        view.Label.Object.Wide(LivesRoom - view.Label.Format.Size * (Kit.AmountGap + 2 * Kit.AmountRim));
        view.Image.Sprite = Art.InfiniteHeart;
        hours = view.Label.Object.Add(new LocalizedUiTextLabel());
        return view;
    }
}
