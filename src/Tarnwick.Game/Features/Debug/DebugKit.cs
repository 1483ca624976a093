namespace Tarnwick.Game;

/// <summary>The compact pieces of the developers' panels. Their texts are for the team, and are not translated.</summary>
internal static class DebugKit
{
    public const float Width = 980;
    public const float RowHeight = 92;
    public const float Spacing = 14;

    private const float Margin = 30;
    private const float TextSize = 36;

    /// <summary>Paper that hangs from the top of the screen, so that the lower rows of the board stay in sight.</summary>
    public static SceneObject Sheet(Tone tone, string title, out Button close, params IEnumerable<SceneObject> body)
    {
        var head = Ui.Row(Spacing,
            Kit.Slab(tone, out _, Text(TextStyle.On(tone, 46), title, out _)).Tall(RowHeight).Flexible(),
            Kit.IconButton(Tone.Danger, Glyph.Close, out close, 88));
        return Kit.Card(tone, [head.Wide(Width), .. body]).AsColumn(Spacing + 6).Padded(Margin).Wide(Width + 2 * Margin)
            .FitContent(width: false).Anchored(Anchor.Top, y: -44).BlockingTaps();
    }

    /// <summary>The button that opens a panel. It peeps in from the left edge, clear of the HUD.</summary>
    public static SceneObject Handle(Tone tone, Sprite icon, float fromTop, out Button open, out UiGroup group) =>
        Kit.Button(tone, out open, Kit.Icon(icon, 48).Anchored(Anchor.Right, -8)).Sized(92, 88)
            .Anchored(Anchor.TopLeft, -30, -fromTop).With(new UiGroup(), out group);

    public static SceneObject Button(Tone tone, string text, out Button button) => Button(tone, text, out button, out _);

    public static SceneObject Button(Tone tone, string text, out Button button, out Label label, float textSize = TextSize) =>
        Kit.Button(tone, out button, Text(TextStyle.On(tone, textSize), text, out label)).Sized(Width, RowHeight);

    /// <summary>A flat button whose picture is tinted to show what is chosen.</summary>
    public static SceneObject Chip(string text, out Button button, out Graphic image, out Label label, TextStyle? style = null)
    {
        image = new Shape { CornerRadius = 26, StrokeColor = Palette.Ink.WithAlpha(0.3f), StrokeWidth = 4 };
        return Kit.Tappable(Ui.Node(image, Text(style ?? TextStyle.Ink(30), text, out label)).Sized(Width, 80), out button);
    }

    /// <summary>A line of the sheet, shared evenly.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject> cells) =>
        Ui.Row(Spacing, [.. cells.Select(cell => cell.Flexible())]).Wide(Width);

    public static SceneObject Column(params IEnumerable<SceneObject> rows) => Ui.Column(Spacing, rows).Wide(Width);

    public static SceneObject Caption(string text) => Kit.Label(TextStyle.Ink(32), out _, text).Sized(Width, 48);

    private static SceneObject Text(TextStyle style, string text, out Label label) =>
        Kit.Label(style, out label, text).Stretched(Insets.Symmetric(8, 2));
}
