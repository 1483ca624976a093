using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>Sets a text in a box: tags, line breaks, shrinking and alignment. Using it again makes no garbage.</summary>
public sealed partial class TextLayout
{
    private const int ShrinkSteps = 7;

    /// <summary>How small, against the wrapped size, a text may shrink to keep one line rather than leave a word alone.</summary>
    private const float OneLineShare = 0.75f;

    /// <summary>A box that was sized from a measurement must hold the text in spite of rounding.</summary>
    private const float Tolerance = 0.01f;

    private readonly MarkupReader markup = new();
    private readonly List<Letter> letters = [];
    private TextFormat format;
    private LineConventions lineConventions = LineConventions.None;
    private bool keepsMargin = true;

    /// <summary>Every character that is no tag, blanks included, as last arranged.</summary>
    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The block that the lines fill, as last arranged.</summary>
    public Rect Bounds { get; private set; }

    public Font Font => format.Font;

    public int LineCount { get; private set; }

    /// <summary>The size at which the text was last arranged: the format's, or less if it had to shrink.</summary>
    public float FittedSize { get; private set; }

    /// <summary>The text sticks out of its box, or a word had to be cut in two, even after shrinking.</summary>
    public bool Overflows { get; private set; }

    /// <summary>A text that has no box: unwrapped, and centred on the origin.</summary>
    public static TextLayout AroundOrigin(string text, float size)
    {
        var layout = new TextLayout();
        layout.Read(text, new TextFormat(size) { Wraps = false });
        layout.Arrange(default);
        return layout;
    }

    /// <summary>Takes a new text, to be measured or arranged.</summary>
    public void Read(ReadOnlySpan<char> text, in TextFormat textFormat)
    {
        (format, lineConventions) = (textFormat, GameEngine.IsRunningHere ? GameEngine.Current.Language.Lines : LineConventions.None);
        markup.Read(text, format, letters);
        var all = CollectionsMarshal.AsSpan(letters);
        for (var index = 0; index < all.Length; index++)
        {
            ref var letter = ref all[index];
            var width = letter.SpriteIndex is null ? format.Font.Advance(letter.Glyph) : Letter.SpriteSize;
            letter.AskedWidth = letter.CodePoint == '\n' ? 0 : width * letter.AskedSize;
            letter.Cell = format.CellWidth > 0 ? format.CellWidth * letter.AskedSize : letter.AskedWidth;
            letter.Gap = index == 0 ? 0 : (format.CharacterSpacing + Kerning(all[index - 1], letter)) * letter.AskedSize;
        }

        lineConventions.Bound.Bind(all);
        HoldColouredPhrases(all);
    }

    /// <summary>The room that the text takes at its full size, its side margins included, when its box may be this wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        keepsMargin = true;
        var block = BreakLines(Inner(width));
        if (format.ShrinksBeforeWrapping && LeastScale < 1 && BreakLines(float.PositiveInfinity) is var line && line.Size.Y < block.Size.Y
            && line.Size.X <= Inner(width / LeastScale) + Tolerance)
            block = block with { Size = new Vector2(block.Size.X, line.Size.Y) };

        return block.Size + new Vector2(2 * Margin, 0);
    }

    /// <summary>Gives every letter its place in a box.</summary>
    public void Arrange(Rect box)
    {
        // A text that cannot keep its margins even at its least size gives them up rather than stick out of its box, or shrink
        // further to keep a word whole.
        keepsMargin = true;
        var scale = FindScale(box.Size);
        if (Margin > 0 && (scale < LeastScale - Tolerance || !Holds(box.Size / scale, BreakLines(Inner(box.Width / scale)))))
        {
            keepsMargin = false;
            scale = FindScale(box.Size);
        }

        var block = Wrap(Inner(box.Width / scale));
        var size = block.Size * scale;
        var top = box.Max.Y - (box.Height - size.Y) * Share((int)format.VerticalAlign);
        var (inner, margin) = (box.Width - 2 * Margin * scale, Margin * scale);
        foreach (var line in lines)
        {
            var left = box.X + margin + (inner - line.Width * scale) * Share((int)format.Align);
            Place(line, new Vector2(left, top - line.Baseline * scale), scale);
        }

        Bounds = new Rect(box.X + margin + (inner - size.X) * Share((int)format.Align), top - size.Y, size.X, size.Y);
        (LineCount, FittedSize, Overflows) = (lines.Count, format.Size * scale, !Holds(box.Size / scale, block));
    }

    /// <summary>How much of the spare room lies before the text, for an alignment's three values.</summary>
    private static float Share(int alignment) => alignment / 2f;

    private float Kerning(in Letter left, in Letter right) =>
        format.CellWidth > 0 || left.SpriteIndex is not null || right.SpriteIndex is not null
            ? 0
            : format.Font.Kerning(left.Glyph, right.Glyph);

    // A text that must shrink anyway reads better as one smaller line than wrapped round a word left alone, such as "x2" under
    // "Get": it keeps to one line unless that line would be much the smaller.
    private float FindScale(Vector2 room)
    {
        // A word is never cut in two: one wider than the box, its margins kept, shrinks the text until it fits, below its least size
        // or in a text that never shrinks, and the size check names it if that is too small.
        var whole = format.Wraps && room.X > 0 && WidestWord() + 2 * Margin is var widest && widest > room.X + Tolerance ? room.X / widest : 1;
        // A caption meant as one line keeps to it wherever its least size allows, even where its box would hold two lines.
        if (format.ShrinksBeforeWrapping && format.Wraps && LeastScale < 1 && BreakLines(float.PositiveInfinity) is var line
            && !Holds(room, line) && Holds(room / LeastScale, line))
            return LargestScale(room, isOneLine: true);

        if (format.MinSize <= 0 || format.MinSize >= format.Size || Holds(room, BreakLines(Inner(room.X))))
            return whole;

        var wrapped = MathF.Min(LargestScale(room, isOneLine: false), whole);
        if (!format.Wraps || !LeavesWordAlone(Wrap(Inner(room.X / wrapped))))
            return wrapped;

        var oneLine = LargestScale(room, isOneLine: true);
        return oneLine >= wrapped * OneLineShare && Holds(room / oneLine, BreakLines(float.PositiveInfinity)) ? oneLine : wrapped;
    }

    /// <summary>The largest scale, down to the least size, at which the text holds.</summary>
    private float LargestScale(Vector2 room, bool isOneLine)
    {
        var (fitting, tooLarge) = (format.MinSize / format.Size, 1f);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var scale = (fitting + tooLarge) / 2;
            var block = BreakLines(isOneLine ? float.PositiveInfinity : Inner(room.X / scale));
            (fitting, tooLarge) = Holds(room / scale, block) ? (scale, tooLarge) : (fitting, scale);
        }

        return fitting;
    }

    // A line is taller than its letters, and that air may stick out: a box one em high holds one line.
    private bool Holds(Vector2 room, Block block)
    {
        var air = (format.Font.Ascent + format.Font.Descent - 1) * format.Size;
        return !block.CutsWord && block.Size.X <= Inner(room.X) + Tolerance && block.Size.Y - air <= room.Y + Tolerance;
    }

    /// <summary>The scale below which the text would be smaller than it may shrink to.</summary>
    private float LeastScale => format.MinSize > 0 && format.MinSize < format.Size ? format.MinSize / format.Size : 1;

    /// <summary>The margin on either side at the text's full size.</summary>
    private float Margin => keepsMargin ? format.SideMargin * format.Size : 0;

    /// <summary>The width that the lines may take in a box of this width at the text's full size.</summary>
    private float Inner(float width) => MathF.Max(0, width - 2 * Margin);

    private void Place(Line line, Vector2 pen, float scale)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        for (var index = line.Start; index < line.End; index++)
        {
            ref var letter = ref all[index];
            pen.X += index == line.Start ? 0 : letter.Gap * scale;
            letter.Size = letter.AskedSize * scale;
            letter.Width = letter.AskedWidth * scale;
            letter.Center = pen + new Vector2(letter.Cell / 2, MiddleHeight(letter)) * scale;
            pen.X += letter.Cell * scale;
        }
    }

    // A picture of any size is centred on the plain text beside it.
    private float MiddleHeight(in Letter letter) =>
        format.Font.CapHeight / 2 * (letter.SpriteIndex is null ? letter.AskedSize : format.Size);
}
