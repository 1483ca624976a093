using System.Text;

namespace Tarnwick.Engine;

/// <summary>
/// Where a language never lets a line break: after its short words that go with the next, such as Polish "w" and "z", German
/// "die" or French "si", and inside its terms that read as one, such as Polish "seria zwycięstw" or Vietnamese "thành công". Every
/// text keeps them, from the texts or built in code.
/// </summary>
public sealed class BoundWords
{
    /// <summary>The longest word that can be bound: they are short, so a longer run of letters is never looked at.</summary>
    private const int Longest = 8;

    private readonly int[][] words;
    private readonly int[][] terms;

    /// <param name="toNext">
    /// The short words that go on with the word after them, in small letters; a capital matches too, as at a sentence's start.
    /// </param>
    /// <param name="keptWhole">The terms of several words that no line breaks inside, in small letters, a space between words.</param>
    public BoundWords(IEnumerable<string> toNext, IEnumerable<string> keptWhole)
    {
        words = [.. toNext.Select(Letters)];
        KeptWhole = [.. keptWhole];
        terms = [.. KeptWhole.Select(Letters)];
    }

    /// <summary>The terms that no line breaks inside, as given.</summary>
    public IReadOnlyList<string> KeptWhole { get; }

    /// <summary>Whether a word, as a line shows it, is one that goes with the next; an opening bracket or quote before it does not count.</summary>
    public bool Holds(string word)
    {
        Span<int> letters = stackalloc int[Longest];
        var length = 0;
        foreach (var rune in word.EnumerateRunes())
        {
            if (length == Longest)
                return false;
            letters[length++] = rune.Value;
        }

        return Holds(letters[..length]);
    }

    /// <summary>Where a term kept whole stands in a text, its case aside, as a word or words of their own: its start, or -1.</summary>
    public static int Find(string text, string term, int from = 0)
    {
        for (var at = text.IndexOf(term, from, StringComparison.OrdinalIgnoreCase); at >= 0;
             at = text.IndexOf(term, at + 1, StringComparison.OrdinalIgnoreCase))
        {
            var end = at + term.Length;
            if ((at == 0 || !char.IsLetterOrDigit(text[at - 1])) && (end == text.Length || !char.IsLetterOrDigit(text[end])))
                return at;
        }

        return -1;
    }

    /// <summary>Marks the spaces at which no line may break: after a bound word, and inside a term kept whole.</summary>
    internal void Bind(Span<Letter> text)
    {
        for (var index = 0; index < text.Length; index++)
        {
            if (text[index].CodePoint == ' ' && words.Length > 0 && EndsBefore(text, index))
                text[index].IsHeld = true;
        }

        foreach (var term in terms)
        {
            for (var start = 0; start + term.Length <= text.Length; start++)
            {
                if (StandsAt(text, term, start))
                {
                    for (var index = start; index < start + term.Length; index++)
                        text[index].IsHeld |= text[index].CodePoint == ' ';
                }
            }
        }
    }

    private static int[] Letters(string word) => [.. word.EnumerateRunes().Select(Lower)];

    private static int Lower(Rune rune) => Rune.ToLowerInvariant(rune).Value;

    private static int Lower(int codePoint) => Rune.IsValid(codePoint) ? Lower(new Rune(codePoint)) : codePoint;

    private static bool IsLetter(int codePoint) => Rune.IsValid(codePoint) && Rune.IsLetterOrDigit(new Rune(codePoint));

    /// <summary>A term at a letter, as words of their own: a space of the term stands for any blank of the line but a break.</summary>
    private static bool StandsAt(ReadOnlySpan<Letter> text, int[] term, int start)
    {
        if (start > 0 && IsLetter(text[start - 1].CodePoint))
            return false;

        for (var index = 0; index < term.Length; index++)
        {
            var letter = text[start + index].CodePoint;
            if (term[index] == ' ' ? letter is not (' ' or '\u00a0') : Lower(letter) != term[index])
                return false;
        }

        return start + term.Length == text.Length || !IsLetter(text[start + term.Length].CodePoint);
    }

    /// <summary>Whether the run of letters that ends before a blank at <paramref name="end"/> is one of the bound words.</summary>
    private bool EndsBefore(ReadOnlySpan<Letter> text, int end)
    {
        var start = end;
        while (start > 0 && !text[start - 1].IsBlank)
            start--;
        if (end - start > Longest)
            return false;

        Span<int> letters = stackalloc int[Longest];
        for (var index = start; index < end; index++)
            letters[index - start] = text[index].CodePoint;
        return Holds(letters[..(end - start)]);
    }

    private bool Holds(ReadOnlySpan<int> letters)
    {
        while (!letters.IsEmpty && Rune.IsPunctuation(new Rune(letters[0])))
            letters = letters[1..];

        foreach (var word in words)
        {
            if (word.Length == letters.Length && Same(word, letters))
                return true;
        }

        return false;
    }

    private static bool Same(ReadOnlySpan<int> word, ReadOnlySpan<int> letters)
    {
        for (var index = 0; index < word.Length; index++)
        {
            if (Lower(letters[index]) != word[index])
                return false;
        }

        return true;
    }
}
