namespace Tarnwick.Engine;

/// <summary>The colours and sizes of a drop-down or a text field.</summary>
public sealed record FieldLook
{
    public static FieldLook Default { get; } = new();

    public Color Paper { get; init; } = Color.Hex(0xfffaf0);
    public Color Ink { get; init; } = Color.Hex(0x7a4a22);
    public Color Rim { get; init; } = Color.Hex(0xe2bf8c);

    /// <summary>Behind the chosen entry of a list.</summary>
    public Color Highlight { get; init; } = Color.Hex(0xffe0a8);

    public float FontSize { get; init; } = 40;
    public float RowHeight => FontSize * 2.2f;
    public float Padding => FontSize * 0.6f;

    internal Shape CreateBox() => new() { Fill = Paper, CornerRadius = Padding, StrokeColor = Rim, StrokeWidth = FontSize / 10 };

    internal Label CreateLabel(string text = "") => new(text, FontSize) { Color = Ink, Align = TextAlign.Left, Wraps = false };
}
