/*
 * Builds the menu's start button, tier strip and level star as scene objects. Each method captures
 * the labels, images or layouts it creates and hands them to the HUD element it attaches, which
 * fills them when shown. Places and sizes come from the HudLayout passed in.
 */
namespace Tarnwick.Game;

internal static class MainMenuTemplate
{
    public static SceneObject StartButton(HudLayout layout)
    {
        // The word and the number read as one line: the row's gap parts them, and the button's face keeps them from its rim.
        var style = TextStyle.On(Tone.GoOn, 44) with { SideMargin = 0 };
        var level = Ui.Row(12,
            Kit.Text(style, null, out var word).FitContent(height: false),
            Kit.Label(style, out var number).FitContent(height: false));
        // Both lines are moved 70 sideways to leave room for the icon pinned at the left, and
        // their opposite vertical shifts, 36 and -56, keep them apart.
        return Kit.Button(Tone.GoOn, out _,
                Kit.Icon(Art.Play, 140, out var sign).Pinned(Anchor.Left, 116),
                Kit.Text(TextStyle.On(Tone.GoOn, 88), "menu_play").Sized(380, 124).Shifted(70, 36),
                level.Shifted(70, -56))
            .Named("StartButton")
            .Placed(layout.StartButton)
            .With(new MainMenuHudElement { StartButtonLabel = word, LevelLabel = number, BlinkImage = sign })
            .SlidingFrom(Anchor.Bottom)
            .AboveBanner();
    }

    /// <summary>
    /// The row starts empty; it is captured because the element instantiates its circles into the
    /// row's StackLayout.
    /// </summary>
    public static SceneObject Progress(HudLayout layout) =>
        Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Palette.Trough }, Ui.Row(-2).As(out var row))
            .Named("CoinTierStrip")
            .Placed(layout.MenuProgress)
            .With(new MainMenuProgressHudElement
            {
                LayoutParent = row.Get<StackLayout>(),
                TierCircleTemplate = new Template(CoinTierCircleTemplate.Build),
            })
            .Fading()
            .AboveBanner();

    /// <summary>
    /// The star takes its size from the width of its place in the layout.
    /// </summary>
    public static SceneObject Level(HudLayout layout) =>
        Kit.Icon(Art.Star, layout.MenuLevel.Size.X)
            .Holding(Kit.Label(TextStyle.Light(56), out var number).Sized(100, 76).Shifted(0, -8))
            .Placed(layout.MenuLevel)
            .With(new MainMenuLevelHudElement { LevelNumberLabel = number })
            .Fading();
}
