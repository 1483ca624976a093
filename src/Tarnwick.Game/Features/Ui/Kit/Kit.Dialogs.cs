namespace Tarnwick.Game;

public static partial class Kit
{
    private const float ShowSeconds = 0.28f;
    private const float HideSeconds = 0.14f;

    /// <summary>The usual screen: a titled panel with a close button, whose body is a column.</summary>
    public static SceneObject Dialog(string title, out Button close, params IEnumerable<SceneObject> body) =>
        Screen(title, Panel(Ribbon(title, out _), out close, body));

    /// <summary>A canvas that dims what lies behind and stops taps. Its animator's clips "Show" and "Hide" pop the content in and out.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject> content)
    {
        var screen = Dimmed(name, out var group, Ui.Node("Content", content).Stretched().As(out var popping));
        return screen.With(new Animator(
            new AnimationClip("Show", ShowSeconds).Fade(group, (0, 0), (0.12f, 1)).Scale(popping.Rect, (0, 0.7f), (0.18f, 1.04f), (ShowSeconds, 1)),
            new AnimationClip("Hide", HideSeconds).Fade(group, (0, 1), (HideSeconds, 0)).Scale(popping.Rect, (0, 1), (HideSeconds, 0.85f))));
    }

    /// <summary>A <see cref="Screen"/> without an animator, for those that bring clips of their own.</summary>
    public static SceneObject Dimmed(string name, out UiGroup group, params IEnumerable<SceneObject> content) =>
        Ui.Screen(name, new Canvas(), [Cover(new Image { Color = Palette.Dim }).BlockingTaps(), .. content])
            .With(new UiGroup(), out group)
            .OnLayer(Layers.Ui);

    /// <summary>Paper in a frame under a ribbon, as tall as the column of its body.</summary>
    public static SceneObject Panel(SceneObject ribbon, params IEnumerable<SceneObject> body)
    {
        const float Lip = 20, Frame = 28, Head = 78;
        var tone = Tone.Neutral;
        var frame = new Shape { CornerRadius = 84, Fill = tone.Light, FillEnd = tone.Face, Shadow = new Shadow(tone.Lip, new Vector2(0, -Lip), 0) };
        var paper = new Shape { CornerRadius = 60, Fill = Palette.Paper, FillEnd = Palette.PaperEnd };
        return Ui.Column(34, [Ui.Node(paper).IgnoringLayout().Stretched(new Insets(Frame, Head, Frame, Frame)), .. body])
            .Padded(new Insets(0, Head + 56, 0, Frame + 46))
            .Wide(ContentWidth + 2 * (Frame + 32))
            .With(frame)
            .Holding(ribbon.IgnoringLayout().Pinned(Anchor.Top, 0, -4))
            .Named("Panel");
    }

    public static SceneObject Panel(SceneObject ribbon, out Button close, params IEnumerable<SceneObject> body) =>
        Panel(ribbon, body).Holding(CloseButton(out close).IgnoringLayout().Pinned(Anchor.TopRight, -40, -28));

    /// <summary>The backdrop's colours over the whole window, for views that hide the game.</summary>
    public static SceneObject Curtain() =>
        Cover(new Shape { IsRadial = true, Fill = BackdropLook.Default.Center, FillEnd = BackdropLook.Default.Edge }).Stretched(-400).BlockingTaps();

    /// <summary>Spreads a graphic over the whole window.</summary>
    public static SceneObject Cover(Graphic graphic)
    {
        graphic.CoversWindow = true;
        return Ui.Node(graphic).Stretched().Named("Cover");
    }
}
