namespace Tarnwick.Game;

/// <summary>
/// The pieces that every screen and HUD element is built from; restyling the game means changing these. Each comes at a useful size
/// and is resized and placed with the words of <see cref="UiBuilder"/>. A <c>key</c> is a localization key; a null key leaves the
/// text to the code that gets the label.
/// </summary>
public static partial class Kit
{
    /// <summary>The room for content on a dialog's paper.</summary>
    public const float ContentWidth = 800;

    /// <summary>The height of a line of text, in ems.</summary>
    internal const float LineHeight = 1.35f;

    /// <summary>One line that the code writes, such as a number.</summary>
    public static SceneObject Label(TextStyle style, out Label label, string text = "") =>
        Ui.Node(style.CreateLabel(text), out label).Sized(ContentWidth, style.Size * LineHeight);

    /// <summary>One line in the player's language.</summary>
    public static SceneObject Text(TextStyle style, string? key, out LocalizedUiTextLabel label) =>
        Label(style, out _).With(new LocalizedUiTextLabel(key ?? LocalizationKeys.DontChange), out label);

    public static SceneObject Text(TextStyle style, string key) => Text(style, key, out _);

    /// <summary>A paragraph as tall as its text, in ink unless another style is given.</summary>
    public static SceneObject Caption(string? key, out LocalizedUiTextLabel label, TextStyle? style = null) =>
        Text(style ?? TextStyle.Ink(), key, out label).FitContent(width: false);

    public static SceneObject Caption(string key, TextStyle? style = null) => Caption(key, out _, style);
}
