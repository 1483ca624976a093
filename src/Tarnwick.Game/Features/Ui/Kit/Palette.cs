namespace Tarnwick.Game;

/// <summary>The interface's colours that are not a <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Paper = Color.Hex(0xfffaf0);
    public static readonly Color PaperEnd = Color.Hex(0xffeccb);

    /// <summary>Hollows in the paper, where pills and cards lie.</summary>
    public static readonly Color PaperWell = Color.Hex(0xf1d9b0);

    public static readonly Color Ink = Color.Hex(0x7a4a22);
    public static readonly Color Outline = Color.Hex(0x1b1f4b);
    public static readonly Color Gold = Color.Hex(0xffd23f);

    /// <summary>Hollows in the backdrop, where counters and bars lie.</summary>
    public static readonly Color Trough = Color.Hex(0x161a48, 0.82f);

    public static readonly Color Dim = Color.Hex(0x0d1033, 0.78f);
    public static readonly Color DropShadow = Color.Hex(0x0d1033, 0.35f);
}
