namespace Tarnwick.Publisher;

/// <summary>How the player's language breaks its lines, which its texts say as they say how it writes numbers.</summary>
public static partial class LineConventions
{
    /// <summary>The one-letter words that the language never leaves at a line's end, parted by spaces; none where it is empty.</summary>
    public const string BoundWordsKey = "game_words_bound_to_next";

    extension(ITexts texts)
    {
        public BoundWords WordsBoundToNext()
        {
            var lists = Lists.GetValueOrDefault(texts.Language);
            var fromTexts = texts.Get(BoundWordsKey, out var isMissing) is var list && !isMissing ? list : "";
            return new BoundWords(
                $"{fromTexts} {lists.ToNext}".Split(' ', StringSplitOptions.RemoveEmptyEntries), lists.KeptWhole ?? []);
        }
    }
}
