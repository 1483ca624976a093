/*
 * Builds the HUD of a calendar level: the panel with its limit, the bottom shelf, the restart
 * button, two plain limit displays and the intro banners. The public methods attach the HUD
 * elements and hand them the pieces they later fill or switch. Plate, Limit and Banner hold the
 * shared looks, so a change in one of them reaches each of its users.
 */
namespace Tarnwick.Game;

internal static class SingleLevelHudTemplates
{
    /// <summary>
    /// Used for the limit's own width and for the room the level name leaves beside it, 330 + 76 =
    /// 406, so the two stay in step.
    /// </summary>
    private const float LimitWidth = 330;
    private const float BannerInSeconds = 0.4f;
    private const float BannerOutSeconds = 0.2f;

    public static SceneObject Panel(HudLayout layout)
    {
        // Kept in a variable because the same shape is placed under the timer's label and given to
        // the panel, which fades its alpha.
        var blink = new Shape { CornerRadius = Shape.Pill, Fill = Tone.Danger.Light, FillEnd = Tone.Danger.Face };
        // Both plates and both limits are built on top of each other; the panel's Show switches on
        // one plate by difficulty and one limit by fail type. The texts get their content there
        // too.
        return Ui.Node("SingleLevelPanel",
                Plate(Tone.Neutral, Art.Calendar).As(out var normal),
                Plate(Tone.Danger, Art.Skull).As(out var hard),
                Kit.Text(TextStyle.Light(48) with { SideMargin = TextStyle.PieceMargin }, null, out var name)
                    .Stretched(new Insets(132, 20, LimitWidth + 76, 32)),
                Limit(Art.Stopwatch, Kit.Label(TextStyle.Light(60), out var time), Ui.Node(blink).Stretched()).As(out var timer),
                Limit(Art.Moves, Kit.Text(TextStyle.Light(50) with { SideMargin = TextStyle.PieceMargin }, null, out var movesLeft)).As(out var moves))
            .Placed(layout.SingleLevelPanel)
            .With(new SingleLevelPanelHudElement
            {
                LocalizedLevelNameLabel = name,
                NormalLevelRoot = normal,
                HardLevelRoot = hard,
                TimerRoot = timer,
                TimeLabel = time,
                TimerBlinkImage = blink,
                MovesRoot = moves,
                LocalizedMovesLeftCountLabel = movesLeft,
            })
            .SlidingFrom(Anchor.Top);
    }

    public static SceneObject BottomPanel(HudLayout layout) =>
        Ui.Node(new Shape { CornerRadius = 56, Fill = Palette.DropShadow }).Named("SingleLevelBottomPanel")
            .Placed(layout.SingleLevelBottomPanel).With(new SingleLevelBottomPanelHudElement()).SlidingFrom(Anchor.Bottom).AboveBanner();

    /// <summary>
    /// The small disc with the ad glyph tells that the restart is paid for with an ad.
    /// </summary>
    public static SceneObject Restart(HudLayout layout) =>
        Kit.IconButton(Tone.Bonus, Glyph.Restart, out _, layout.CornerButton.Size.X)
            .Holding(Kit.Disc(Tone.Neutral, 54, Kit.Icon(Glyph.Ad, 34)).Pinned(Anchor.BottomLeft, 4, 12))
            .Placed(layout.CornerButton).With(new RestartSingleLevelButtonHudElement()).SlidingFrom(Anchor.Top);

    /// <summary>
    /// This and MovesLeft stand in the panel's own place, so they are meant for a HUD that does not
    /// show the panel. The label is stretched over the bar, whose fill becomes ProgressImage.
    /// </summary>
    public static SceneObject Timer(HudLayout layout) =>
        Ui.Node("SingleLevelTimer", Kit.Bar(out var fill, 76, Art.OrangeBar, Kit.Label(TextStyle.Light(), out var time).Stretched()))
            .Placed(layout.SingleLevelPanel).With(new SingleLevelTimerHudElement { TimeLabel = time, ProgressImage = fill }).Fading();

    public static SceneObject MovesLeft(HudLayout layout) =>
        Ui.Node("SingleLevelMovesLeft", Kit.CounterPill(Art.Moves, out var count, out _))
            .Placed(layout.SingleLevelPanel).With(new SingleLevelMovesLeftHudElement { MovesLeftCountLabel = count }).Fading();

    public static SceneObject HardIntro() =>
        Banner(Tone.Danger, Art.Skull, out var skip, Kit.Text(TextStyle.On(Tone.Danger, 112), "calendar_intro_hard"))
            .With(new SingleLevelIntroHardHudElement { SkipButton = skip });

    /// <summary>
    /// The time label is left empty here, since the element writes the level's time into it at
    /// Show; its height is fixed at 124 beforehand.
    /// </summary>
    public static SceneObject TimerIntro() =>
        Banner(Tone.Bonus, Art.Stopwatch, out var skip,
                Kit.Text(TextStyle.On(Tone.Bonus, 60), "calendar_intro_timer"),
                Kit.Label(TextStyle.On(Tone.Bonus, 112), out var time).Tall(124))
            .With(new SingleLevelIntroTimerHudElement { SkipButton = skip, TimeLabel = time });

    private static SceneObject Plate(Tone tone, Sprite icon) =>
        Kit.Slab(tone, out _, Kit.Icon(icon, 100).Pinned(Anchor.Left, 74)).Stretched();

    /// <summary>
    /// The underlay is put in front of the label and icon in the child order, which keeps the
    /// timer's blink behind its digits.
    /// </summary>
    private static SceneObject Limit(Sprite icon, SceneObject label, params SceneObject[] underlay) =>
        Kit.Trough([.. underlay, label.Stretched(new Insets(Left: 58, Right: 20)), Kit.Icon(icon, 96).Pinned(Anchor.Left, 10)])
            .Sized(LimitWidth, 88).Anchored(Anchor.Right, -22, 6);

    /// <summary>
    /// The button sits on the stretched root, so the whole area takes the tap that skips the intro.
    /// Keyframes are pairs of time and value: in Show the band shrinks from 1.6 to 0.95 and settles
    /// at 1 by 0.3 s, while the sign stays at 0 until 0.1 s, overshoots to 1.15 and settles at 0.4
    /// s. Hide fades the whole group in 0.2 s as the band shrinks to 0.8.
    /// </summary>
    private static SceneObject Banner(Tone tone, Sprite picture, out Button skip, params SceneObject[] lines) =>
        Ui.Node("Intro",
                Kit.Cover(new Image { Color = Palette.Dim.WithAlpha(0.55f) }),
                Kit.Showcase(Kit.Icon(picture, 340)).Shifted(0, 270).As(out var sign),
                Kit.Slab(tone, out _, Ui.Column(0, lines)).Sized(900, 270).Shifted(0, -50).As(out var band))
            .Stretched()
            .With(new Button(), out skip)
            .With(new UiGroup(), out var group)
            .With(new Animator(
                new AnimationClip("Show", BannerInSeconds)
                    .Fade(group, (0, 0), (0.12f, 1))
                    .Scale(band.Rect, (0, 1.6f), (0.2f, 0.95f), (0.3f, 1))
                    .Scale(sign.Rect, (0, 0), (0.1f, 0), (0.3f, 1.15f), (BannerInSeconds, 1)),
                new AnimationClip("Hide", BannerOutSeconds)
                    .Fade(group, (0, 1), (BannerOutSeconds, 0))
                    .Scale(band.Rect, (0, 1), (BannerOutSeconds, 0.8f))));
}
