using Tarnwick.Publisher;

namespace Tarnwick.Tools;

/// <summary>Where a wrapped text breaks its lines, as a typesetter would look at it.</summary>
public static partial class TextCheck
{
    /// <summary>A last line of one word reads as left behind when every line above it holds at least this many.</summary>
    private const int FullLine = 3;

    /// <summary>
    /// A word cut in two at a line's end or at its own hyphen, a line that ends on a word that the language's conventions bind to
    /// the next, a term that they keep whole or a phrase in a colour of its own split over two lines, and a paragraph whose last
    /// line holds one word while each line above holds three or more, which balanced lines leave only where the last two words
    /// cannot share a line. All belong to the text's own lines, which a dim drawn over it does not hide.
    /// </summary>
    private static IEnumerable<string> BreakProblems(Drawn text)
    {
        if (text.Object.Find<Label>() is not { } label || label.Layout is not { LineCount: > 1 } layout)
            yield break;

        // The language's own, not what the engine was given, so that a screen laid out before the game gave them is named too.
        var bound = Murrel.Texts.Conventions.Lines.Bound;
        foreach (var lines in ParagraphsOf(layout))
        {
            for (var index = 1; index < lines.Count; index++)
            {
                var (before, after) = (lines[index - 1].Text, lines[index].Text);
                var (last, next) = (WordsOfLine(before).LastOrDefault(), WordsOfLine(after).FirstOrDefault());
                if (before.EndsWith('-') && before.Length > 1 && char.IsLetter(before[^2]))
                    yield return $"breaks the word '{last}|{next}' at its own hyphen";
                else if (!before.EndsWith(' ') && !before.EndsWith('-'))
                    yield return $"breaks the word '{last}|{next}'";
                else if (last is not null && bound.Holds(last))
                    yield return $"ends a line on '{last}', which goes with '{next}'";

                var (lastInk, firstInk) = (layout.Letters[lines[index - 1].LastInk], layout.Letters[lines[index].Start]);
                if (lastInk.Color is { } colour && firstInk.Color == colour)
                    yield return $"splits the coloured phrase at '{last}|{next}'";
            }

            foreach (var term in SplitTerms(lines, bound))
                yield return $"splits the term '{term}' over two lines";
            if (lines.Count > 1 && WordsOfLine(lines[^1].Text) is [var alone]
                && lines[..^1].All(line => WordsOfLine(line.Text).Length >= FullLine))
                yield return $"leaves the word '{alone}' alone on its last line";
        }
    }

    /// <summary>The terms of the language's list that stand in a paragraph across the end of one of its lines.</summary>
    private static IEnumerable<string> SplitTerms(List<ShownLine> lines, BoundWords bound)
    {
        var paragraph = string.Concat(lines.Select(line => line.Text)).Replace('\u00a0', ' ');
        var ends = lines.SkipLast(1).Select(line => line.Text.Length).ToList();
        for (var at = 1; at < ends.Count; at++)
            ends[at] += ends[at - 1];

        foreach (var term in bound.KeptWhole)
        {
            for (var at = BoundWords.Find(paragraph, term); at >= 0; at = BoundWords.Find(paragraph, term, at + 1))
            {
                if (ends.Any(end => end > at && end < at + term.Length))
                    yield return paragraph.Substring(at, term.Length);
            }
        }
    }

    /// <summary>A line as wrapped, with the blanks at which it broke, and where its letters begin and its ink ends in the layout.</summary>
    private sealed record ShownLine(int Start)
    {
        public string Text { get; set; } = "";
        public int LastInk { get; set; } = Start;
    }

    /// <summary>Each paragraph that a text holds, as the lines that it was wrapped into.</summary>
    private static List<List<ShownLine>> ParagraphsOf(TextLayout layout)
    {
        var paragraphs = new List<List<ShownLine>> { new() { new(0) } };
        var letters = layout.Letters;
        for (var index = 0; index < letters.Length; index++)
        {
            var letter = letters[index];
            if (letter.CodePoint == '\n')
                paragraphs.Add([new(index + 1)]);
            else if (index > 0 && letters[index - 1].CodePoint != '\n' && letter.Center.X < letters[index - 1].Center.X)
                paragraphs[^1].Add(new(index));

            if (letter.CodePoint == '\n')
                continue;

            paragraphs[^1][^1].Text += char.ConvertFromUtf32(letter.CodePoint);
            if (!letter.IsBlank)
                paragraphs[^1][^1].LastInk = index;
        }

        return paragraphs;
    }

    /// <summary>The words of a line, a no-break space holding two together as one.</summary>
    private static string[] WordsOfLine(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
