namespace Tarnwick.Engine;

/// <summary>Centred text in its object's xy plane, seen from minus z. It takes the tags of interface text.</summary>
public sealed class WorldText(string text = "", float size = 0.4f) : Renderer
{
    private (string Text, TextLook Look)? measured;
    private float inkWidth;

    public string Text { get; set; } = text;

    /// <summary>The font's size, in the object's units.</summary>
    public float Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    public TextLook Look { get; set; } = TextLook.Outlined(Color.Hex(0x1b1f4b));

    /// <summary>A wider text shrinks to this, its margins included.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Kept free on either side of the ink within <see cref="MaxWidth"/>, in ems of the size that the text is set at, so that a
    /// caption that shrinks to fit its button stays as clear of the button's ends as a shorter one.
    /// </summary>
    public float SideMargin { get; set; }

    /// <summary>Later characters keep their place but are not drawn.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The width of the text's letters and their outline, in ems.</summary>
    public float InkWidth
    {
        get
        {
            if (measured != (Text, Look))
                (measured, inkWidth) = ((Text, Look), TextLayout.AroundOrigin(Text, 1).Bounds.Width + 2 * (Look.OutlineWidth + Look.Thickening));
            return inkWidth;
        }
    }

    /// <summary>The size that the text is set at: its own, or less to keep its ink and margins within its widest.</summary>
    public float FittedSize => InkWidth > 0 ? MathF.Min(Size, MaxWidth / (InkWidth + 2 * SideMargin)) : Size;

    /// <summary>Blanks and inline pictures count, tags do not.</summary>
    public int CharacterCount => TextLayout.AroundOrigin(Text, Size).Letters.Length;
}
