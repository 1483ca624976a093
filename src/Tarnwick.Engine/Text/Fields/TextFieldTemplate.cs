/*
 * Nests the label and its caret in a clipped window, which cuts off the text that TextField slides
 * out of it.
 */
namespace Tarnwick.Engine;

/// <summary>Builds a text field.</summary>
public static class TextFieldTemplate
{
    public static SceneObject Build(float width, out TextField field, FieldLook? look = null)
    {
        look ??= FieldLook.Default;
        var label = look.CreateLabel();
        // Typed tags stay plain characters, as the caret's index counts them.
        label.Format = label.Format with { ReadsTags = false };
        // Applied twice, around the window and within it, which adds up to Padding.
        var margin = Insets.Symmetric(look.Padding / 2, 0);
        var caret = new Shape { Fill = look.Ink };
        var line = Ui.Node(label, Ui.Node(caret).Named("Caret").Sized(look.FontSize / 10, look.FontSize * 1.2f).Pinned(Anchor.Left));
        return Ui.Node(look.CreateBox(), Ui.Node("Window", line.Stretched(margin)).Stretched(margin).Clipped())
            .Named("TextField").Sized(width, look.RowHeight)
            .With(new TextField { Label = label, Caret = caret }, out field);
    }
}
