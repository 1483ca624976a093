using System.Text;

namespace Tarnwick.Engine;

/// <summary>
/// The short words that a language never leaves at a line's end, such as Polish "w" and "z" or Russian "в" and "и": each goes to
/// the next line with the word after it, in every text, from the texts or built in code.
/// </summary>
public sealed class BoundWords
{
    /// <summary>The longest word that can be bound: they are short, so a longer run of letters is never looked at.</summary>
    private const int Longest = 8;

    private readonly int[][] words;

    /// <param name="list">The words in small letters; a capital matches too, as at a sentence's start.</param>
    public BoundWords(IEnumerable<string> list) => words = [.. list.Select(word => word.EnumerateRunes().Select(Lower).ToArray())];

    /// <summary>Whether a word, as a line shows it, is one of them; an opening bracket or quote before it does not count.</summary>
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

    /// <summary>Whether the run of letters that ends before a blank at <paramref name="end"/> is one of them.</summary>
    internal bool EndsBefore(ReadOnlySpan<Letter> text, int end)
    {
        if (words.Length == 0)
            return false;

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

    private static int Lower(Rune rune) => Rune.ToLowerInvariant(rune).Value;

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
            if (Lower(new Rune(letters[index])) != word[index])
                return false;
        }

        return true;
    }
}
