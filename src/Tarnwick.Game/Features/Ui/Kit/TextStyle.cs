namespace Tarnwick.Game;

/// <summary>The size and dress of a text. It shrinks to fit its box, but never below what can be read.</summary>
public sealed record TextStyle(float Size, Color Color, TextLook Look)
{
    public const float SmallestSize = 28;

    /// <summary>
    /// What a text on a piece keeps free on either side, in ems, besides its outline: a caption that fills its button or plate, or
    /// shrinks to fit it, stays as clear of the rim as a short one.
    /// </summary>
    public const float PieceMargin = 0.3f;

    /// <summary>Kept free on either side of the lines, in ems.</summary>
    public float SideMargin { get; init; }

    /// <summary>On dialog paper.</summary>
    public static TextStyle Ink(float size = 48) => new(size, Palette.Ink, TextLook.Plain);

    /// <summary>On the backdrop, the board or a dimmed screen.</summary>
    public static TextStyle Light(float size = 48) => new(size, Color.White, TextLook.Outlined(Palette.Outline));

    /// <summary>On a piece of that tone.</summary>
    public static TextStyle On(Tone tone, float size = 48) => new(size, Color.White, TextLook.Outlined(tone.Deep)) { SideMargin = PieceMargin };

    /// <summary>A number on a disc of that tone. It fills its disc by design, so it keeps no margin.</summary>
    public static TextStyle OnDisc(Tone tone, float size) => On(tone, size) with { SideMargin = 0 };

    /// <summary>Headlines that celebrate.</summary>
    public static TextStyle Golden(float size = 96) => new(size, Palette.Gold, TextLook.Outlined(Palette.Outline, drop: 0.07f));

    public Label CreateLabel(string text = "") =>
        new(text, Size) { Color = Color, Look = Look, MinFontSize = MathF.Min(Size, SmallestSize), SideMargin = SideMargin };
}
