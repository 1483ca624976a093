namespace Tarnwick.Tests;

public sealed class TextLayoutTests
{
    /// <summary>Every letter is 10 wide, so a box's width says how many fit.</summary>
    private static readonly TextFormat Cells = new(10) { CellWidth = 1 };

    [Theory]
    [InlineData("one two three", 70, "one two|three")]
    [InlineData("one two three", 69, "one|two|three")]
    [InlineData("one\ntwo", 500, "one|two")]
    [InlineData("ad-free", 50, "ad-|free")]
    [InlineData("lost -10", 70, "lost|-10")]
    [InlineData("a 5\u00a0km", 50, "a|5\u00a0km")]
    [InlineData("overlong", 50, "overl|ong")]
    [InlineData("ab", 0, "a|b")]
    public void Lines_break_where_a_reader_expects(string text, float width, string lines)
    {
        var rows = Arrange(text, Cells, width, 500).Letters.ToArray().GroupBy(letter => letter.Center.Y);
        Assert.Equal(lines, string.Join('|', rows.Select(row => Spell(row).Trim())));
    }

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
    [InlineData(false, "one two three|four")]
    [InlineData(true, "one two|three four")]
    public void Balanced_lines_end_with_no_word_alone(bool balances, string lines)
    {
        var rows = Arrange("one two three four", Cells with { BalancesLines = balances }, 140, 500).Letters.ToArray()
            .GroupBy(letter => letter.Center.Y);
        Assert.Equal(lines, string.Join('|', rows.Select(row => Spell(row).Trim())));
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
    [InlineData("overlong", 20, 100, 5, true)]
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

    private static TextLayout Arrange(string text, TextFormat format, float width, float height)
    {
        var layout = new TextLayout();
        layout.Read(text, format);
        layout.Arrange(new Rect(0, 0, width, height));
        return layout;
    }

    private static string Spell(IEnumerable<Letter> letters) =>
        string.Concat(letters.Select(letter => letter.SpriteIndex is { } index ? $"[{index}]" : char.ConvertFromUtf32(letter.CodePoint)));
}
