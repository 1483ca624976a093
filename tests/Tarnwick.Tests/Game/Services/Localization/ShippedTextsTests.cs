/*
 * Holds each shipped language file against the English one: the same keys, the same placeholders
 * and tags, and letters that the bold font can draw. The language also starts a game, whose
 * localization service must then answer with the text from that file.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.Tests;

public sealed partial class ShippedTextsTests
{
    public static TheoryData<string> Languages => ["en", "ru", "de", "fr", "es", "it", "pt", "uk", "pl", "tr", "id", "vi"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_with_the_same_placeholders_in_letters_of_the_font(string language)
    {
        using var game = new TestGame(new() { SystemLanguage = language });
        var (english, texts) = (Read("en"), Read(language));

        Assert.Equal(english.Keys, texts.Keys);
        // The marks are sorted, so a translation may reorder them: "{0} of {1}" and "{1}: {0}"
        // both give {0}, {1}. Dropping or repeating one still fails.
        Assert.All(texts, text => Assert.Equal(MarksOf(english[text.Key]), MarksOf(text.Value)));
        // Glyph 0 counts as a letter the font lacks; a line break is exempt because it is not
        // drawn.
        Assert.DoesNotContain(texts.Values.SelectMany(text => text), letter => letter != '\n' && Font.Bold.GlyphOf(letter) == 0);
        Assert.DoesNotContain(texts, text => NumberParted().IsMatch(text.Value));
        Assert.Equal(texts["game_deal"], game.Get<LocalizationService>().TryLocalize("game_deal").Text);
    }

    private static Dictionary<string, string> Read(string language) => Content.Load<Dictionary<string, string>>($"text/{language}.json");

    private static IEnumerable<string> MarksOf(string text) => PlaceholderOrTag().Matches(text).Select(mark => mark.Value).Order();

    // A number and its percent sign on two lines, "−50" over "%": only a no-break space may part them.
    [GeneratedRegex(@"\{\d+\} +%|% +\{\d+\}")]
    private static partial Regex NumberParted();

    [GeneratedRegex(@"\{\d+\}|<[^>]*>")]
    private static partial Regex PlaceholderOrTag();
}
