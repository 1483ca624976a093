/*
 * Splits marked-up text into letters in one pass from left to right. At each step Read takes
 * either a whole tag, which TryApply turns into a change of style or a picture, or one code point,
 * which Styled stamps with the innermost open size and colour. The open styles live in two
 * independent stacks, so size and colour tags may overlap without nesting. Read empties both
 * stacks and the caller's list first, so nothing carries over from one text to the next.
 */
using System.Globalization;
using System.Text;

namespace Tarnwick.Engine;

/// <summary>
/// Turns text into letters. It knows the tags sprite=N, sprite index=N, size=N, size=N%, color=name and color=#rrggbb; a tag that is
/// never closed lasts to the end, and whatever is no known tag is shown as it stands.
/// </summary>
internal sealed class MarkupReader
{
    private readonly Stack<float> sizes = [];
    private readonly Stack<Color> colors = [];

    public void Read(ReadOnlySpan<char> text, in TextFormat format, List<Letter> letters)
    {
        sizes.Clear();
        colors.Clear();
        letters.Clear();
        while (!text.IsEmpty)
        {
            // When a tag is refused, only its '<' becomes a letter and reading resumes right after
            // it, so "<<size=20>" shows one '<' and still applies the size.
            var tagEnd = format.ReadsTags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd], format, letters))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A surrogate pair gives one letter; a lone half decodes to the replacement character
            // with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping '\r' makes "\r\n" a single line break.
            if (rune.Value != '\r')
                letters.Add(Styled(rune.Value == '\t' ? ' ' : rune.Value, format));
        }
    }

    private Letter Styled(int codePoint, in TextFormat format) => new()
    {
        CodePoint = codePoint,
        Glyph = format.Font.GlyphOf(codePoint),
        AskedSize = sizes.TryPeek(out var size) ? size : format.Size,
        Color = colors.TryPeek(out var color) ? color : null,
    };

    private bool TryApply(ReadOnlySpan<char> tag, in TextFormat format, List<Letter> letters)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            // NumberStyles.None takes digits alone, so "sprite=-1" is refused and shown as text.
            case "sprite" or "sprite index" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var index):
                letters.Add(Styled(Letter.Picture, format) with { SpriteIndex = index });
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var size):
                // A percentage is of the format's size, not the enclosing tag's: in a text of size
                // 48, 50% gives 24 even inside size=20.
                sizes.Push(value.EndsWith('%') ? format.Size * size / 100 : size);
                return true;
            case "color" when ParseColor(value) is { } color:
                colors.Push(color);
                return true;
            case "/size":
                // A closing tag with nothing open is swallowed, not shown.
                sizes.TryPop(out _);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Names match in lower case only; null makes TryApply refuse the tag.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xff4d5e),
        "green" => Color.Hex(0x4cc938),
        "blue" => Color.Hex(0x3f8ff0),
        "yellow" => Color.Hex(0xffd93b),
        "orange" => Color.Hex(0xff9d21),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
