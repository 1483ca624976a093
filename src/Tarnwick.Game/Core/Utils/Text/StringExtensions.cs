/*
 * Rewrites names through chains of regular expressions, where each step works on the result of the
 * one before, so their order matters. Rewrite, Raise and Lower are the shared steps; SpaceOut and
 * ToPascalWord treat one part of a name at a time. The edit distance stands apart and uses no
 * patterns.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Game;

/// <summary>Turns names from code into labels, and compares texts.</summary>
public static class StringExtensions
{
    extension(string? text)
    {
        /// <summary>"SetLevel_2_5" becomes "Set Level - 2.5".</summary>
        public string GetUiNameByActionName() => string.IsNullOrWhiteSpace(text)
            ? ""
            : string.Join(" - ", text.Rewrite(@"(?<=\d)_(?=\d)", ".").Replace("_", " - ").Split(" - ").Select(SpaceOut));

        // Without a dot LastIndexOf gives -1, so the slice starts at 0 and returns the whole text.
        public string LastWordInDotSeparatedString() => text is null ? "" : text[(text.LastIndexOf('.') + 1)..];
    }

    extension(string text)
    {
        // The mark goes in after each space before the spaces are deleted, or the word breaks
        // would be lost: "hello world" becomes "hello _world", "hello_world", then "HelloWorld".
        public string ToPascalCase() => string.Concat(text
            .Rewrite(@"(?<=\s)", "_")
            .Rewrite("[^_a-zA-Z0-9]", "")
            .Split('_', StringSplitOptions.RemoveEmptyEntries)
            .Select(ToPascalWord));

        // The second pass parts a run of capitals from the word before it: "SetLevelUI" becomes
        // "Set LevelUI", then "Set Level UI".
        public string ToCamelCaseWithSpaces() => text.Rewrite("([A-Z][a-z])", " $1").Trim().Rewrite("([A-Z][A-Z])", " $1").Trim();

        public string[] SplitCamelCase() => text.ToCamelCaseWithSpaces().Split(' ');

        public string AsNameInWords() =>
            text.Rewrite(@"(\B[A-Z])", " $1") is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : "";

        // The lookbehind skips line ends that already have their carriage return, so a second call
        // changes nothing.
        public string FixLineEndings() => text.Rewrite("(?<!\r)\n", "\r\n");

        /// <summary>How many letters must be inserted, deleted or replaced to get from one text to the other.</summary>
        public int GetLevenshteinDistance(string variant)
        {
            // One row of the distance table: costs[i] is the price of turning the letters read so
            // far into the first i letters of the variant.
            int[] costs = [.. Enumerable.Range(0, variant.Length + 1)];
            foreach (var letter in text)
            {
                var diagonal = costs[0]++;
                for (var i = 1; i < costs.Length; i++)
                {
                    var replaced = diagonal + (letter == variant[i - 1] ? 0 : 1);
                    // Keeps the old value before it is overwritten, since the next column needs it
                    // as its diagonal.
                    diagonal = costs[i];
                    costs[i] = Math.Min(replaced, Math.Min(costs[i], costs[i - 1]) + 1);
                }
            }

            return costs[^1];
        }

        private string Rewrite(string pattern, string replacement) => Regex.Replace(text, pattern, replacement);

        private string Raise(string pattern) => Regex.Replace(text, pattern, match => match.Value.ToUpperInvariant());

        private string Lower(string pattern) => Regex.Replace(text, pattern, match => match.Value.ToLowerInvariant());
    }

    /// <summary>
    /// The third rewrite rejoins what the first one split: "Get10K" becomes "Get10 K", "Get 10 K",
    /// then "Get 10K".
    /// </summary>
    private static string SpaceOut(string name) => name.Trim()
        .Rewrite("(?<!^)([A-Z])", " $1")
        .Rewrite(@"([a-zA-Z])(\d)", "$1 $2")
        .Rewrite(@"(\d)\s+([KMBT])\b", "$1$2")
        .Rewrite(@"\s+", " ")
        .Trim();

    /// <summary>
    /// "XMLParser" becomes "XmlParser": the last step lowers a run of capitals but spares the one
    /// that begins the next word.
    /// </summary>
    private static string ToPascalWord(string word) => word
        .Raise("^[a-z]")
        .Lower("(?<=[A-Z])[A-Z0-9]+$")
        .Raise("(?<=[0-9])[a-z]")
        .Lower("(?<=[A-Z])[A-Z]+?((?=[A-Z][a-z])|(?=[0-9]))");
}
