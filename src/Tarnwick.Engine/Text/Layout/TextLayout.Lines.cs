namespace Tarnwick.Engine;

public sealed partial class TextLayout
{
    private readonly List<Line> lines = [];

    /// <summary>Where each line ends, as the letter after its last.</summary>
    private readonly List<int> lineEnds = [];

    /// <summary>A run of letters; its width leaves out trailing blanks, and its baseline counts down from the block's top.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Baseline);

    private readonly record struct Block(Vector2 Size, bool CutsWord);

    /// <summary>Fills <see cref="lines"/> as full as each will go, at the text's full size.</summary>
    private Block BreakLines(float maxWidth)
    {
        lineEnds.Clear();
        var cutsWord = false;
        for (var start = 0; start < letters.Count;)
        {
            start = FindLineEnd(start, format.Wraps ? maxWidth : float.PositiveInfinity, ref cutsWord);
            lineEnds.Add(start);
        }

        return new Block(StackLines(), cutsWord);
    }

    /// <summary>Fills <see cref="lines"/> from <see cref="lineEnds"/>, and gives the size of the block that they make.</summary>
    private Vector2 StackLines()
    {
        lines.Clear();
        var size = Vector2.Zero;
        var start = 0;
        foreach (var end in lineEnds)
        {
            var (width, ascent, descent) = MeasureLine(start, end);
            if (start > 0)
                size.Y += (format.LineSpacing + (letters[start - 1].CodePoint == '\n' ? format.ParagraphSpacing : 0)) * format.Size;

            lines.Add(new Line(start, end, width, size.Y + ascent));
            size = new Vector2(MathF.Max(size.X, width), size.Y + ascent + descent);
            start = end;
        }

        return size;
    }

    /// <summary>A line ends after a line break, else after the last space that fits, else inside a word.</summary>
    private int FindLineEnd(int start, float maxWidth, ref bool cutsWord)
    {
        var all = Letters;
        var (width, lastBreak, hasInk) = (0f, start, false);
        for (var index = start; index < all.Length; index++)
        {
            ref readonly var letter = ref all[index];
            if (letter.CodePoint == '\n')
                return index + 1;

            width += letter.Cell + (index == start ? 0 : letter.Gap);
            if (width > maxWidth + Tolerance && hasInk && !letter.IsBlank)
            {
                cutsWord |= lastBreak == start;
                return lastBreak == start ? index : lastBreak;
            }

            if (hasInk && MayBreakAfter(index))
                lastBreak = index + 1;
            hasInk |= !letter.IsBlank;
        }

        return all.Length;
    }

    /// <summary>
    /// A line may end after a space, but not inside a word at its own hyphen, such as "berturut-turut" or "будь-коли", nor at a
    /// no-break space, nor at a space that the language or a colour holds.
    /// </summary>
    private bool MayBreakAfter(int index) => letters[index] is { CodePoint: ' ', IsHeld: false };

    /// <summary>A phrase in a colour of its own reads as one, as a term does, and stays on one line.</summary>
    private static void HoldColouredPhrases(Span<Letter> text)
    {
        for (var index = 1; index < text.Length - 1; index++)
        {
            if (text[index] is { CodePoint: ' ', Color: { } colour } && text[index - 1].Color == colour && text[index + 1].Color == colour)
                text[index].IsHeld = true;
        }
    }

    /// <summary>
    /// The width of the widest run of letters that no line may break, at the text's full size: blanks that open a paragraph are
    /// part of its first word, as <see cref="FindLineEnd"/> breaks no line before it has ink.
    /// </summary>
    private float WidestWord()
    {
        var (widest, start, hasInk) = (0f, 0, false);
        for (var index = 0; index < letters.Count; index++)
        {
            var isBreak = letters[index].CodePoint == '\n';
            hasInk |= !letters[index].IsBlank;
            if (isBreak || (hasInk && MayBreakAfter(index)) || index == letters.Count - 1)
            {
                widest = MathF.Max(widest, MeasureLine(start, isBreak ? index : index + 1).Width);
                (start, hasInk) = (index + 1, hasInk && !isBreak);
            }
        }

        return widest;
    }

    /// <summary>Some line that the wrapping made holds a single word of a paragraph that has more.</summary>
    private bool LeavesWordAlone(Block block)
    {
        if (lines.Count < 2 || block.CutsWord)
            return false;

        var (paragraphStart, isAlone) = (0, false);
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index];
            if (line.Start == 0 || letters[line.Start - 1].CodePoint == '\n')
                paragraphStart = index;
            isAlone |= Words(line) == 1 && (index > paragraphStart || !EndsParagraph(line));
        }

        return isAlone;
    }

    private bool EndsParagraph(Line line) => line.End == letters.Count || letters[line.End - 1].CodePoint == '\n';

    /// <summary>Runs of ink between the blanks at which a line may break.</summary>
    private int Words(Line line)
    {
        var (count, inWord) = (0, false);
        for (var index = line.Start; index < line.End; index++)
        {
            var isBreak = letters[index].CodePoint is ' ' or '\n';
            count += !isBreak && !inWord ? 1 : 0;
            inWord = !isBreak;
        }

        return count;
    }

    private (float Width, float Ascent, float Descent) MeasureLine(int start, int end)
    {
        var (pen, width, ascent, descent) = (0f, 0f, 0f, 0f);
        for (var index = start; index < end; index++)
        {
            ref readonly var letter = ref Letters[index];
            pen += letter.Cell + (index == start ? 0 : letter.Gap);
            if (!letter.IsBlank)
                width = pen;

            var reach = (letter.SpriteIndex is null ? format.Font.Ascent + format.Font.Descent : Letter.SpriteSize) * letter.AskedSize;
            var above = letter.SpriteIndex is null ? format.Font.Ascent * letter.AskedSize : MiddleHeight(letter) + reach / 2;
            (ascent, descent) = index == start
                ? (above, reach - above)
                : (MathF.Max(ascent, above), MathF.Max(descent, reach - above));
        }

        return (width, ascent, descent);
    }
}
