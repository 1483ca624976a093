/*
 * Builds the two sets of play buttons that the calendar can show in the same place, one plain and
 * one that also takes gold. Both come from the same helper, which lays the ways to start a day in
 * a row over the button that buys all days, and returns the node inactive.
 * CalendarPlayButtonsView.Setup later switches on the set that fits the ad settings.
 */
namespace Tarnwick.Game;

internal static class CalendarButtonsTemplate
{
    private const float RowHeight = 160;
    /// <summary>
    /// The row, the gap and the purchase button add up to it: 160 + 22 + 108 = 290.
    /// </summary>
    private const float Height = 290;
    private const float WordsSize = 40;
    private const float PriceSize = 46;

    public static SceneObject Build(out CalendarPlayButtonsView plainView, out CalendarPlayButtonsViewWithPay payView)
    {
        var plain = View(adWidth: 580, out var plainButtons, out _)
            .With(new CalendarPlayButtonsView { Buttons = plainButtons }, out plainView);
        // The ad button and the countdown button are both 460 wide because the second takes the
        // place of the first when the ads are spent.
        var paid = View(adWidth: 460, out var paidButtons, out var blink,
                Kit.Button(Tone.GoOn, null, out var pay, out var payLabel, textSize: 42).Tall(RowHeight),
                Kit.Button(Tone.Locked, null, out var limited, out var limitedLabel, textSize: 42).Sized(460, RowHeight))
            .With(new CalendarPlayButtonsViewWithPay
            {
                Buttons = paidButtons,
                PayButton = pay,
                PayButtonLabel = payLabel,
                AdsLimitedButton = limited,
                AdsLimitedButtonLabel = limitedLabel,
                BlinkImage = blink,
            }, out payView)
            .With(new SharedTextSize { Labels = [payLabel.Label, limitedLabel.Label] });
        return Ui.Node("Buttons", plain, paid).Sized(Kit.ContentWidth, Height);
    }

    /// <summary>
    /// The extra ways go between the free button and the ad button. UpdateView never shows those
    /// two together, so their widths need not fit side by side.
    /// </summary>
    private static SceneObject View(float adWidth, out CalendarPlayButtons buttons, out Image productIcon, params SceneObject[] otherWays)
    {
        SceneObject[] ways =
        [
            Kit.Button(Tone.GoOn, null, out var play, out var playLabel).Sized(580, RowHeight),
            .. otherWays,
            Kit.AdButton(null, out var adsPlay, out var adsPlayLabel, textSize: 54).Sized(adWidth, RowHeight),
        ];
        var product = Kit.PurchaseButton(ShopItemType.CalendarLevels, CalendarLevelsService.EventName, out var buy)
            .Sized(Kit.ContentWidth, 108)
            .Holding(Kit.Icon(Art.Calendar, 88, out productIcon).Pinned(Anchor.Left, 66, 5));

        // The words stand over the price in every language, so that a long one never leaves the price on a line of its own; they
        // hang from the price's line, to make way with it for the dots of a purchase under way.
        var words = Kit.Text(TextStyle.On(Tone.Booster, WordsSize), "calendar_unlock_all").Tall(WordsSize * Kit.LineHeight);
        words.Get<Label>().Wraps = false;
        var price = buy.LocalizedPriceLabel.Label;
        // Bottom alignment keeps the price low in its box and leaves the top to the words that are
        // hung there.
        price.Format = price.Format with { Size = PriceSize, VerticalAlign = TextVerticalAlign.Bottom };
        buy.LocalizedPriceLabel.Object.Stretched(new Insets(Left: 120, Right: 30))
            .Holding(words.StretchedWide().Anchored(Anchor.Top, y: 2));
        product.FindInTree<Slab>()!.Tone = Tone.Booster;
        buttons = new CalendarPlayButtons(play, playLabel, adsPlay, adsPlayLabel, buy);
        return Ui.Column(22, Ui.Row(24, ways).Tall(RowHeight), product).Inactive();
    }
}
