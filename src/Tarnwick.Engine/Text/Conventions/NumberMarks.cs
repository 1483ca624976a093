using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>How a language marks a number's decimals and groups its digits: "1,250.5", "1.250,5", "1 250,5" or "1250,5".</summary>
/// <param name="MinimumGroupingDigits">
/// How many digits the highest group must have before the number is grouped at all: 1 groups "1,600", 2 leaves "1600" whole and
/// groups "13 000", as Spanish and Polish do.
/// </param>
/// <param name="Percent">A share of a hundred: {0} is the number, "{0}%", "{0} %" or "%{0}".</param>
public sealed record NumberMarks(string Decimal, string Group, int MinimumGroupingDigits, string Percent)
{
    private const int GroupSize = 3;
    private const int LongestNumber = 96;

    public string Write(long value)
    {
        Span<char> text = stackalloc char[LongestNumber];
        return new string(text[..Write(value, text)]);
    }

    /// <summary>A share of a hundred, "30%", "30 %" or "%30", without garbage, for a bar that fills; returns the characters written.</summary>
    public int Share(long percent, Span<char> destination)
    {
        var number = Percent.AsSpan().IndexOf("{0}", StringComparison.Ordinal);
        if (number < 0)
            return Write(percent, destination);

        var written = Put(Percent.AsSpan(0, number), destination);
        written += Write(percent, destination[written..]);
        return written + Put(Percent.AsSpan(number + "{0}".Length), destination[written..]);
    }

    /// <summary>Writes without garbage, for a label that counts; returns the characters written.</summary>
    public int Write(long value, Span<char> destination)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        return Write(digits[..length], destination);
    }

    /// <summary>With this many decimals, rounded half away from zero.</summary>
    public string Write(decimal value, int decimals)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        Math.Round(value, decimals, MidpointRounding.AwayFromZero).TryFormat(digits, out var length, $"F{decimals}", CultureInfo.InvariantCulture);
        Span<char> text = stackalloc char[LongestNumber];
        return new string(text[..Write(digits[..length], text)]);
    }

    // The invariant number, a minus, digits and maybe a point and more digits, in the language's marks.
    private int Write(ReadOnlySpan<char> invariant, Span<char> destination)
    {
        var written = 0;
        if (invariant is ['-', .. var rest])
        {
            destination[written++] = '-';
            invariant = rest;
        }

        var point = invariant.IndexOf('.');
        var whole = point < 0 ? invariant : invariant[..point];
        var isGrouped = whole.Length >= GroupSize + MinimumGroupingDigits;
        for (var index = 0; index < whole.Length; index++)
        {
            if (isGrouped && index > 0 && (whole.Length - index) % GroupSize == 0)
                written += Put(Group, destination[written..]);
            destination[written++] = whole[index];
        }

        if (point >= 0)
        {
            written += Put(Decimal, destination[written..]);
            written += Put(invariant[(point + 1)..], destination[written..]);
        }

        return written;
    }

    private static int Put(ReadOnlySpan<char> text, Span<char> destination)
    {
        text.CopyTo(destination);
        return text.Length;
    }
}
