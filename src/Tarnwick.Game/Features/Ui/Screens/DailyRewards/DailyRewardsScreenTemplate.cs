/*
 * Builds the daily rewards dialog from DailyRewardsData: the timed gift on top, one row for each
 * reward below it, and the line for the track's reset. Alternatives such as the waiting and ready
 * pictures lie on the same spot, and DailyRewardsScreen and DailyRewardItemView switch between
 * them. AsAction gives the buttons and marks on the right a common place.
 */
namespace Tarnwick.Game;

internal static class DailyRewardsScreenTemplate
{
    private const float ActionWidth = 304;
    private const float ActionHeight = 104;
    private const float RowHeight = 132;

    public static SceneObject Build()
    {
        var data = Shared<DailyRewardsData>.Get();
        // ToList matters, because the rows are read twice, for the column and for RewardViews. A
        // lazy query would build a second set, and the screen would drive rows that are not on
        // display. Numbers shown to the player start at 1, while the indices start at 0.
        var rows = data.Rewards.Select((_, index) => Row(index + 1)).ToList();
        // The claim button and the time's trough share the action place, as only one shows at a
        // time. The trough is then cut from 104 to 84 in height.
        var gift = Kit.Card(Tone.Bonus,
            Ui.Node("Waiting", Kit.Icon(data.RewardByTime.Icon, 150).With(new UiGroup { Alpha = 0.55f }))
                .Pinned(Anchor.Left, 120).As(out var waiting),
            Ui.Node("Ready", Kit.Rays(230), Kit.Icon(data.RewardByTime.Icon, 170)).Pinned(Anchor.Left, 120).As(out var ready),
            Kit.Text(TextStyle.Ink(42), "daily_free_gift").Wide(240).Pinned(Anchor.Left, 350, 44),
            Kit.Label(TextStyle.On(Tone.Bonus, 76), out var amount).Wide(240).Pinned(Anchor.Left, 350, -32),
            AsAction(Kit.Button(Tone.GoOn, "booster_claim", out var claim)),
            AsAction(Kit.Trough(Kit.Text(TextStyle.Light(42) with { SideMargin = TextStyle.PieceMargin }, null, out var time)
                .Stretched(Insets.Symmetric(12, 0)))).Tall(84));

        // The clock and its time are one line, which a language's longer units shrink to keep.
        time.Label.ShrinksBeforeWrapping = true;
        // The gift's countdown gets no key and shows a bare time, while the reset line passes one
        // and sets the time into a sentence.
        return Kit.Dialog(title: "daily_title", out var close,
                gift.Sized(Kit.ContentWidth, 220),
                Kit.Caption("daily_track_hint", TextStyle.Ink(40)),
                Ui.Column(14, rows),
                Kit.Text(TextStyle.Ink(44), null, out var reset))
            .With(new DailyRewardsScreen
            {
                CloseButton = close,
                ClaimButton = claim,
                RewardLabel = amount,
                LocalizedTimeLabel = new CountdownLabel(time),
                ClaimNotView = waiting,
                UnClaimNotView = ready,
                RewardViews = [.. rows.Select(row => row.Get<DailyRewardItemView>())],
                LocalizedResetTimerLabel = new CountdownLabel(reset, LocalizationKeys.DailyReset),
            });
    }

    /// <summary>
    /// Lock, done mark, ad button and waiting button are stacked in one place, and
    /// DailyRewardItemView.UpdateView leaves one of them visible. The two backs are stacked in the
    /// same way, for a claimed and an unclaimed reward.
    /// </summary>
    private static SceneObject Row(int number) =>
        Ui.Node("DailyReward",
                Back(Palette.PaperWell, Tone.Neutral, number).As(out var open),
                Back(Tone.GoOn.Light.WithAlpha(0.4f), Tone.GoOn, number).As(out var claimed),
                Kit.Icon(null, 112, out var icon).Pinned(Anchor.Left, 190),
                // A longer unit of time, as "30 Min.", shrinks to keep clear of the icon before it.
                Kit.Text(TextStyle.Light(58) with { SideMargin = TextStyle.PieceMargin }, null, out var amount).Wide(210).Pinned(Anchor.Left, 370),
                AsAction(Ui.Node("Lock", Kit.Icon(Art.Lock, 84))).As(out var padlock),
                AsAction(Ui.Node("Done", Kit.Icon(Art.Done, 92))).As(out var done),
                AsAction(Kit.AdButton(LocalizationKeys.Free, out var watch, out _, textSize: 52)),
                AsAction(Kit.Button(Tone.Locked, null, out var wait, out var time, textSize: 40)))
            .Sized(Kit.ContentWidth, RowHeight)
            .With(new DailyRewardItemView
            {
                IconImage = icon,
                LocalizedRewardLabel = amount,
                LockView = padlock,
                ClaimView = done,
                AdsButton = watch,
                WaitingAdsButton = wait,
                WaitingAdsLabel = new CountdownLabel(time),
                ClaimNotView = claimed,
                UnClaimNotView = open,
            });

    /// <summary>
    /// Each back carries its own disc with the number, so the number stays when the backs are
    /// swapped and only its tone changes.
    /// </summary>
    private static SceneObject Back(Color colour, Tone tone, int number) =>
        Ui.Node(new Shape { CornerRadius = 36, Fill = colour },
            Kit.Disc(tone, 72, Kit.Label(TextStyle.OnDisc(tone, 42), out _, $"{number}").Stretched()).Pinned(Anchor.Left, 64)).Stretched();

    /// <summary>
    /// The offset is -304 / 2 - 22 = -174, measured to the piece's middle, which leaves 22 free at
    /// the right edge. A size set after this call, as for the gift's trough, replaces the one given
    /// here.
    /// </summary>
    private static SceneObject AsAction(SceneObject piece) =>
        piece.Sized(ActionWidth, ActionHeight).Pinned(Anchor.Right, -ActionWidth / 2 - 22);
}
