using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

public sealed partial class TextLayout
{
    /// <summary>The letters at which a line of the paragraph being balanced may begin, its first letter and its end included.</summary>
    private readonly List<int> starts = [];

    /// <summary>For each of <see cref="starts"/>, the last letter with ink before it, so that a line can be measured without its trailing blanks.</summary>
    private readonly List<int> lastInks = [];

    /// <summary>How far the pen has come at each letter of the paragraph, gaps included, from its first letter.</summary>
    private readonly List<float> pens = [];

    /// <summary>By lines used and start reached: the least sum of squared line widths, and the start of the last of those lines.</summary>
    private readonly List<(float Cost, int From)> table = [];

    /// <summary>
    /// Breaks the lines as full as each will go, then evens out every paragraph that wrapped: among the breaks that keep its number
    /// of lines, it takes the one whose lines are most nearly even, so that a last line is not left with one short word.
    /// </summary>
    private Block Wrap(float maxWidth)
    {
        var block = BreakLines(maxWidth);
        if (!format.Wraps || block.CutsWord || lineEnds.Count < 2)
            return block;

        var (first, evened) = (0, false);
        for (var line = 0; line < lineEnds.Count; line++)
        {
            var end = lineEnds[line];
            if (end < letters.Count && letters[end - 1].CodePoint != '\n')
                continue;

            if (line > first)
                evened |= Balance(first, line + 1, maxWidth);
            first = line + 1;
        }

        return evened ? new Block(StackLines(), CutsWord: false) : block;
    }

    /// <summary>Breaks the paragraph held by lines <paramref name="first"/> to before <paramref name="after"/> anew, into as many lines.</summary>
    private bool Balance(int first, int after, float maxWidth)
    {
        var (begin, end, count) = (first == 0 ? 0 : lineEnds[first - 1], lineEnds[after - 1], after - first);
        FindStarts(begin, end);
        var candidates = CollectionsMarshal.AsSpan(starts);
        var columns = candidates.Length;

        // The least cost of covering the paragraph up to each start with so many lines: a sum of squares is smallest where the widths,
        // whose sum the breaks hardly change, are most nearly equal.
        table.Clear();
        CollectionsMarshal.SetCount(table, (count + 1) * columns);
        var cells = CollectionsMarshal.AsSpan(table);
        cells.Fill((float.PositiveInfinity, -1));
        cells[0] = (0, -1);
        for (var used = 1; used <= count; used++)
        {
            for (var to = 1; to < columns; to++)
            {
                for (var from = to - 1; from >= 0; from--)
                {
                    var width = WidthBetween(candidates[from], to, begin);
                    if (width > maxWidth + Tolerance)
                        break;

                    // A single word on the paragraph's last line reads as left behind, and weighs twice.
                    var weight = to == columns - 1 && from == to - 1 && from > 0 ? 2 : 1;
                    var cost = cells[(used - 1) * columns + from].Cost + weight * width * width;
                    if (width >= 0 && cost < cells[used * columns + to].Cost)
                        cells[used * columns + to] = (cost, from);
                }
            }
        }

        if (cells[count * columns + columns - 1].From < 0)
            return false;

        for (var (used, at) = (count, columns - 1); used > 0; used--)
        {
            lineEnds[first + used - 1] = candidates[at];
            at = cells[used * columns + at].From;
        }

        return true;
    }

    /// <summary>Fills <see cref="starts"/>, <see cref="lastInks"/> and <see cref="pens"/> for the letters from begin to before end.</summary>
    private void FindStarts(int begin, int end)
    {
        starts.Clear();
        lastInks.Clear();
        pens.Clear();
        var (pen, lastInk) = (0f, -1);
        pens.Add(0);
        for (var index = begin; index < end; index++)
        {
            ref readonly var letter = ref Letters[index];
            if (index == begin || (!letter.IsBlank && MayBreakAfter(index - 1)))
            {
                starts.Add(index);
                lastInks.Add(lastInk);
            }

            pen += letter.Cell + letter.Gap;
            pens.Add(pen);
            lastInk = letter.IsBlank ? lastInk : index;
        }

        starts.Add(end);
        lastInks.Add(lastInk);
    }

    /// <summary>The width of a line from a letter to the start numbered <paramref name="to"/>, or -1 for a line with no ink.</summary>
    private float WidthBetween(int from, int to, int begin)
    {
        var lastInk = lastInks[to];
        return lastInk < from ? -1 : pens[lastInk + 1 - begin] - pens[from - begin] - letters[from].Gap;
    }
}
