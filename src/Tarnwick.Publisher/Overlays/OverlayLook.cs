namespace Tarnwick.Publisher;

/// <summary>The SDK's own look: flat, white and calm, so that a player can tell it from the game at a glance.</summary>
internal static class OverlayLook
{
    public const float CardWidth = 920;
    public const float ContentWidth = 792;

    /// <summary>No text is set smaller than the game's least size.</summary>
    public const float SmallestSize = 28;

    private const float ButtonHeight = 128;

    public static Color Ink => Color.Hex(0x20304a);
    public static Color SoftInk => Color.Hex(0x5a6b85);
    public static Color Accent => Color.Hex(0x0e9488);
    public static Color Mist => Color.Hex(0xe8eff5);
    public static Color Dim => Color.Hex(0x0b1226, 0.72f);

    public static Sprite Art(string name) => new($"publisher/{name}");

    public static string Say(string key, params ReadOnlySpan<string?> values) => Murrel.Texts.Get($"murrel_{key}", out _, values);

    /// <summary>A canvas without a camera, which answers taps even while the game has blocked its own input.</summary>
    public static SceneObject Layer(string name, int order, params IEnumerable<SceneObject> children) =>
        Ui.Node(name, children)
            .Sized(CanvasScaler.DefaultResolution.X, CanvasScaler.DefaultResolution.Y)
            .With(new CanvasScaler())
            .With(new Canvas { SortingOrder = short.MaxValue + order })
            .With(new Raycaster { IsAlwaysOn = true });

    public static SceneObject Modal(string name, Shape backdrop, out UiGroup group, params IEnumerable<SceneObject> children)
    {
        backdrop.CoversWindow = true;
        return Layer(name, order: 1, [Ui.Node(backdrop).Stretched().BlockingTaps(), .. children]).With(new UiGroup(), out group);
    }

    /// <summary>A white card as tall as its rows.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> rows) =>
        Ui.Column(28, rows)
            .Padded((CardWidth - ContentWidth) / 2)
            .Wide(CardWidth)
            .With(new Shape { CornerRadius = 56, Shadow = new Shadow(Color.Black.WithAlpha(0.3f), new Vector2(0, -16), 48) });

    public static SceneObject Text(string text, float size, Color color, out Label label, TextAlign align = TextAlign.Center) =>
        Ui.Node(new Label(text) { Color = color, Format = new TextFormat(size) { Align = align, ReadsTags = false } }, out label)
            .Wide(ContentWidth)
            .FitContent(width: false);

    public static SceneObject Title(string text) => Text(text, 60, Ink, out _);

    public static SceneObject Body(string text) => Text(text, 36, SoftInk, out _);

    /// <summary>The mark that says what is only pretended here.</summary>
    public static SceneObject Stamp(string text) =>
        Ui.Row(0, Text(text, 30, Color.Hex(0x7a4a00), out _).FitContent())
            .Padded(Insets.Symmetric(26, 10))
            .With(new Shape { CornerRadius = Shape.Pill, Fill = Color.Hex(0xffdf8a) });

    public static SceneObject MainButton(string text, out Button button) => Pill(Text(text, 44, Color.White, out _), Accent, out button);

    public static SceneObject QuietButton(string text, out Button button) => QuietButton(text, out button, out _);

    public static SceneObject QuietButton(string text, out Button button, out Label label) =>
        Pill(Text(text, 44, Ink, out label), Mist, out button);

    private static SceneObject Pill(SceneObject caption, Color fill, out Button button) =>
        Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = fill }, out var face, caption)
            .Sized(ContentWidth, ButtonHeight)
            .With<Button>(new FlatButton(face), out button);

    private sealed class FlatButton(Shape face) : Button
    {
        protected override void OnLateFrame()
        {
            face.Color = Color.White.Darker(IsPressed ? 0.16f : IsHovered ? 0.07f : 0);
            Transform.LocalScale = new Vector3(IsPressed ? 0.98f : 1);
        }
    }
}
