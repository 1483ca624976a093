namespace Tarnwick.Engine;

public sealed partial class TextLayout
{
    private const int BalanceSteps = 8;

    private readonly List<Line> lines = [];

    /// <summary>A run of letters; its width leaves out trailing blanks, and its baseline counts down from the block's top.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Baseline);

    private readonly record struct Block(Vector2 Size, bool CutsWord);

    /// <summary>Fills <see cref="lines"/>, at the text's full size.</summary>
    private Block BreakLines(float maxWidth)
    {
        lines.Clear();
        var (size, cutsWord) = (Vector2.Zero, false);
        for (var start = 0; start < letters.Count;)
        {
            var end = FindLineEnd(start, format.Wraps ? maxWidth : float.PositiveInfinity, ref cutsWord);
            var (width, ascent, descent) = MeasureLine(start, end);
            if (start > 0)
                size.Y += (format.LineSpacing + (letters[start - 1].CodePoint == '\n' ? format.ParagraphSpacing : 0)) * format.Size;

            lines.Add(new Line(start, end, width, size.Y + ascent));
            size = new Vector2(MathF.Max(size.X, width), size.Y + ascent + descent);
            start = end;
        }

        return new Block(size, cutsWord);
    }

    /// <summary>A line ends after a line break, else after the last space or hyphen that fits, else inside a word.</summary>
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

            // A minus sign stays with its number.
            if (hasInk && (letter.CodePoint == ' ' || (letter.CodePoint == '-' && !all[index - 1].IsBlank)))
                lastBreak = index + 1;
            hasInk |= !letter.IsBlank;
        }

        return all.Length;
    }

    /// <summary>Breaks the lines as <see cref="BreakLines"/> does, and evens them out where the format asks for that.</summary>
    private Block Wrap(float maxWidth)
    {
        var block = BreakLines(maxWidth);
        if (!format.BalancesLines || !format.Wraps || lines.Count < 2 || block.CutsWord)
            return block;

        // The narrowest width that needs no more lines.
        var (count, tooNarrow, enough) = (lines.Count, block.Size.X / lines.Count, maxWidth);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var width = (tooNarrow + enough) / 2;
            var narrower = BreakLines(width);
            (tooNarrow, enough) = lines.Count == count && !narrower.CutsWord ? (tooNarrow, width) : (width, enough);
        }

        return BreakLines(enough);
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
