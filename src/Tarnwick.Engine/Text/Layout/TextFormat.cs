namespace Tarnwick.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum TextVerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>All that decides where the letters of a text go, its box aside.</summary>
/// <param name="Size">The height of an em, in the units of the box.</param>
public readonly record struct TextFormat(float Size)
{
    public Font Font { get; init; } = Font.Bold;
    public TextAlign Align { get; init; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;
    /// <summary>Lines break at spaces and are made as even as their number allows, so that none ends with a word alone.</summary>
    public bool Wraps { get; init; } = true;

    /// <summary>
    /// A caption meant as one line: wherever shrinking, no further than its least size, keeps it to one line, it shrinks rather
    /// than wrap, even in a box that would hold two lines, and measured for a box that may grow it asks for one line's height.
    /// </summary>
    public bool ShrinksBeforeWrapping { get; init; }

    public bool ReadsTags { get; init; } = true;

    /// <summary>The size down to which a text shrinks to fit its box; 0 for one that never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>
    /// Kept free between the lines and the box's sides, in ems of the size that the text is set at, so that a text that fills its
    /// box, or shrinks to fit it, stays as clear of the rim of what it is written on as a shorter one.
    /// </summary>
    public float SideMargin { get; init; }

    /// <summary>Added after every letter, in ems.</summary>
    public float CharacterSpacing { get; init; }

    /// <summary>Added between lines, in ems.</summary>
    public float LineSpacing { get; init; }

    /// <summary>Added after every line break that the text itself holds, in ems.</summary>
    public float ParagraphSpacing { get; init; }

    /// <summary>Gives every letter a cell of this width, in ems, so that columns line up; 0 for natural widths.</summary>
    public float CellWidth { get; init; }
}
