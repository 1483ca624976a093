/*
 * Writes the localized text to the label and merges the language font's look and spacings into the
 * label's existing format, keeping the rest of that format.
 */
namespace Tarnwick.Game;

/// <summary>Localizes a label on a canvas.</summary>
public sealed class LocalizedUiTextLabel(string localizationKey = LocalizationKeys.DontChange) : TextLocalizer<Label>(localizationKey)
{
    private const float NoSpacing = 1e-5f;

    protected override void SetText(string text) => Label.Text = text;

    protected override void SetFont(Font font, FontAttributesData attributes)
    {
        var format = Label.Format;
        Label.Look = attributes.Material;
        Label.Format = format with
        {
            Font = font,
            CharacterSpacing = IsDontChangeCharacterSpacing ? format.CharacterSpacing : attributes.CharacterSpacing,
            ParagraphSpacing = MathF.Abs(format.ParagraphSpacing) < NoSpacing ? format.ParagraphSpacing : attributes.ParagraphSpacing,
        };
    }
}
