/*
 * Builds the object tree of the coin race's dialog and hands its working parts to a
 * TournamentScreen. Build makes both bodies, the offer with its start buttons and the progress
 * track, and gives the screen a root for each. The helpers return a piece of the tree and pass
 * back, through out parameters, the parts that change at run time. The lanes are not made here:
 * the screen gets their two builders and an empty container, so the track's size and the prizes'
 * places have to agree with LaneTemplate.Height and Spacing.
 */
namespace Tarnwick.Game;

/// <summary>The race's dialog, whose body is the offer or the lanes, and the page of rules that covers it.</summary>
internal static class TournamentScreenTemplate
{
    /// <summary>
    /// The four Rivals and the player, as StartingLine draws them. The number only sizes the track,
    /// so it has to change together with Rivals.
    /// </summary>
    private const int Lanes = 5;
    private const float Spacing = 18;
    private const float ChestSize = 140;

    private static readonly Sprite[] Rivals = [Art.AvatarBear, Art.AvatarFox, Art.AvatarFrog, Art.AvatarOwl];
    /// <summary>
    /// The index is the place counted from zero, so the royal chest is the first prize. Medals is
    /// read with the same index and needs at least as many entries.
    /// </summary>
    private static readonly Sprite[] Chests = [Art.ChestRoyal, Art.ChestRed, Art.ChestBlue];
    private static readonly Sprite[] Medals = [Art.Medal1, Art.Medal2, Art.Medal3];

    public static SceneObject Build()
    {
        var offer = Ui.Column(40,
            StartingLine(),
            Timer(out var duration),
            Kit.Button(Tone.GoOn, null, out var start, out var startCaption),
            Kit.AdButton(LocalizationKeys.EventStart, out var startForAd));

        // The lambda below fills this by place. Spreading the lazy Select into a collection runs
        // it at once, so the entries are set before the screen takes the array.
        var points = new RewardsPoint[Chests.Length];
        // The height has a gap between lanes but none after the last: 5 * (Height + 18) - 18 is
        // five lanes and four gaps.
        var track = Ui.Node("Track",
                Ui.Node("Lanes").Stretched().As(out var lanes),
                Ui.Node("Prizes", [.. Chests.Select((chest, place) => Prize(chest, place, out points[place]))]).Stretched(),
                Claim(out var claim, out var prize, out var placeLabel).As(out var claimRoot))
            .Sized(Kit.ContentWidth, Lanes * (LaneTemplate.Height + Spacing) - Spacing);
        // The time left keeps to the left, since the first chest's bubble opens above it on the right.
        var progress = Ui.Column(28, Ui.Node("TimeLeft", Timer(out var timeLeft).Anchored(Anchor.Left, 44)).Sized(Kit.ContentWidth, 72), track);

        // The info button ignores the layout, so it sits on the panel's corner without taking a
        // row from the banner and the two bodies.
        var panel = Kit.Panel(Kit.Ribbon("coin_race_title", out _), out var close, Banner(out var stateText), offer, progress)
            .Holding(Kit.IconButton(Tone.Booster, Glyph.Info, out var info, 104).IgnoringLayout().Pinned(Anchor.TopLeft, 40, -28));

        // The lane builders go in as methods, not as built lanes, so the screen can make them when
        // it needs them. It gets the same Spacing that places the prizes, which keeps chests and
        // lanes level.
        return Kit.Screen("TournamentScreen", panel, Rules(out var rules, out var closeRules)).With(new TournamentScreen
        {
            CloseButton = close,
            InfoButton = info,
            InfoCloseButton = closeRules,
            InfoCanvas = rules,
            LocalizedRaceStateTextLabel = stateText,
            WaitingRoot = offer,
            StartButton = start,
            StartAdsButton = startForAd,
            LocalizedDurationLabel = duration,
            WaitingTimerLabel = startCaption,
            ProgressRoot = progress,
            LocalizedProgressTimerLabel = timeLeft,
            RewardViews = points,
            ContentRoot = lanes,
            BotItemViewTemplate = LaneTemplate.BuildBot,
            PlayerItemViewTemplate = LaneTemplate.BuildPlayer,
            BotAvatars = Rivals,
            Spacing = Spacing,
            ClaimRoot = claimRoot.Rect,
            ClaimRewardButton = claim,
            PlaceIcon = prize,
            PlaceLabel = placeLabel,
            PlaceSprites = Chests,
        });
    }

    // Dark, so that the bright green of the target level can be read. Its text is written on it as on a piece, one line as in
    // English, and a long one, such as the German prize won, shrinks to keep clear of its rounded ends.
    private static SceneObject Banner(out LocalizedUiTextLabel text)
    {
        // Serves as both the corner radius and the text's side inset, so the text starts where the
        // curve ends.
        const float Corner = 36;
        var banner = Ui.Node(new Shape { CornerRadius = Corner, Fill = Tone.Neutral.Lip, FillEnd = Tone.Neutral.Deep },
                Kit.Text(TextStyle.Light(48) with { SideMargin = TextStyle.PieceMargin }, null, out text).Stretched(Insets.Symmetric(Corner, 8)))
            .Sized(Kit.ContentWidth, 120);
        text.Label.ShrinksBeforeWrapping = true;
        return banner;
    }

    /// <summary>
    /// Used twice, for the duration in the offer and for the time left above the track. It has no
    /// text of its own, since the label goes out to the screen. The left inset keeps the time clear
    /// of the stopwatch.
    /// </summary>
    private static SceneObject Timer(out LocalizedUiTextLabel time) =>
        Kit.Trough(
                Kit.Text(TextStyle.Light(46) with { SideMargin = TextStyle.PieceMargin }, null, out time)
                    .Stretched(new Insets(Left: 96, Right: 22)),
                Kit.Icon(Art.Stopwatch, 100).Pinned(Anchor.Left, 6, 4))
            .Wide(380);

    /// <summary>
    /// Splits Rivals in two so that the larger player's picture stands in the middle: bear, fox,
    /// player, frog, owl.
    /// </summary>
    private static SceneObject StartingLine() =>
        Ui.Column(20,
            Ui.Gap(50),
            Kit.Showcase(Kit.Icon(Art.Trophy, 300).Holding(Kit.Sparkles(190))),
            Ui.Row(12, [.. Rivals[..2].Select(Rival), Kit.Icon(Art.AvatarPlayer, 180), .. Rivals[2..].Select(Rival)]));

    private static SceneObject Rival(Sprite avatar) => Kit.Icon(avatar, 132);

    /// <summary>
    /// Sets the chest level with the middle of its lane: half a lane down, then a lane and a gap
    /// for each place. If a lane were 100 high, places 0, 1 and 2 would stand at -50, -168 and
    /// -286.
    /// </summary>
    private static SceneObject Prize(Sprite chest, int place, out RewardsPoint point) =>
        RewardsPointTemplate.Build(Kit.Icon(chest, ChestSize).Holding(Medal(place)), out point)
            .Pinned(Anchor.TopRight, -LaneTemplate.PrizeRoom / 2 - 8, -LaneTemplate.Height / 2 - place * (LaneTemplate.Height + Spacing));

    private static SceneObject Medal(int place) => Kit.Icon(Medals[place], 76).Pinned(Anchor.BottomRight, -20, 24);

    // It covers the player's lane up to the place of the chest, where the marker comes to rest.
    private static SceneObject Claim(out Button button, out Image prize, out Label place) =>
        Kit.Card(Tone.Bonus,
                Kit.Icon(null, ChestSize, out prize).Anchored(Anchor.Left, 30)
                    .Holding(Kit.Badge(out place, Tone.Booster, 68).Pinned(Anchor.BottomRight, -12, 28)),
                Kit.Button(Tone.GoOn, "coin_race_claim", out button).Sized(400, 124).Anchored(Anchor.Right, -28))
            .Sized(Kit.ContentWidth - LaneTemplate.PrizeRoom, LaneTemplate.Height).Anchored(Anchor.Top, -LaneTemplate.PrizeRoom / 2)
            .Inactive();

    /// <summary>
    /// Starts with alpha 0 and without blocking taps, so the page is in the tree but unseen, and
    /// the dialog beneath stays usable until the group is changed. The cover reaches 400 past the
    /// edges.
    /// </summary>
    private static SceneObject Rules(out UiGroup group, out Button close) =>
        Ui.Node("Rules",
                Kit.Cover(new Image { Color = Palette.Dim }).Stretched(-400).BlockingTaps(),
                Kit.Panel(Kit.Ribbon("coin_race_rules_title", out _, Tone.Booster),
                    Rule(Art.Star, "coin_race_rule_levels"),
                    Rule(Art.Flag, "coin_race_rule_finish"),
                    Rule(Art.ChestRoyal, "coin_race_rule_prizes"),
                    Kit.Button(Tone.GoOn, "coin_race_rules_close", out close)))
            .Stretched()
            .With(new UiGroup { Alpha = 0, BlocksTaps = false }, out group);

    private static SceneObject Rule(Sprite picture, string key)
    {
        // The picture starts at 30 and is 140 wide, so it ends at 170, and the inset of 200 leaves
        // a gap of 30 before the text.
        var text = Kit.Text(TextStyle.Ink(44), key, out var label).Stretched(new Insets(200, 12, 24, 12));
        label.Label.Align = TextAlign.Left;
        return Kit.Well(Kit.Icon(picture, 140).Anchored(Anchor.Left, 30), text);
    }
}
