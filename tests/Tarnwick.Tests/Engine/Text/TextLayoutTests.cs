namespace Tarnwick.Tests;

public sealed class TextLayoutTests
{
    /// <summary>Every letter is 10 wide, so a box's width says how many fit.</summary>
    internal static readonly TextFormat Cells = new(10) { CellWidth = 1 };

    [Theory]
    [InlineData("one two three", 70, "one two|three")]
    [InlineData("one two three", 69, "one|two|three")]
    [InlineData("one\ntwo", 500, "one|two")]
    [InlineData("aa bb-cc", 50, "aa|bb-cc")]                     // a word is never broken at its own hyphen
    [InlineData("lost -10", 70, "lost|-10")]
    [InlineData("a 5\u00a0km", 50, "a|5\u00a0km")]
    [InlineData("ab", 0, "a|b")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines) =>
        Assert.Equal(lines, Lines(Arrange(text, Cells, width, 500)));

    [Theory]
    [InlineData("+1 <size=64><sprite=59></size>!", "+1 [59]!", 10)]
    [InlineData("<size=30><sprite index=60>", "[60]", 30)]
    [InlineData("<size=50%>a<size=30>b</size>c", "abc", 5)]
    [InlineData("</size></color>a", "a", 10)]
    [InlineData("1 < 2 <int> <sprite=x> <size=", "1 < 2 <int> <sprite=x> <size=", 10)]
    public void Known_tags_act_and_all_else_is_shown(string text, string shown, float lastSize)
    {
        var letters = Arrange(text, Cells, 1000, 100).Letters.ToArray();
        Assert.Equal((shown, lastSize), (Spell(letters), letters[^1].Size));
    }

    [Theory]
    [InlineData("one two three four", 140, "one two|three four")]          // not "one two three|four"
    [InlineData("aa bb cc dd ee ff gg", 80, "aa bb cc|dd ee|ff gg")]      // not "aa bb cc|dd ee ff|gg"
    [InlineData("aaaa bb cc", 70, "aaaa|bb cc")]                          // the more even of two, though neither is one word
    [InlineData("aa bb cc dd\nee", 80, "aa bb|cc dd|ee")]                 // each paragraph on its own
    [InlineData("abcdefg h", 70, "abcdefg|h")]                            // no other break keeps two lines
    [InlineData("oyun seni bu adrese yonlendiriyor:", 210, "oyun seni bu|adrese yonlendiriyor:")] // a word alone weighs twice
    [InlineData("one two three four", 180, "one two three four")]         // a line that fits stays whole
    [InlineData("aaa bb\u00a0cc dd", 110, "aaa|bb\u00a0cc dd")]            // not "aaa bb|cc dd": a no-break space holds
    public void Wrapped_lines_are_made_as_even_as_their_number_allows(string text, float width, string lines) =>
        Assert.Equal(lines, Lines(Arrange(text, Cells, width, 500)));

    [Theory]
    [InlineData("Terminada", 80, 0, 8.89f, "Terminada")]                   // a text that never shrinks does for a word
    [InlineData("Terminada", 80, 9.5f, 8.89f, "Terminada")]                // and one shrinks below its least size
    [InlineData("race finished", 60, 0, 7.5f, "race|finished")]            // to its longest word, and wraps the rest
    [InlineData("quảng\u00a0cáo", 72, 0, 8, "quảng\u00a0cáo")]           // words held by a no-break space are one
    [InlineData("ab cd", 30, 0, 10, "ab|cd")]                             // short words keep the full size
    [InlineData("aa\n bbbbbbbb", 80, 0, 8.89f, "aa|bbbbbbbb")]            // a blank that opens a paragraph goes with its word
    [InlineData(" bbbbbbbb", 80, 0, 8.89f, "bbbbbbbb")]                    // and one that opens the text
    [InlineData("aa  bbbbbbbb", 80, 0, 10, "aa|bbbbbbbb")]                 // but not one that a line breaks after
    public void A_word_is_never_cut_in_two(string text, float width, float minSize, float size, string lines)
    {
        var layout = Arrange(text, Cells with { MinSize = minSize }, width, 500);
        Assert.Equal((size, lines, false), (MathF.Round(layout.FittedSize, 2), Lines(layout), layout.Overflows));
    }

    // As a Polish or Russian typesetter sets them: the words that the language binds go on with the next word, whatever its case,
    // an opening bracket or a tag between; a longer word that ends in the same letter, and every word of English, may end a line.
    [Theory]
    [InlineData("", "bbb z cc dd", 70, "bbb z|cc dd")]
    [InlineData("a i o u w z", "bbb z cc dd", 70, "bbb|z cc dd")]
    [InlineData("a i o u w z", "bbb W cc dd", 70, "bbb|W cc dd")]
    [InlineData("a i o u w z", "bbb (z cc dd", 80, "bbb|(z cc dd")]
    [InlineData("a i o u w z", "bbb z <color=red>cc</color> dd", 70, "bbb|z cc dd")]
    [InlineData("a i o u w z", "bbb oz cc dd", 80, "bbb oz|cc dd")]
    [InlineData("в к с о у и а я", "ббб В гг дд", 70, "ббб|В гг дд")]
    [InlineData("a i o u w z", "bbb z ccccccc", 70, "bbb|z ccccccc")]             // shrunk, as for a word too wide
    public void A_languages_short_words_go_on_with_the_word_after_them(string bound, string text, float width, string lines) =>
        Assert.Equal(lines, LinesIn(new LineConventions(bound.Split(' ', StringSplitOptions.RemoveEmptyEntries), []), text, width));

    // The win streak's name in Polish or Italian, or a Vietnamese word of two syllables, reads as one: no line breaks inside it,
    // whatever its case and a no-break space in it, but a longer word that ends in its first letters is no part of it. So does a
    // phrase in a colour of its own.
    [Theory]
    [InlineData("", "your win streak burns", 100, "your win|streak|burns")]
    [InlineData("win streak", "your win streak burns", 100, "your|win streak|burns")]
    [InlineData("win streak", "your Win\u00a0Streak burns", 100, "your|Win\u00a0Streak|burns")]
    [InlineData("win streak", "your twin streak burns", 100, "your twin|streak|burns")]
    [InlineData("", "aa <color=red>bb cc</color> dd", 50, "aa|bb cc|dd")]
    public void A_term_or_a_coloured_phrase_stays_on_one_line(string term, string text, float width, string lines) =>
        Assert.Equal(lines, LinesIn(new LineConventions([], term.Length > 0 ? [term] : []), text, width));

    /// <summary>The lines of a text laid out in a language that breaks its lines by these conventions.</summary>
    private static string LinesIn(LineConventions conventions, string text, float width)
    {
        using var engine = new HeadlessEngine();
        GameEngine.Current.Language = LanguageConventions.Invariant with { Lines = conventions };
        return Lines(Arrange(text, Cells, width, 500));
    }

    [Fact]
    public void Colour_tags_nest()
    {
        var letters = Arrange("<color=#14F111>a<color=white>b</color>c</color>d", Cells, 100, 100).Letters.ToArray();
        Assert.Equal([Color.Hex(0x14f111), Color.White, Color.Hex(0x14f111), null], letters.Select(letter => letter.Color));
    }

    [Theory]
    [InlineData(TextAlign.Left, 5)]
    [InlineData(TextAlign.Center, 45)]
    [InlineData(TextAlign.Right, 85)]
    public void Alignment_ignores_trailing_blanks(TextAlign align, float firstCenter) =>
        Assert.Equal(firstCenter, Arrange("ab  ", Cells with { Align = align }, 100, 100).Letters[0].Center.X, 0.001f);

    [Theory]
    [InlineData("fits", 40, 10, 10, false)]
    [InlineData("overlong", 60, 100, 7.5f, false)]
    [InlineData("one two", 49, 10, 7, false)]
    [InlineData("overlong", 20, 100, 2.5f, false)]      // below the least size rather than cut the word
    [InlineData("overlong words", 40, 5, 5, true)]      // two lines that no size lets fit
    [InlineData("get x2", 45, 22, 7.5f, false)]         // one smaller line rather than "x2" alone under "get"
    [InlineData("get x2", 40, 22, 9.9f, false)]         // unless that line would be much the smaller
    public void Text_shrinks_no_further_than_it_must_or_may(string text, float width, float height, float size, bool overflows)
    {
        var layout = Arrange(text, Cells with { MinSize = 5 }, width, height);
        Assert.Equal(size, layout.FittedSize, 0.05f);
        Assert.Equal(overflows, layout.Overflows);
    }

    [Theory]
    [InlineData("fits", 50, 10, 10)]               // a text that fills its box keeps its margins at its full size
    [InlineData("overlong", 60, 6.67f, 6.67f)]     // and one that shrinks keeps them in ems: 80 + 2 x 5 at 10 holds in 60 at 6.67
    [InlineData("overlong", 42, 5.25f, 2.63f)]     // one that cannot keep them at its least size gives them up rather than stick out
    public void Side_margins_are_kept_as_the_text_shrinks(string text, float width, float size, float firstCenter)
    {
        var layout = Arrange(text, Cells with { MinSize = 5, SideMargin = 0.5f, Align = TextAlign.Left }, width, 100);
        Assert.Equal(size, layout.FittedSize, 0.05f);
        Assert.Equal(firstCenter, layout.Letters[0].Center.X, 0.05f);
        Assert.False(layout.Overflows);
        Assert.Equal(10 * text.Length + 10, layout.Measure().X, 0.001f);
    }

    [Fact]
    public void The_font_is_kerned_and_covers_the_games_alphabets()
    {
        var font = Font.Bold;
        Assert.All("AßñçğЖїệ×…", character => Assert.NotEqual(0, font.GlyphOf(character)));
        Assert.InRange(font.Kerning(font.GlyphOf('A'), font.GlyphOf('V')), -0.15f, -0.03f);
        Assert.Equal(0, font.Kerning(font.GlyphOf('H'), font.GlyphOf('H')));
        Assert.True(font.Advance(font.GlyphOf('W')) > 3 * font.Advance(font.GlyphOf('i')));
    }

    internal static TextLayout Arrange(string text, TextFormat format, float width, float height)
    {
        var layout = new TextLayout();
        layout.Read(text, format);
        layout.Arrange(new Rect(0, 0, width, height));
        return layout;
    }

    internal static string Lines(TextLayout layout) =>
        string.Join('|', layout.Letters.ToArray().GroupBy(letter => letter.Center.Y).Select(row => Spell(row).Trim()));

    private static string Spell(IEnumerable<Letter> letters) =>
        string.Concat(letters.Select(letter => letter.SpriteIndex is { } index ? $"[{index}]" : char.ConvertFromUtf32(letter.CodePoint)));
}
