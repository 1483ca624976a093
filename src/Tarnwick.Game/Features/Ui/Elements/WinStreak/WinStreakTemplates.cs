/*
 * Builds the scene trees of the streak's HUD pieces in code and hands their parts to the HUD
 * elements that drive them. Each HUD piece takes its place from HudLayout; its parts are caught in
 * out variables as the tree is built and then passed to the element's properties. Dots, RewardTile
 * and ColdFlame are smaller pieces, sized by their caller, that CorePanel uses and that the rest
 * of the assembly can reach too.
 */
namespace Tarnwick.Game;

internal static class WinStreakTemplates
{
    /// <summary>
    /// The width that the dots and their gaps share, however many dots there are.
    /// </summary>
    private const float DotsWidth = 228;
    private const float DotGap = 3;
    private const float RewardSize = 92;
    private const float HintSize = 38;

    private static readonly Sprite DotFill = "decor/streak_dot";

    /// <summary>
    /// A spark grows from 0.4 of its size to the whole at 0.3 of its life, then shrinks to nothing:
    /// one that lives 0.8 s is largest at 0.24 s.
    /// </summary>
    private static readonly ParticleEffect Embers = new()
    {
        Rate = 16,
        Life = (0.4f, 0.8f),
        Shape = EmitterShape.Circle,
        Radius = (44, 58),
        Speed = (20, 50),
        Push = new Vector3(0, 50, 0),
        Look = ParticleLook.Spark,
        Size = (24, 42),
        SizeOverLife = new Curve((0, 0.4f), (0.3f, 1), (1, 0)),
        Colors = Particles.Golden,
    };

    /// <summary>
    /// Builds both looks, counting and waiting, under one root. Neither is switched off here, so
    /// the choice is left to the element that gets them as EnabledRoot and DisabledRoot.
    /// </summary>
    public static SceneObject CorePanel(HudLayout layout)
    {
        // One dot for each step up to the largest target, so that a single row serves the smaller
        // targets as well.
        var dotsCount = Shared<GameplayData>.Get().WinStreak.LargestTarget;
        var (panel, hint) = (layout.StreakPanel, layout.StreakHint);
        // A dot is 48 wide at most and shrinks when the row grows: 4 dots would get 228 / 4 - 3 =
        // 54 and stay at 48, while 5 get 228 / 5 - 3 = 42.6. From 76 dots on nothing would be left
        // for the dot itself.
        var counting = Ui.Node("Enabled",
            Kit.Trough().Sized(panel.Size.X - 20, 76),
            Kit.Icon(Art.Flame, 88).Pinned(Anchor.Left, 26, 4),
            Dots(dotsCount, MathF.Min(48, DotsWidth / dotsCount - DotGap), DotGap, out var dots).Shifted(-20, 0),
            Ui.Node("Reward",
                    Ui.Node("Embers").With(new ParticleEmitter(Embers) { PlaysOnEnable = false }, out var embers),
                    RewardTile(RewardSize).As(out var tile),
                    Kit.Icon(Art.StreakGold, RewardSize * 0.74f, out var icon).Shifted(0, 4),
                    Kit.Label(TextStyle.Light(40), out var amount).Sized(84, 52).Shifted(24, -26))
                .Pinned(Anchor.Right, -RewardSize / 2 + 4));
        // The hint reads at the size of the HUD's other small texts, in two lines where it must.
        var hintText = Kit.Text(TextStyle.Light(HintSize), "win_streak_hud_hint").Stretched(new Insets(96, 4, 28, 4));
        // The hint has its own place in the layout but hangs under the panel's root, so the shift
        // is the distance between the two centres.
        var waiting = Kit.Trough(ColdFlame(88).Pinned(Anchor.Left, 36, 4), hintText)
            .Named("Disabled")
            .Sized(hint.Size.X, hint.Size.Y)
            .Shifted(hint.Center.X - panel.Center.X, hint.Center.Y - panel.Center.Y);

        // The info disc is a sibling of both looks, so switching either of them off leaves it in
        // place.
        var root = Ui.Node("Root",
            counting.Stretched(),
            waiting,
            Kit.Disc(Tone.Neutral, 40, Kit.Icon(Glyph.Info, 28)).Pinned(Anchor.Left, 4, -32).As(out var info));
        return Ui.Node("WinStreakCorePanel", root.Stretched())
            .Placed(panel)
            .With(new Button(), out var button)
            .With(new WinStreakCorePanelHudElement
            {
                Root = root.Transform,
                EnabledRoot = counting,
                DisabledRoot = waiting,
                InfoPointRoot = info,
                ShowWinStreakScreenButton = button,
                StreakDots = dots,
                RewardBackground = tile.Transform,
                RewardIcon = icon,
                RewardAmountLabel = amount,
                BeforeLastEffects = [embers],
            })
            .Fading();
    }

    /// <summary>The vault and its amount.</summary>
    public static SceneObject[] Vault(HudLayout layout)
    {
        // The outer node holds the place in the layout, and this inner one is what the landing
        // animation scales and tilts. Empty and filled are siblings, so that the element can show
        // one without the other.
        var root = Ui.Node("Root",
            Kit.Icon(Art.GoldVault, 96).As(out var empty),
            Ui.Node("Filled",
                Ui.Node(new Image(Art.Glow) { Color = Palette.Gold }).Sized(170),
                Kit.Icon(Art.GoldVault, 96),
                Kit.Icon(Art.StreakGold, 56).Shifted(0, 2)).As(out var filled));
        var vault = Ui.Node("WinStreakVault", root).Placed(layout.StreakVault).With(
            new WinStreakVaultHudElement { RootTransform = root.Transform, EmptyStateRoot = empty, HasAnyResourceStateRoot = filled },
            out var element);
        // The vault has to be built first: the label needs its element to pass landings on to, and
        // its root as FlyTransform.
        var gold = Kit.Trough(Kit.Label(TextStyle.Golden(36), out var amount).Stretched()).Named("WinStreakGold")
            .Placed(layout.StreakGold)
            .With(new WinStreakResourceLabel { ResourceLabel = amount, FlyTransform = root.Transform, WinStreakVaultHudElement = element });
        return [vault.Fading(), gold.Fading()];
    }

    public static SceneObject Widget(HudLayout layout)
    {
        var bar = Kit.Bar(out var fill, 34, Art.OrangeBar).Wide(layout.StreakWidget.Size.X - 16).Pinned(Anchor.Bottom, 0, -24);
        // The whole bar and its fill are passed separately: the element hides the bar while the
        // streak is locked and sets the fill by the level.
        return WidgetTemplate.Tile(layout.StreakWidget, Tone.Neutral, Art.Flame, out var button, out _, out var title, reach: PlateReach.Rightwards)
            .Holding(bar)
            .With(new WinStreakWidgetHudElement { ProgressBar = bar, ProgressImage = fill, OpenButton = button, LocalizedTitleLabel = title })
            .SlidingFrom(Anchor.Left);
    }

    /// <summary>A row of empty dots, which closes up round those in use.</summary>
    public static SceneObject Dots(int count, float size, float gap, out WinStreakCoreHudPoint[] dots)
    {
        // The array makes each dot once. A lazy sequence would run again for the row, and the
        // caller would then hold other dots than those on the screen.
        dots = [.. Enumerable.Range(0, count).Select(_ => Dot(size))];
        return Ui.Row(gap, dots.Select(dot => dot.Object));
    }

    public static SceneObject RewardTile(float size) => Kit.Slab(Tone.Booster, out _).Sized(size);

    public static SceneObject ColdFlame(float size) => Ui.Node(new Image(Art.Flame) { Greyness = 1 }).Sized(size);

    /// <summary>
    /// The fill starts inactive, so a new dot is empty until its point turns FillImage on. At 1.08
    /// of the size it reaches a little over the rim.
    /// </summary>
    private static WinStreakCoreHudPoint Dot(float size) =>
        Ui.Node(
                new Shape { CornerRadius = Shape.Pill, Fill = Tone.Locked.Deep, FillEnd = Tone.Locked.Face },
                Kit.Icon(DotFill, size * 1.08f, out var fill).Inactive())
            .Sized(size)
            .Add(new WinStreakCoreHudPoint { FillImage = fill });
}
