namespace Tarnwick.Engine;

/// <summary>Centred text in its object's xy plane, seen from minus z. It takes the tags of interface text.</summary>
public sealed class WorldText(string text = "", float size = 0.4f) : Renderer
{
    public string Text { get; set; } = text;

    /// <summary>The font's size, in the object's units.</summary>
    public float Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    public TextLook Look { get; set; } = TextLook.Outlined(Color.Hex(0x1b1f4b));

    /// <summary>A wider text shrinks to this.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Later characters keep their place but are not drawn.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Blanks and inline pictures count, tags do not.</summary>
    public int CharacterCount => TextLayout.AroundOrigin(Text, Size).Letters.Length;
}
