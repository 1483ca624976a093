namespace Tarnwick.Engine;

/// <summary>One character or inline picture of a laid-out text.</summary>
public record struct Letter
{
    /// <summary>The side of an inline picture, in ems.</summary>
    public const float SpriteSize = 1.15f;

    /// <summary>The code point that stands for an inline picture.</summary>
    internal const int Picture = 0xFFFC;

    public int CodePoint { get; init; }
    public ushort Glyph { get; init; }

    /// <summary>The index among the <see cref="InlineSprites"/>, for a picture.</summary>
    public int? SpriteIndex { get; init; }

    /// <summary>The colour that a tag gave it, in place of the text's own.</summary>
    public Color? Color { get; init; }

    /// <summary>The height of its em, after shrinking.</summary>
    public float Size { get; internal set; }

    public float Width { get; internal set; }

    /// <summary>The middle of a picture or of a capital standing here, y up: the point about which effects turn and scale it.</summary>
    public Vector2 Center { get; internal set; }

    public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\u00a0';

    /// <summary>A space at which no line may break: after a word bound to the next, or inside a term or a coloured phrase.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>The size that the text asks for, before shrinking.</summary>
    internal float AskedSize { get; init; }

    /// <summary>The gap to the letter before it on the same line, before shrinking.</summary>
    internal float Gap { get; set; }

    /// <summary>Its width before shrinking.</summary>
    internal float AskedWidth { get; set; }

    /// <summary>The width of the cell in which it is centred, before shrinking.</summary>
    internal float Cell { get; set; }
}
