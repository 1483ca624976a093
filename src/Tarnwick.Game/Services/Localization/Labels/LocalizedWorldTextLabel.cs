namespace Tarnwick.Game;

/// <summary>Localizes a text on the board. Such a text has one typeface and no spacings, so only its look follows the language.</summary>
public sealed class LocalizedWorldTextLabel(string localizationKey = LocalizationKeys.DontChange)
    : TextLocalizer<WorldText>(localizationKey)
{
    protected override void SetText(string text) => Label.Text = text;

    protected override void SetFont(Font font, FontAttributesData attributes) => Label.Look = attributes.Material;
}
