namespace Tarnwick.Tools;

/// <summary>Where a wrapped text breaks its lines, as a typesetter would look at it.</summary>
public static partial class TextCheck
{
    /// <summary>A last line of one word reads as left behind when every line above it holds at least this many.</summary>
    private const int FullLine = 3;

    /// <summary>
    /// A word cut in two at a line's end, a line that ends on a word that the language's conventions bind to the next, and a paragraph
    /// whose last line holds one word while each line above holds three or more, which balanced lines leave only where the
    /// last two words cannot share a line. All belong to the text's own lines, which a dim drawn over it does not hide.
    /// </summary>
    private static IEnumerable<string> BreakProblems(Drawn text)
    {
        if (text.Object.Find<Label>() is not { } label || label.Layout is not { LineCount: > 1 } layout)
            yield break;

        var bound = GameEngine.Current.Language.Lines.Bound;
        foreach (var lines in ParagraphsOf(layout))
        {
            for (var index = 1; index < lines.Count; index++)
            {
                var (last, next) = (WordsOfLine(lines[index - 1]).LastOrDefault(), WordsOfLine(lines[index]).FirstOrDefault());
                if (lines[index - 1] is var before && !before.EndsWith(' ') && !before.EndsWith('-'))
                    yield return $"breaks the word '{last}|{next}'";
                else if (last is not null && bound.Holds(last))
                    yield return $"ends a line on '{last}', which goes with '{next}'";
            }

            if (lines.Count > 1 && WordsOfLine(lines[^1]) is [var alone] && lines[..^1].All(line => WordsOfLine(line).Length >= FullLine))
                yield return $"leaves the word '{alone}' alone on its last line";
        }
    }

    /// <summary>Each paragraph that a text holds, as the lines that it was wrapped into, each with the blanks at which it broke.</summary>
    private static List<List<string>> ParagraphsOf(TextLayout layout)
    {
        var paragraphs = new List<List<string>> { new() { "" } };
        var letters = layout.Letters;
        for (var index = 0; index < letters.Length; index++)
        {
            var letter = letters[index];
            if (letter.CodePoint == '\n')
                paragraphs.Add([""]);
            else if (index > 0 && letters[index - 1].CodePoint != '\n' && letter.Center.X < letters[index - 1].Center.X)
                paragraphs[^1].Add("");

            if (letter.CodePoint != '\n')
                paragraphs[^1][^1] += char.ConvertFromUtf32(letter.CodePoint);
        }

        return paragraphs;
    }

    /// <summary>The words of a line, a no-break space holding two together as one.</summary>
    private static string[] WordsOfLine(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
