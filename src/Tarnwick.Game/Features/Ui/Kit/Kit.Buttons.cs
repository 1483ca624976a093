namespace Tarnwick.Game;

public static partial class Kit
{
    private const float ButtonHeight = 150;

    /// <summary>
    /// The room between a caption and its button's sides: a second line comes near the face's rounded corners, and keeps clear of
    /// them.
    /// </summary>
    private const float CaptionInset = 30;

    public static SceneObject Button(Tone tone, string? key, out Button button, Sprite? icon = null) => Button(tone, key, out button, out _, icon);

    /// <summary>A button with a caption, which shrinks to whatever size the button is given.</summary>
    public static SceneObject Button(Tone tone, string? key, out Button button, out LocalizedUiTextLabel label, Sprite? icon = null, float textSize = 60) =>
        icon is null
            ? Button(tone, out button, Text(TextStyle.On(tone, textSize), key, out label).Stretched(Insets.Symmetric(CaptionInset, 4)))
            : Button(tone, key, Ui.Picture(icon, textSize * 1.4f), out button, out label, textSize);

    /// <summary>
    /// A button with a picture before its caption. The caption has only the room beside the picture, and shrinks or wraps within it,
    /// so that it never runs under the picture in any language. A picture that is hidden gives the caption its room.
    /// </summary>
    public static SceneObject Button(Tone tone, string? key, SceneObject icon, out Button button, out LocalizedUiTextLabel label,
        float textSize = 60)
    {
        // The gap and the caption's own margin are wider than its outline, so that even a caption that fills its room stays clear of
        // the picture.
        var caption = Text(TextStyle.On(tone, textSize), key, out label).Tall(textSize * 2).Flexible();
        return Button(tone, out button, Ui.Row(textSize * 0.1f, icon, caption).Stretched(Insets.Symmetric(26, 0)));
    }

    /// <summary>Buttons side by side, offered as one set of choices: their captions shrink together, as far as the longest must.</summary>
    public static SceneObject ButtonRow(float gap, params SceneObject[] buttons) =>
        Ui.Row(gap, buttons).With(new SharedTextSize { Labels = [.. buttons.SelectMany(button => button.FindAllInTree<Label>())] });

    /// <summary>A button that carries anything on its face.</summary>
    public static SceneObject Button(Tone tone, out Button button, params IEnumerable<SceneObject> content) =>
        Pressable(tone, button = new Button(), content).Sized(520, ButtonHeight);

    public static SceneObject IconButton(Tone tone, Sprite icon, out Button button, float size = 120) =>
        Button(tone, out button, Ui.Picture(icon, size * 0.64f)).Sized(size, size * 1.06f).Named(icon.Name);

    public static SceneObject CloseButton(out Button button) => IconButton(Tone.Danger, Glyph.Close, out button, 104);

    /// <summary>A sign that is struck through while the thing it stands for is off.</summary>
    /// <param name="isOnMeansOff">For switches that are named for what they mute.</param>
    public static SceneObject Toggle(Sprite icon, out Toggle toggle, bool isOnMeansOff = false, float size = 160) =>
        Pressable(Tone.GoOn, toggle = new Toggle(), [Ui.Picture(icon, size * 0.62f), Ui.Picture(Glyph.Slash, size * 0.72f).As(out var slash)])
            .Sized(size, size * 1.06f)
            .With(new ToggleLook { Slash = slash, IsOnMeansOff = isOnMeansOff });

    /// <summary>Makes a picture or a card answer the pointer like a button, without a button's face.</summary>
    public static SceneObject Tappable(SceneObject content, out Button button) =>
        Ui.Node("Tappable").Sized(content.Rect.Width, content.Rect.Height)
            .Holding(Ui.Node("Body", content.Stretched()).Stretched().As(out var body))
            .With(new Button(), out button)
            .With(new PressLook { Body = body.Rect });

    private static SceneObject Pressable(Tone tone, Control control, IEnumerable<SceneObject> content) =>
        Ui.Node(control.GetType().Name, Slab(tone, out var slab, content).Stretched().With(new UiGroup(), out var group))
            .With(control)
            .With(new PressLook { Body = slab.Rect, Slab = slab, Group = group });
}
